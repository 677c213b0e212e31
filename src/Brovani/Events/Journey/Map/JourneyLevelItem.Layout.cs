/*
 * Builds one level's node on the map and switches it between its passed, current and locked looks
 * and its selected state. Layout fills the fields that start as null, so it has to run before the
 * other methods. ShowLooks and ShowSelection set a state at once, while SwitchTween and
 * TweenSelection animate towards it, on the same alphas and scales.
 */
namespace Brovani.Events;

public partial class JourneyLevelItem
{
    private const float Diameter = 136, SelectedScale = 1.1f;
    private const float ScaleSeconds = .2f, FadeSeconds = .3f, PinDelay = .2f;

    private static readonly Tone Stone = new(0xFFC9C4E0, 0xFF8F88B4, 0xFF554E82);

    private readonly FadeGroup selection_light = new();
    private readonly JourneyReward JourneyRewardGroup = new();
    private readonly Label locked_level_text = Headline("", 60, Stone);
    private readonly Image locataion = new(Sprite.Art("journey/marker"));
    private readonly FadeGroup playing_cg = new(), locked_cg = new(), passed_cg = new();
    private SlabButton playing = null!, passed = null!;
    private Node group = null!, locked = null!;

    /// <summary>The level's disc with its marker and reward, which a guide's veil opens on.</summary>
    public Node Spot { get; } = new Node().Size(240, 300).At(0, 40);

    public void SetGroupScale(float scl) => group.Scaled(scl);

    /// <summary>
    /// Only the scale goes to 0, the node stays active; SetReward puts the scale back to 1.
    /// </summary>
    public void DoBubbleScaleTween() => JourneyRewardGroup.TweenScale(0, ScaleSeconds).Eased(Ease.OutSine);

    /// <summary>Turns a locked level into the current one, or the current one into a passed one.</summary>
    public void SwitchTween(bool isNext, Action? callback)
    {
        // Both looks of the cross-fade have to be active: locked and current for the next level,
        // current and passed for the cleared one. ShowLooks also sets their alphas to 1, so the
        // coming look is made transparent only after it.
        ShowLooks(isPassed: !isNext, isPlaying: true, isLocked: isNext);
        var (leaving, coming) = isNext ? (locked_cg, playing_cg) : (playing_cg, passed_cg);
        coming.Alpha = 0;
        leaving.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear).Then(() => leaving.Node.SetActive(false));
        coming.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear);
        // The marker waits .2 s and grows for .3 s, so the callback runs about .5 s after the
        // start, when the fades are over.
        if (isNext) locataion.Scaled(0).TweenScale(1, FadeSeconds).Delayed(PinDelay).Eased(Ease.OutBack).Then(callback);
        else locataion.TweenScale(0, FadeSeconds).Eased(Ease.InBack).Then(callback);
    }

    /// <summary>
    /// Selection scales only the inner group; the glow, reward, marker and Spot are its siblings
    /// and keep their size.
    /// </summary>
    protected override Node Layout() => Group(
        Group(Halo(0xF0FFFFFF, 330), new Image(Surfaces.Outline(Color.White, Surfaces.Round, 9)).Size(Diameter + 62).At(0, -5))
            .With(selection_light),
        group = Group(
            Slab(Tone.Paper, Surfaces.Round, 10, gloss: false).Size(Diameter + 26).At(0, -4),
            locked = Group(Slab(Stone, Surfaces.Round).Size(Diameter).At(0, 4).Add(locked_level_text), Padlock(54).At(-52, -48))
                .With(locked_cg),
            Group(passed = Disc("Passed", Tone.Gold), Picture(Icons.Check, 58).At(-52, -48)).With(passed_cg),
            Group(playing = Disc("Current", Tone.Green)).With(playing_cg)),
        JourneyRewardGroup.At(66, 58),
        locataion.Size(96, 120).Pivoted(Align.Bottom).At(0, 52),
        Spot);

    /// <summary>
    /// Passed and current discs are buttons, while the locked slab gets no click handler.
    /// </summary>
    private SlabButton Disc(string name, Tone tone) =>
        new SlabButton(tone) { Radius = Surfaces.Round, HitPadding = 14 }.Size(Diameter).At(0, 4).Named(name).OnClick(OnClickMe);

    private void ShowLooks(bool isPassed, bool isPlaying, bool isLocked)
    {
        passed_cg.Node.SetActive(isPassed);
        playing_cg.Node.SetActive(isPlaying);
        // Scaling to 1 undoes the 0 at which SwitchTween leaves a cleared level's marker.
        locataion.Scaled(1).Node.SetActive(isPlaying);
        locked.SetActive(isLocked);
        passed_cg.Alpha = playing_cg.Alpha = locked_cg.Alpha = 1;
    }

    private void ShowSelection(bool selected)
    {
        MarkSelected(selected);
        SetGroupScale(selected ? SelectedScale : 1);
        selection_light.Alpha = selected ? 1 : 0;
    }

    private void TweenSelection(bool selected)
    {
        MarkSelected(selected);
        group.TweenScale(selected ? SelectedScale : 1, ScaleSeconds).Eased(Ease.OutSine);
        selection_light.TweenAlpha(selected ? 1 : 0, FadeSeconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// Stops the selection tweens still running, so that an older one cannot overwrite the state
    /// that the caller sets next.
    /// </summary>
    private void MarkSelected(bool selected)
    {
        _selected = selected;
        group.KillTweens();
        Tween.KillAll(selection_light);
    }
}
