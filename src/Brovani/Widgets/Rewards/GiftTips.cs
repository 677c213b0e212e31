namespace Brovani.Widgets;

/// <summary>The hint that a session box is ready: a chest pops up, rattles and goes.</summary>
public sealed class GiftTips : Component, IMomentOverlay
{
    private const string Clip = "bx_ts";
    private static readonly Vector2 LaidOut = new(-200, -330);

    private UISkeletonSystem _skeleton = null!;
    private bool _due;

    /// <summary>
    /// Plays once the moment on show has passed: by the session box when the home screen shows it, and where it is laid out
    /// elsewhere. Asking again while it waits asks for the same hint.
    /// </summary>
    public void PlayAfterMoment()
    {
        if (_due) return;
        _due = true;
        QuietScreen.Then(() =>
        {
            _due = false;
            Play(SessionBoxOnShow());
        });
    }

    public void Play(SceneObject? place)
    {
        this.SetVisible(true);
        if (place is { IsAlive: true }) this.SyncPositionFrom(place);
        else Node.Anchored(Align.TopRight, LaidOut.X, LaidOut.Y);
        _skeleton.Play(Clip);
    }

    protected override Node Layout()
    {
        var badge = Group(
            Effects.Rays(380),
            Chests.Chest(BoxType.GOLDEN, 190).Looping(Chests.Waiting),
            GoldText("BOX READY!", 40).At(0, -112));
        _skeleton = Group(badge).AnimatedSystem(
            new Animation(Clip).Scale(badge, (0, 0), (.3, 1, Ease.OutBack), (1.9, 1), (2.1, 0, Ease.InBack)));
        _skeleton.AddCompleteListener(_ => this.SetVisible(false));
        return _skeleton.Anchored(Align.TopRight, LaidOut.X, LaidOut.Y);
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
