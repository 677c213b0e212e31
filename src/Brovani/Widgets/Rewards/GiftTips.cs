namespace Brovani.Widgets;

/// <summary>The hint that a session box is ready: a chest pops up, rattles and goes.</summary>
public sealed class GiftTips : Component
{
    private const string Clip = "bx_ts";
    private const float ChestSide = 190, LabelY = -112, Step = 20;
    private static readonly Vector2 LaidOut = new(-200, -330);

    private UISkeletonSystem _skeleton = null!;
    private MomentTurn? _turn;
    private Node _label = null!;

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
        if (place is { IsAlive: true }) this.SyncPositionFrom(place);
        else RestClearOfWords();
        _skeleton.Play(Clip);
    }

    protected override Node Layout()
    {
        var badge = Group(
            Effects.Rays(380),
            Chests.Chest(BoxType.GOLDEN, ChestSide).Looping(Chests.Waiting),
            _label = GoldText("BOX READY!", 40).At(0, LabelY));
        _skeleton = Group(badge).AnimatedSystem(
            new Animation(Clip).Scale(badge, (0, 0), (.3, 1, Ease.OutBack), (1.9, 1), (2.1, 0, Ease.InBack)));
        _skeleton.AddCompleteListener(_ => this.SetVisible(false));
        return _skeleton.Anchored(Align.TopRight, LaidOut.X, LaidOut.Y).With(new LaidOver());
    }

    // Away from the session box it rests as near its own place as it can where its chest and label cover no words and no
    // picture smaller than a backdrop, such as a rung's prize on the bowling league, and where it is when there is no such place.
    private void RestClearOfWords()
    {
        Node.Anchored(Align.TopRight, LaidOut.X, LaidOut.Y);
        var scale = Node.WorldScale;
        var chest = new Rect(new Vector2(-ChestSide / 2) * scale, new Vector2(ChestSide) * scale);
        var label = new Rect((new Vector2(0, LabelY) - _label.Size / 2) * scale, _label.Size * scale);
        var screen = Node.Parent!.WorldRect;
        var words = Things(screen.Width * screen.Height / 8);
        var start = Node.Position;
        Vector2? best = null;
        for (float x = screen.X; x <= screen.Right; x += Step * scale.X)
        {
            for (float y = screen.Y; y <= screen.Top; y += Step * scale.Y)
            {
                var at = new Vector2(x, y);
                if (best is { } nearer && Vector2.DistanceSquared(nearer, start) <= Vector2.DistanceSquared(at, start)) continue;
                Rect chestAt = chest with { X = chest.X + x, Y = chest.Y + y }, labelAt = label with { X = label.X + x, Y = label.Y + y };
                if (Within(screen, chestAt) && Within(screen, labelAt) && !words.Exists(word => word.Overlaps(chestAt) || word.Overlaps(labelAt)))
                    best = at;
            }
        }
        if (best is { } place) Node.Position = place;
    }

    private static bool Within(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Top <= outer.Top;

    private List<Rect> Things(float backdrop)
    {
        var root = UIRoot.Instance;
        var things = new List<Rect>();
        foreach (var layer in (Node[])[root.Home, root.Common, root.Generic, root.Game, root.PopUI, root.ToastParent, root.Overlays])
        {
            foreach (var thing in layer.GetComponentsInChildren<Component>())
            {
                if (!thing.Node.IsShown || thing.Node.IsUnder(Node)) continue;
                var area = thing.Node.WorldRect;
                if (thing is Label { Enabled: true, Alpha: > 0, PlainText: not "" }
                    || (thing is Image { Enabled: true, Alpha: > 0 } && area.Width * area.Height < backdrop))
                    things.Add(area);
            }
        }
        return things;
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
