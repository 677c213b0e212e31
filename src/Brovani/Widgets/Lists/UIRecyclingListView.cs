namespace Brovani.Widgets;

/// <summary>Where in the viewport a row is brought; for a sideways list, its start, centre or end.</summary>
public enum ScrollPosType { Top, Center, Bottom }

/// <summary>A scroll view of any length that owns only the row objects on screen and two more. Its layout is the whole view.</summary>
public abstract class UIRecyclingListView(Axis axis) : Component
{
    private const int ItemAboveBelow = 1;
    private const float ScrollSeconds = .5f;

    // A ring: the object at _bufferStart shows the row _firstRow.
    private UIRecyclingListViewItem[] _items = [];
    private int _bufferStart, _firstRow;
    private float _builtFor = -1;

    /// <summary>Makes one row object.</summary>
    public required Func<UIRecyclingListViewItem> childrenObjects { get; init; }

    public float beginOffset { get; set; }

    public float endOffset { get; set; }

    /// <summary>Rows stretch across the list.</summary>
    public bool fill { get; init; }

    /// <summary>Row 0 lies at the bottom (or the right) and the list grows away from it.</summary>
    public bool forward { get; init; }

    public BindableProperty<int> Count { get; } = new();

    public int VisibleCount { get; private set; }

    /// <summary>Fills a row object for a data row.</summary>
    public Action<UIRecyclingListViewItem, int>? ItemCallback { get; set; }

    /// <summary>Gets the content's length, pivot, upper and lower anchor after every resize.</summary>
    public Action<float, Vector2, Vector2, Vector2>? ContentChangeCallback { get; set; }

    public ScrollView scrollRect => field ??= GetComponent<ScrollView>()!;

    public Node Content => scrollRect.Content;

    protected abstract float Padding { get; }

    protected abstract float PreAllocatedLength { get; }

    protected float ViewportLength => Node.Size[(int)axis];

    protected float Pitch => ItemSize[(int)axis] + Padding;

    private Vector2 ItemSize => field == default ? field = childrenObjects().Node.SizeDelta : field;

    /// <summary>The side of the content, as a fraction along the axis, at which row 0 lies.</summary>
    private float StartSide => (axis == Axis.Vertical) == forward ? 0 : 1;

    /// <summary>The direction, along the axis, in which the rows follow one another.</summary>
    private float Heading => 1 - 2 * StartSide;

    private float Travelled
    {
        get => -Heading * Content.AnchoredPosition[(int)axis];
        set => Content.AnchoredPosition = Vector2.Zero.WithElement((int)axis, -Heading * value);
    }

    public IReadOnlyList<UIRecyclingListViewItem> GetItems() => _items;

    public UIRecyclingListViewItem? GetRowItem(int row) =>
        row >= _firstRow && row < _firstRow + _items.Length && row >= 0 && row < Count.Value ? Slot(row) : null;

    /// <summary>Scrolls back to the start and binds every row object again.</summary>
    public virtual void Refresh() => ReorganiseContent(clearContents: true);

    public virtual void Refresh(int rowStart, int count)
    {
        for (int row = Math.Max(rowStart, _firstRow); row < Math.Min(rowStart + count, _firstRow + _items.Length); row++)
            UpdateChild(Slot(row), row);
    }

    public virtual void Refresh(UIRecyclingListViewItem item)
    {
        for (int row = _firstRow; row < _firstRow + _items.Length; row++)
            if (Slot(row) == item) UpdateChild(item, row);
    }

    public virtual void Clear() => Count.Value = 0;

    public virtual void DisableAllChildren() => Array.ForEach(_items, item => item.Node.SetActive(false));

    public virtual void ScrollToIndex(int row, ScrollPosType posType = ScrollPosType.Top, bool isAnimation = false)
    {
        scrollRect.StopMovement();
        Content.KillTweens();
        float target = DistanceTo(row, posType);
        if (isAnimation) Tween.Value(Content, () => Travelled, MoveTo, target, ScrollSeconds).Eased(Ease.OutQuint);
        else MoveTo(target);
    }

    /// <summary>The normalised position for that row: 0 at the bottom or left end of the content, 1 at the top or right.</summary>
    public virtual float GetIndexScrollPosition(int row, ScrollPosType posType) =>
        scrollRect.Range > 0 ? StartSide + Heading * DistanceTo(row, posType) / scrollRect.Range : 0;

