/*
 * Lines up the level's stages and moves a marker along them. SetupStageIcon has to run first,
 * since it places the icons, and both Advance and FaultTween read their positions through XOf.
 * Advance also needs a stage after the finished one, because it moves the marker there and lights
 * it up.
 */
namespace Brovani.Events;

/// <summary>The stages of the level in a line, with a marker on the one being played.</summary>
public sealed class StageTrack : Component
{
    private const float FaultSeconds = .4f, FaultScale = 3;

    /// <summary>
    /// Enough icons for the longest level are made once, numbered from 1; a shorter level hides the
    /// rest.
    /// </summary>
    private readonly StageIcon[] stageIcons =
        [.. Enumerable.Range(1, JourneyConfiguration.MostStages).Select(number => new StageIcon(number))];
    private readonly Image location_pointer = new Image(Sprite.Art("journey/marker")).Size(56, 70).At(0, 62);
    private readonly Image fault_x = Slab(Tone.Coral, Surfaces.Round, 6).Size(88).Add(Picture(Icons.Close, 60)).Named("Fault");

    public void SetupStageIcon(int stageCount, int stageIndex)
    {
        foreach (var (i, icon) in stageIcons.Index())
        {
            var state = i < stageIndex ? StageStatus.Wined : i == stageIndex ? StageStatus.Playing : StageStatus.WaitGray;
            // Centres the visible stages around 0: three stand at -220, 0 and 220, four at -330,
            // -110, 110 and 330.
            icon.At((i - (stageCount - 1) / 2f) * StageIcon.Pitch, 0).Node.SetActive(i < stageCount);
            icon.Setup(state, isLastStage: i == stageCount - 1, filled: state == StageStatus.Wined);
        }

        // Only X changes, so the marker keeps its height above the discs.
        location_pointer.Node.AnchoredPosition = location_pointer.Node.AnchoredPosition with { X = XOf(stageIndex) };
        fault_x.Inactive();
    }

    /// <summary>Ticks a stage off and moves on to the next.</summary>
    public Tween Advance(int finished) => Tween.Sequence()
        .Join(stageIcons[finished].DoFillTween())
        .Join(location_pointer.TweenAnchoredX(XOf(finished + 1), StageIcon.FillSeconds).Eased(Ease.OutSine))
        .Join(stageIcons[finished].DoSwitchStatus(StageStatus.Wined))
        .Join(stageIcons[finished + 1].DoSwitchStatus(StageStatus.Playing));

    /// <summary>Stamps the lost stage with a cross.</summary>
    public void FaultTween(int stageIndex, Action callback)
    {
        // The cross appears at three times its size and shrinks onto the stage; the callback runs
        // once it has landed.
        fault_x.At(XOf(stageIndex), 0).Scaled(FaultScale).Node.SetActive(true);
        fault_x.TweenScale(1, FaultSeconds).Eased(Ease.OutBack).Then(callback);
    }

    /// <summary>
    /// The marker and the cross share the icons' group, so an X read from an icon can be used for
    /// them unchanged.
    /// </summary>
    protected override Node Layout() => Well(Surfaces.Round).Size(TableSizes.Width, 108)
        .Add(LightText("STAGE", 32).Tinted(Tone.Teal.Top).Pin(Align.Left, 44), Group(stageIcons).Add(location_pointer, fault_x).At(60, 2));

    private float XOf(int stageIndex) => stageIcons[stageIndex].Node.AnchoredPosition.X;
}
