/*
 * Builds the overlay's node tree and the motions that switch it between waiting and choosing. Both
 * groups sit on one board, so the switches fade one out and the other in while the board changes
 * height. The timelines are only built here; Play runs them one at a time and kills the one
 * before. The spinner turns outside that scheme and must be stopped separately.
 */
namespace Brovani.Services;

public partial class AdsWait
{
    private const float FadeDuration = 0.15f, SwitchDuration = 0.15f;
    private const float BoardWidth = 880, MinHeight = 368, MaxHeight = 730;

    /// <summary>Degrees per second, clockwise.</summary>
    private const float RotateSpeed = 150;

    private readonly FadeGroup cg = new(), loading_group = new(), operation_group = new();
    private readonly Image board = new(Surfaces.Framed(Tone.Violet));
    private readonly Image circle = Picture(Sprite.Art("effects/spinner"), 170).Tinted(Tone.Gold.Bottom);

    protected override Node Layout() => Image.Solid(Palette.Veil).Blocking().Fill().With(cg).Add(
        board.Size(BoardWidth, MinHeight).Named("Board").Add(
            Column(20, Group(circle, Picture(Icons.Video, 100)).Size(170), Body("Looking for a video...")).With(loading_group),
            Column(32,
                Picture(Icons.Video, 180),
                Body("No video right now", 58),
                Caption("Try again, or come back later.", 38),
                Space(0),
                Row(32, Button("OK", Tone.Blue, GiveUp).Width(350), Button("RETRY", Tone.Green, Retry).Width(350)))
                .With(operation_group)));

    /// <summary>
    /// The spinner stops only once its group has faded out, and the buttons appear only after the
    /// board has grown to hold them.
    /// </summary>
    private Timeline SwitchToChoice() => Tween.Sequence(this)
        .Append(Resize(MaxHeight))
        .Join(Fade(loading_group, 0, SwitchDuration))
        .Call(StopSpinner)
        .Append(Fade(operation_group, 1, SwitchDuration));

    /// <summary>
    /// Runs the other way round: the buttons go before the board shrinks, and the spinner is
    /// already turning when it fades in.
    /// </summary>
    private Timeline SwitchToWaiting() => Tween.Sequence(this)
        .Append(Fade(operation_group, 0, SwitchDuration))
        .Call(StartSpinner)
        .Append(Resize(MinHeight))
        .Join(Fade(loading_group, 1, SwitchDuration));

    private Tween Resize(float height) => board.TweenSizeDelta(new Vector2(BoardWidth, height), SwitchDuration).Eased(Ease.OutSine);

    private static Tween Fade(FadeGroup group, float alpha, float duration) => group.TweenAlpha(alpha, duration).Eased(Ease.Linear);

    /// <summary>
    /// One turn takes 360 / 150 = 2.4 seconds. Stopping first keeps repeated calls from stacking
    /// endless tweens and makes each run start at angle 0.
    /// </summary>
    private void StartSpinner()
    {
        StopSpinner();
        circle.TweenRotation(-360, 360 / RotateSpeed).Eased(Ease.Linear).Forever();
    }

    private void StopSpinner()
    {
        circle.Node.KillTweens();
        circle.Node.Rotation = 0;
    }
}