    protected override Node Layout()
    {
        var start = new Vector2(.5f).WithElement((int)axis, StartSide);
        var view = new ScrollView(Hang(new Node("Content") { Pivot = start }), axis);
        view.DragBegan += () => view.Content.KillTweens();
        view.Scrolled += OnScrollChanged;
        return view;
    }

    protected override void OnEnable() => Count.RegisterWithInitValue(_ =>
    {
        UpdateContentSize();
        ReorganiseContent(clearContents: true);
    }).UnRegisterWhenDisabled(this);

    protected override void OnResize() => OnScrollChanged();

    protected virtual void OnScrollChanged()
    {
        if (IsActiveAndEnabled) ReorganiseContent(clearContents: false);
    }

    protected virtual void UpdateContentSize()
    {
        float length = beginOffset + Pitch * Count.Value - Padding + endOffset;
        Content.SizeDelta = (fill ? Vector2.Zero : ItemSize).WithElement((int)axis, length);
        if (axis == Axis.Vertical) ContentChangeCallback?.Invoke(length, Content.Pivot, Content.AnchorMax, Content.AnchorMin);
    }

    /// <summary>Grows the pool to fit the viewport, and says whether it had to.</summary>
    protected virtual bool CheckChildrenItems()
    {
        float length = Math.Max(ViewportLength, PreAllocatedLength);
        if (length <= _builtFor) return false;
        _builtFor = length;
        VisibleCount = (int)MathF.Round(length / Pitch + .5f);
        _items = [.. _items, .. Enumerable.Range(0, VisibleCount + 2 * ItemAboveBelow).Skip(_items.Length).Select(NewItem)];
        DisableAllChildren();
        return true;
    }

    protected virtual void ReorganiseContent(bool clearContents)
    {
        if (clearContents) (scrollRect.Velocity, Travelled) = (0, 0);
        bool built = CheckChildrenItems();
        int oldFirst = _firstRow, size = _items.Length;
        _firstRow = (int)((Travelled - beginOffset) / Pitch);
        int moved = _firstRow - oldFirst;
        bool all = built || clearContents || Math.Abs(moved) >= size;
        _bufferStart = all ? 0 : (_bufferStart + moved) % size;

        // Later rows stay later siblings, so rows that overlap keep their order.
        for (int row = all ? _firstRow : oldFirst + size; row < _firstRow + size; row++) Bind(row).MoveToFront();
        for (int row = oldFirst - 1; !all && row >= _firstRow; row--) Bind(row).MoveToBack();
    }

    protected virtual void UpdateChild(UIRecyclingListViewItem child, int row)
    {
        if (row < 0 || row >= Count.Value) child.Node.SetActive(false);
        else if (ItemCallback is null) Log.Info("RecyclingListView is missing an ItemCallback, cannot function");
        else
        {
            float toPivot = child.Node.Size[(int)axis] * Math.Abs(child.Node.Pivot[(int)axis] - StartSide);
            child.Node.AnchoredPosition = Vector2.Zero.WithElement((int)axis, Heading * (beginOffset + Pitch * row + toPivot));
            child.NotifyCurrentAssignment(this, row);
            ItemCallback(child, row);
            child.Node.SetActive(true);
        }
    }

    private UIRecyclingListViewItem Slot(int row) =>
        _items[((row - _firstRow + _bufferStart) % _items.Length + _items.Length) % _items.Length];

    private Node Bind(int row)
    {
        UpdateChild(Slot(row), row);
        return Slot(row).Node;
    }

    private UIRecyclingListViewItem NewItem(int slot)
    {
        var item = childrenObjects().Named($"{slot}").Inactive();
        Hang(item.Node).SizeDelta = fill ? ItemSize.WithElement(1 - (int)axis, 0) : ItemSize;
        Content.Add(item);
        return item;
    }

    private Node Hang(Node node)
    {
        node.AnchorMin = new Vector2(fill ? 0 : .5f).WithElement((int)axis, StartSide);
        node.AnchorMax = new Vector2(fill ? 1 : .5f).WithElement((int)axis, StartSide);
        return node;
    }

    private void MoveTo(float travelled)
    {
        Travelled = travelled;
        OnScrollChanged();
    }

    private float DistanceTo(int row, ScrollPosType posType)
    {
        // Top and bottom are the viewport's, so they trade places in a list that runs upwards.
        float share = Math.Abs((int)posType / 2f - (forward ? 1 : 0));
        return Math.Clamp(beginOffset + Pitch * (row + share) - ViewportLength * share, 0, scrollRect.Range);
    }
}
