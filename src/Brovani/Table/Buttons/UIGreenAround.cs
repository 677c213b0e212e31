/*
 * Shows a looping ring and its lights while the button can be pressed. Layout builds the ring
 * hidden; OnEnable resets it, subscribes to the button and reads its present state, since the
 * event reports only changes. From then on FadeTo does the work, until OnDisable unsubscribes and
 * kills the fade.
 */
namespace Brovani.Table;

/// <summary>A ring that pulses round a button for as long as that is interactable.</summary>
/// <param name="lights">They come and go with the ring.</param>
public sealed class UIGreenAround(Button button, IEnumerable<SceneObject> lights) : Component
{
    private const float Duration = .5f;

    private UISkeletonPlayer _ring = null!;
    private Tween? _fade;

    public void FadeIn() => FadeTo(1);

    public void FadeOut() => FadeTo(0);

    protected override void OnEnable()
    {
        _ring.Inactive().FadeNow(0);
        button.InteractableChanged += Follow;
        if (button.Interactable) FadeIn();
    }

    protected override void OnDisable()
    {
        button.InteractableChanged -= Follow;
        _fade?.Kill();
    }

    protected override Node Layout()
    {
        var outline = new Image(Surfaces.Outline(0xFFD4FFA8, 54, 6)).Fill(-9, -9, -9, -22);
        var pulse = new Animation("pulse").Fade(outline, (0, 1), (.6, .35), (1.2, 1));
        _ring = Group(outline).Add(lights).Fill().Animated(pulse).Looping("pulse").Inactive();
        return Group(_ring).Fill();
    }

    private void Follow(bool interactable) => FadeTo(interactable ? 1 : 0);

    private void FadeTo(float alpha)
    {
        _fade?.Kill();
        if (alpha > 0) _ring.Node.SetActive(true);
        // The time shrinks with the distance left: from .4 up to 1 takes .6 × .5 = .3 seconds. The
        // ring is switched off only once it has faded out.
        _fade = _ring.TweenFade(alpha, Math.Abs(alpha - _ring.GetFade()) * Duration).Then(() => _ring.Node.SetActive(alpha > 0));
    }
}
