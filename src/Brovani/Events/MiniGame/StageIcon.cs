/*
 * Draws one stage as a numbered disc with three looks in the same place: waiting, playing and won.
 * Setup puts the icon straight into a state, while DoFillTween and DoSwitchStatus return tweens
 * that StageTrack joins when a stage is won.
 */
namespace Brovani.Events;

/// <summary>Where a stage stands within its level.</summary>
public enum StageStatus { Playing, Wined, WaitGray }

/// <summary>A stage on the table's track, with the bar that leads to the next.</summary>
public sealed class StageIcon(int number) : Component
{
    /// <summary>From one stage to the next.</summary>
    public const float Pitch = 220, FillSeconds = .35f;

    private const float Diameter = 76, FadeSeconds = .3f;

    private readonly Image bar = Pill(Tone.Night.Lip).Size(Pitch, 26);
    private readonly Image fill_bar = new(Surfaces.BarFill(Tone.Gold, 18)) { FillMode = FillMode.FromLeft };
    private readonly FadeGroup wait_gray = new(), normal = new(), win = new();

    public void Setup(StageStatus state, bool isLastStage, bool filled)
    {
        Show(wait_gray, state == StageStatus.WaitGray);
        Show(normal, state == StageStatus.Playing);
        Show(win, state == StageStatus.Wined);
        // The last stage has nothing to its right, so its bar is hidden.
        bar.Node.SetActive(!isLastStage);
        fill_bar.FillAmount = filled ? 1 : 0;
    }

    public Tween DoFillTween() => fill_bar.TweenFill(1, FillSeconds).From(0).Eased(Ease.OutSine);

    public Tween DoSwitchStatus(StageStatus status)
    {
        // Nothing fades back to waiting; the empty sequence still gives the caller a tween to
        // join.
        if (status == StageStatus.WaitGray) return Tween.Sequence();

        // The look to fade out follows from the new status: a won stage was being played, and a
        // stage now played was waiting. An icon in any other state would fade the wrong look.
        var (leaving, coming) = status == StageStatus.Wined ? (normal, win) : (wait_gray, normal);
        Show(coming, true);
        // This has to follow Show, which sets the alpha to 1.
        coming.Alpha = 0;
        return Tween.Sequence()
            .Join(coming.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear))
            .Join(leaving.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear))
            .Then(() => Show(leaving, false));
    }

    /// <summary>
    /// The bar is as long as the pitch and sits half of it to the right, so it runs from this
    /// disc's centre at 0 to the next one's at 220.
    /// </summary>
    protected override Node Layout() => Group(
        bar.At(Pitch / 2, 0).Add(fill_bar.Fill(4)),
        Disc(Tone.Indigo, LightText($"{number}", 40).Tinted(Palette.Lilac)).With(wait_gray),
        Disc(Tone.Green, Headline($"{number}", 44, Tone.Green)).With(normal),
        Disc(Tone.Gold, Picture(Icons.Tick, 52)).With(win));

    private static Image Disc(Tone tone, SceneObject sign) => Slab(tone, Surfaces.Round, 6).Size(Diameter).Add(sign);

    private static void Show(FadeGroup look, bool shown)
    {
        // The alpha is restored even when hiding, so a look that was faded out is opaque when it
        // is next shown.
        look.Alpha = 1;
        look.Node.SetActive(shown);
    }
}
