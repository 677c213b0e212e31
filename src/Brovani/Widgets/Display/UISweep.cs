namespace Brovani.Widgets;

/// <summary>Slides the streak of light on its node once along a line, and then hides it.</summary>
public sealed class UISweep(Vector2 from, Vector2 to, float duration) : Component
{
    private Tween? _sweep;

    private Image Streak => field ??= GetComponent<Image>() ?? throw new InvalidOperationException($"{this} needs an image.");

    public void Play()
    {
        _sweep?.Kill();
        Streak.At(from.X, from.Y).Color = Color.White;
        _sweep = Node.TweenAnchored(to, duration).Eased(Ease.Linear).Then(() => Streak.Color = Color.Clear);
    }

    public void Stop() => _sweep?.Kill(complete: true);
}
