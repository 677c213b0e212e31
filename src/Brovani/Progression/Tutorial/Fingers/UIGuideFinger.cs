namespace Brovani.Progression;

/// <summary>
/// A guide's tapping hand, unseen until it is shown. It points up at its target, or down when reversed, and lies where its
/// hand and ripple cover no word of the screen, the target's own included, and where it can no small picture but the target's.
/// </summary>
public sealed class UIGuideFinger : Component
{
    public const float AppearDuration = .25f;

    // Over every mask and every lifted control of its panel.
    private const int DrawOrder = 100;

    // The tip stops short of its target's middle, where the word or the number is.
    private static readonly Vector2 Aside = new(24, 32);

    // How far the hand reaches sideways from its target's middle, the lifted tap included.
    private const float Reach = 230;

    // How far inside its target's edge the tip touches it, or else how far outside it stops (by a box that its number fills),
    // how far the hand keeps from words, and the hand's sizes.
    private const float Gap = 8;
    private static readonly float[][] Insets = [[14, 0], [-20, -36]];
    private static readonly float[] Sizes = [1, .75f, .55f, .45f];

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private readonly RectFollower _follower = new();
    private readonly PointingHand _hand = House.Finger();
    private readonly Node _wrist = new();
    private Node? _target;
    private readonly LaidOver _laidOver = new();
    private bool _reversed;

    public float Alpha => _fade.Alpha;

    /// <summary>What it points at, once bound.</summary>
    public Node? Target => _target;

    public void Bind(Node? rect)
    {
        if (rect is not { IsAlive: true }) return;
        _target = rect;
        _follower.Follow(rect);
        Pose(Preferred(rect));
    }

    public void SetReverse()
    {
        _reversed = true;
        if (_target is { IsAlive: true } target) Pose(Preferred(target));
    }

    public void Show()
    {
        Node.SetActive(true);
        if (_target is { IsAlive: true } target) Place(target);
        _fade.KillTweens();
        _fade.TweenAlpha(1, AppearDuration);
    }

    public void Disappear(bool withDestroy)
    {
        var node = Node;
        _fade.KillTweens();
        _fade.TweenAlpha(0, _fade.Alpha * AppearDuration).Then(withDestroy ? node.Destroy : () => node.SetActive(false));
    }

    // What comes onto the screen after it, such as a bubble or another hand that was fading in as it took its place, may lie
    // where the hand is: the placer looks again as the screen changes.
    protected override Node Layout() => Group(_wrist.Add(_hand)).With(_fade, _follower, _laidOver).Raised(DrawOrder);

    /// <param name="Tip">Where the tip touches, from the target's middle, in the finger's parent's units.</param>
    /// <param name="Turn">How far the hand is turned from pointing up: 180 points down from above, and 90 or -90 from a side.</param>
    /// <param name="Mirrored">Reaching out to the left when it points up, or to the right when it points down.</param>
    private readonly record struct Stance(Vector2 Tip, float Turn, bool Mirrored, float Size = 1);

    /// <summary>The hand reaches out to the right, or to the left when reversed; by an edge of the screen it comes from the other side.</summary>
    private Stance Preferred(Node rect)
    {
        var (middle, screen) = (rect.WorldRect.Center.X, rect.Scene.Root.WorldRect);
        bool cut = _reversed ? middle - Reach < screen.X : middle + Reach > screen.Right;
        var aside = new Vector2(Math.Min(Aside.X, rect.Width / 3), -Math.Min(Aside.Y, rect.Height / 3));
        return new Stance(_reversed ? -aside : aside, _reversed ? 180 : 0, cut);
    }

    private void Pose(Stance stance)
    {
        _wrist.SetActive(true);
        _wrist.At(stance.Tip.X, stance.Tip.Y).Rotated(stance.Turn).Scaled(stance.Size * (stance.Mirrored ? -1 : 1), stance.Size);
    }

    // Words count everywhere, the target's own too, and under the guide's shade too: a hand on a dimmed word still hides it.
    // Small pictures count only off the target, which the hand touches, and off what the target stands on, such as the slab
    // of the field that a pencil is on, and only where they are in sight. Its forms: the preferred stance; else the nearest
    // one with the tip on an edge of the target, or on a wide target by one of its ends, pointing the preferred way first;
    // else the same with a smaller hand; and only where no hand touches the target, one that stops short of it. Where none is
    // clear, the hand is not shown.
    private void Place(Node target)
    {
        var preferred = Preferred(target);
        var forms = new List<PlaceForm>();
        foreach (float[] insets in Insets)
        {
            foreach (float size in Sizes)
            {
                foreach (var stance in Stances(target, preferred, insets))
                    forms.Add(new PlaceForm(() => Pose(stance with { Size = size }), () => Node.Position, PlaceForm.Here, () => [.. Measure()]));
            }
        }
        _laidOver.Rule = new PlaceRule
        {
            Node = Node,
            Forms = forms,
            Otherwise = NoRoom.Hide,
            Gap = Gap,
            Target = () => _target,
            Follows = true,
            Moved = found => _wrist.SetActive(found),
        };
        _wrist.SetActive(Placer.Place(_laidOver.Rule));
    }

    private static IEnumerable<Stance> Stances(Node target, Stance preferred, float[] insets)
    {
        var tips = new List<(Vector2 Tip, float Turn)> { (preferred.Tip, preferred.Turn) };
        foreach (float inset in insets)
        {
            var half = target.Size / 2 - new Vector2(inset);
            foreach (float x in (float[])[0, -.5f, .5f, -.8f, .8f])
            {
                tips.Add((new Vector2(x * half.X, -half.Y), 0));
                tips.Add((new Vector2(x * half.X, half.Y), 180));
            }
            foreach (float y in (float[])[0, -.5f, .5f])
            {
                tips.Add((new Vector2(-half.X, y * half.Y), -90));
                tips.Add((new Vector2(half.X, y * half.Y), 90));
            }
        }
        // Lying on a wide target itself, by one of its ends, and pointing in at its middle: a hand that touches it.
        foreach (float x in insets.Min() >= 0 ? (float[])[.3f, .6f] : [])
        {
            tips.Add((new Vector2(-x * target.Width / 2, 0), -90));
            tips.Add((new Vector2(x * target.Width / 2, 0), 90));
        }
        return tips
            .SelectMany(tip => (bool[])[preferred.Mirrored, !preferred.Mirrored], (tip, mirrored) => new Stance(tip.Tip, tip.Turn, mirrored))
            .OrderBy(stance => stance.Turn != preferred.Turn)
            .ThenBy(stance => Vector2.DistanceSquared(stance.Tip, preferred.Tip));
    }

    // The areas of the hand down and lifted, and of its ripple at its widest, around the finger's position.
    private List<Rect> Measure()
    {
        float alpha = _fade.Alpha;
        _fade.Alpha = 1;
        var areas = new List<Rect>();
        foreach (bool lifted in (bool[])[false, true])
        {
            _hand.Hold(lifted);
            areas.AddRange(ClearPlace.ShapeOf(Node));
        }
        _fade.Alpha = alpha;
        _hand.Resume();
        return areas;
    }
}
