namespace Brovani.Widgets;

/// <summary>The hint that a session box is ready: a chest pops up, rattles and goes.</summary>
public sealed class GiftTips : Component
{
    private const string Clip = "bx_ts";

    private UISkeletonSystem _skeleton = null!;

    public void Play(SceneObject? place)
    {
        this.SetVisible(true);
        if (place is { IsAlive: true })
            this.SyncPositionFrom(place);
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
        return _skeleton.Anchored(Align.TopRight, -200, -330);
    }
}
