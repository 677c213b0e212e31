/*
 * Lays out the loading panel: the logo, with a captioned bar and a row of waving dots below it.
 * The row and the bar share one fade group, so they appear and vanish together while the logo
 * plays on. LoadBarRoutine drives the bar through ShowPercent, and LoadEnd calls FadeOut before
 * the outro.
 */
namespace Brovani.Core;

public sealed partial class UILoadingPanel
{
    private const float BarWidth = 680, HideDuration = .2f, LightFadeSeconds = .13f, HandOverDelay = .15f;

    private readonly LogoScene _logo = new();
    private readonly FadeGroup _progress = new();
    private readonly CaptionedBar _bar = Bar(Tone.Gold, BarWidth, 50);
    private Node _dots = null!;

    protected override Node Layout() => Group(
        _logo,
        Group(
            Row(10, Headline("LOADING", 44), _dots = Dots()).At(0, 86),
            _bar).At(0, -520).With(_progress, new AdjustConstDistance())).Fill();

    protected override void OnEnable() => _progress.TweenAlpha(1, HideDuration).From(0);

    protected override void OnDisable() => Tween.KillAll(_progress);

    private static Node Dots()
    {
        Image[] dots = [.. Enumerable.Range(-1, 3).Select(place => Pill(Color.White).Size(12).At(22 * place, -10))];
        // The last dot rises at .29 and is down at .65, so a lasting time of .9 leaves a pause
        // before the next wave.
        var wave = new Animation("wave").Lasting(.9);
        for (int i = 0; i < dots.Length; i++)
            wave.MoveY(dots[i], (0, 0), (.05 + .12 * i, 0), (.23 + .12 * i, 16), (.41 + .12 * i, 0));
        return Group(dots).Size(62, 44).Animated(wave).Looping(wave.Name);
    }

    private void ShowPercent(float percent)
    {
        _bar.SetPercent(percent);
        // The cast cuts off the fraction: .999 shows 99%, and 100% needs a full bar.
        _bar.Caption.Text = $"{(int)(percent * 100)}%";
    }

    private void FadeOut()
    {
        _progress.TweenAlpha(0, HideDuration);
        _dots.Destroy();
        _logo.Light.TweenAlpha(0, LightFadeSeconds);
    }
}
