namespace Brovani.Widgets;

/// <summary>The hint that a session box is ready: a chest pops up, rattles and goes.</summary>
public sealed class GiftTips : Component, IMomentOverlay
{
    private const string Clip = "bx_ts";
    private const float ChestSide = 190, LabelY = -112, Step = 20, Reach = 260, Smallest = .7f, Shrink = .05f, Fine = 5, Sample = 1f / 30;

    // Elsewhere a lone chest may shrink to about the size of a screen's buttons, to fit between them.
    private const float SmallestAside = .55f;

    private static readonly Vector2 LaidOut = new(-200, -330);

    private readonly LaidOver _laidOver = new();
    private UISkeletonSystem _skeleton = null!;
    private MomentTurn? _turn;
    private Label _label = null!;
    private Node _badge = null!;
    private UISkeletonPlayer _chest = null!;

    /// <summary>
    /// Plays once the moment on show has passed: by the session box when the home screen shows it, and where it is laid out
    /// elsewhere. Asking again while it waits asks for the same hint.
    /// </summary>
    public void PlayAfterMoment()
    {
        if (_turn is { IsGranted: false }) return;
        _turn = Moments.Ask("BOX READY!", turn =>
        {
            Play(SessionBoxOnShow());
            turn.HeldBy(Node);
        }, MomentRank.Follow);
    }

    public void Play(SceneObject? place)
    {
        this.SetVisible(true);
        if (!TakePlace(place is { IsAlive: true } ? place.Node : null))
        {
            this.SetVisible(false);
            return;
        }
        _skeleton.Play(Clip);
    }

    /// <summary>What the player opens comes at once: the hint goes without its way out.</summary>
    public void GiveWay() => this.SetVisible(false);

    protected override Node Layout()
    {
        var badge = _badge = Group(
            Effects.Rays(380),
            _chest = Chests.Chest(BoxType.GOLDEN, ChestSide).Looping(Chests.Waiting),
            _label = GoldText("BOX READY!", 40).At(0, LabelY));
        _skeleton = Group(badge).AnimatedSystem(
            new Animation(Clip).Scale(badge, (0, 0), (.3, 1, Ease.OutBack), (1.9, 1), (2.1, 0, Ease.InBack)));
        _skeleton.AddCompleteListener(_ => this.SetVisible(false));
        return _skeleton.Anchored(Align.TopRight, LaidOut.X, LaidOut.Y).With(_laidOver);
    }

    // By the session box it rests as near it as it can where its chest and label cover no words and no small picture, the
    // box's own included, or, where there is no such place, as a lone chest, as large as it can be down to the size of the
    // box. Elsewhere, and where neither fits, it rests as near its own place as it can, whole or as a lone chest as large as
    // it can be down to about the size of a button, as between the words of a journey level's card on a 9:16 screen, whose
    // card and bars leave no room for more; and where even that covers something, it is not shown. Where the screen under it
    // changes, as the card that comes in at a table, it finds its place again, or goes.
    private bool TakePlace(Node? box)
    {
        Node.Scaled(1);
        Node.Anchored(Align.TopRight, LaidOut.X, LaidOut.Y);
        _label.Node.SetActive(true);
        var (home, scale) = (Node.Position, Node.WorldScale);
        var grown = _badge.Scale;
        _badge.Scale = Vector2.One;
        var still = ClearPlace.ShapeOf(Node, part => part != _label);
        var whole = Swept(keep: null);
        var chest = Swept(part => part != _label);
        _badge.Scale = grown;

        var forms = new List<PlaceForm>();
        if (box is not null)
        {
            var center = box.WorldRect.Center;
            var near = PlaceForm.Near(() => Reach * scale.X);
            forms.Add(new PlaceForm(() => Take(whole: true), () => center, near, () => whole));
            float least = box.WorldRect.Width * Smallest / Bounds(still).Width;
            for (float fit = 1; fit >= least; fit = MathF.Round(fit - Shrink, 2))
            {
                float size = fit;
                forms.Add(new PlaceForm(() => Take(whole: false, size), () => center, near, () => Scaled(chest, size), Fine));
            }
        }
        forms.Add(new PlaceForm(() => Take(whole: true), () => home, PlaceForm.Anywhere, () => whole));
        for (float fit = 1; fit >= SmallestAside; fit = MathF.Round(fit - Shrink, 2))
        {
            float size = fit;
            forms.Add(new PlaceForm(() => Take(whole: false, size), () => home, PlaceForm.Anywhere, () => Scaled(chest, size), Fine));
        }
        _laidOver.Rule = new PlaceRule
        {
            Node = Node,
            Forms = forms,
            Otherwise = NoRoom.Hide,
            Step = Step,
            Follows = true,
            Moved = found =>
            {
                if (!found) this.SetVisible(false);
            },
        };
        return Placer.Place(_laidOver.Rule);
    }

    // All that its clips sweep: the badge as it overshoots on its way in, and the chest as it hops and stretches in its loop.
    private Rect[] Swept(Func<Graphic, bool>? keep)
    {
        var pop = _skeleton.GetSkeleton();
        float peak = 1;
        for (float time = 0; time <= pop[Clip].Length; time += Sample)
        {
            pop.Set(Clip, startTime: time);
            peak = MathF.Max(peak, _badge.Scale.X);
        }
        _badge.Scale = new Vector2(peak);
        Rect[] swept = [];
        for (float time = 0; time <= _chest.Skeleton[Chests.Waiting].Length; time += Sample)
        {
            _chest.PlayNow(Chests.Waiting, loop: true, beginPosition: time);
            var shape = ClearPlace.ShapeOf(Node, keep);
            swept = swept.Length != shape.Count ? [.. shape] : [.. swept.Select((part, i) => Union(part, shape[i]))];
        }
        _chest.PlayNow(Chests.Waiting, loop: true);
        return swept;
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Rect Bounds(IEnumerable<Rect> parts) => parts.Aggregate(Union);

    private static Rect[] Scaled(Rect[] parts, float by) => Array.ConvertAll(parts, part => new Rect(part.Min * by, part.Size * by));

    private void Take(bool whole, float scale = 1)
    {
        Node.Scaled(scale);
        _label.Node.SetActive(whole);
    }

    // Only a box that nothing covers: the home panel stays open under the pages of the events.
    private static Node? SessionBoxOnShow()
    {
        if (PanelHub.GetPanel<UIHomePanel>() is not { IsVisible: true } home) return null;
        var tile = home.SessionBlock;
        return tile.Box.Node.IsShown && Input.HitTest(tile.Box.Node.WorldRect.Center) is { } top && top.IsUnder(tile.Node)
            ? tile.Box.Node : null;
    }
}
