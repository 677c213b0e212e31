namespace Brovani.Progression;

/// <summary>A guide's tapping hand, unseen until it is shown. It points up at its target, or down when reversed.</summary>
public sealed class UIGuideFinger : Component
{
    public const float AppearDuration = .25f;

    // Over every mask and every lifted control of its panel.
    private const int DrawOrder = 100;

    // The tip stops short of its target's middle, where the word or the number is.
    private static readonly Vector2 Aside = new(24, 32);

    // How far the hand reaches sideways from its target's middle, the lifted tap included.
    private const float Reach = 230;

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private readonly RectFollower _follower = new();
    private readonly PointingHand _hand = House.Finger();
    private readonly Node _wrist = new();
    private bool _reversed;

    public float Alpha => _fade.Alpha;

    public void Bind(Node? rect)
    {
        if (rect is not { IsAlive: true }) return;
        _follower.Follow(rect);
        _hand.At(Math.Min(Aside.X, rect.Width / 3), -Math.Min(Aside.Y, rect.Height / 3));
        FaceInwards(rect);
    }

    public void SetReverse()
    {
        _reversed = true;
        _wrist.Rotated(180);
    }

    /// <summary>The hand reaches out to the right, or to the left when reversed; by an edge of the screen it comes from the other side.</summary>
    private void FaceInwards(Node rect)
    {
        var (middle, screen) = (rect.WorldRect.Center.X, rect.Scene.Root.WorldRect);
        bool cut = _reversed ? middle - Reach < screen.X : middle + Reach > screen.Right;
        _wrist.Scaled(cut ? -1 : 1, 1);
    }

    public void Show()
    {
        Node.SetActive(true);
        _fade.KillTweens();
        _fade.TweenAlpha(1, AppearDuration);
    }

    public void Disappear(bool withDestroy)
    {
        var node = Node;
        _fade.KillTweens();
        _fade.TweenAlpha(0, _fade.Alpha * AppearDuration).Then(withDestroy ? node.Destroy : () => node.SetActive(false));
    }

    protected override Node Layout() => Group(_wrist.Add(_hand)).With(_fade, _follower, new LaidOver()).Raised(DrawOrder);
}
