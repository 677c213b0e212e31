namespace Brovani.Widgets;

/// <summary>A page of a paged view; a derived page redraws itself for the index it is given.</summary>
public class AutoScrollViewItem : Component
{
    public int index { get; private set; }

    public virtual void UpdateUI(int idx) => index = idx;
}

/// <summary>Shows one of its content's children at a time, and snaps to the next after a swipe.</summary>
public class AutoScrollView : ScrollView
{
    protected const float SnapSeconds = .2f;

    private Vector2 _pageSize;

    public AutoScrollView(SceneObject content, Axis axis = Axis.Horizontal) : base(content, axis)
    {
        Inertia = false;
        DragBegan += () => Content.KillTweens();
        DragEnded += Settle;
    }

    /// <summary>After every page move: a swipe, a snap back or a call.</summary>
    public event Action? endDrag;

    public int CurrentIndex { get; set; }

    public int count { get; protected set; }

    /// <summary>A swipe must be longer than half of this.</summary>
    public float spacing { get; set; }

    public virtual void Init() => (_pageSize, count) = (Node.Size, Content.Children.Count);

    public virtual void MoveToNext() => MoveTo(CurrentIndex + 1);

    public virtual void MoveToPrev() => MoveTo(CurrentIndex - 1);

    public virtual void UpdateUI() => SnapTo(-CurrentIndex * _pageSize[(int)Axis]);

    /// <summary>Pages are turned whole, so the wheel must not leave the view between two.</summary>
    public override void OnWheel(float notches) { }

    protected void SnapTo(float position)
    {
        Content.KillTweens();
        Content.TweenAnchored(Content.AnchoredPosition.WithElement((int)Axis, position), SnapSeconds);
        endDrag?.Invoke();
    }

    private void MoveTo(int page)
    {
        CurrentIndex = Math.Clamp(page, 0, Math.Max(count - 1, 0));
        UpdateUI();
    }

    private void Settle()
    {
        float travel = DragTravel[(int)Axis];
        if (travel > spacing / 2) MoveToPrev();
        else if (travel < -spacing / 2) MoveToNext();
        else UpdateUI();
    }
}
