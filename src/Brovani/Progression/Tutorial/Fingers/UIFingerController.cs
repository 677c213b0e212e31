namespace Brovani.Progression;

/// <summary>Keeps a finger on the button of its node until that is tapped.</summary>
public sealed class UIFingerController : Component
{
    private Node? _panel, _target;
    private float? _secondsToShow;

    /// <summary>It has been tapped or removed, and only waits for the end of the frame.</summary>
    public bool IsSpent { get; private set; }

    public UIGuideFinger Finger { get; } = new();

    private Button Button => field ??= RequireComponent<Button>();

    public void SetPanel(SceneObject panel) => _panel = panel.Node;

    /// <summary>Points at this in place of the button itself.</summary>
    public void SetBindRectTransform(Node target) => _target = target;

    public void SetReverse() => Finger.SetReverse();

    public void SetRotation(float degree) => Finger.Rotated(degree);

    /// <summary>Shows the finger once the button has been active for <paramref name="delay"/> seconds.</summary>
    public void Launch(float delay) => _secondsToShow = delay;

    public void RemoveFinger()
    {
        Finger.Node.Destroy();
        Retire();
    }

    protected override void OnCreate() => Button.Clicked += OnTap;

    protected override void OnUpdate()
    {
        if (_secondsToShow is null || (_secondsToShow -= Time.Delta) > 0) return;
        _secondsToShow = null;
        Finger.Node.SetParent(_panel);
        Finger.Bind(_target ?? Node);
        Finger.Show();
    }

    protected override void OnDisable() => _secondsToShow = null;

    protected override void OnDestroy()
    {
        Button.Clicked -= OnTap;
        if (!IsSpent) Finger.Node.Destroy();
    }

    private void OnTap()
    {
        if (IsSpent) return;
        Finger.Disappear(withDestroy: true);
        Retire();
    }

    private void Retire()
    {
        (IsSpent, _secondsToShow) = (true, null);
        Destroy();
    }
}
