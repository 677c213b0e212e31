namespace Brovani.Services;

/// <summary>A line that shows near the bottom of the screen for a moment, and takes no clicks.</summary>
public sealed class NativeToast(string text) : Component
{
    private const float FadeSeconds = .2f, HoldSeconds = 2;

    private readonly FadeGroup _fade = new() { Alpha = 0 };

    protected override Node Layout() => Row(0, LightText(text, maxWidth: 840).Plain())
        .Padded(new Insets(56, 32, 56, 42))
        .Backed(Surfaces.Slab(Tone.Night, 50, 10, gloss: false))
        .Anchored(Align.Bottom, 0, 340)
        .With(_fade);

    protected override void OnCreate() => Tween.Sequence(Node)
        .Append(_fade.TweenAlpha(1, FadeSeconds))
        .Wait(HoldSeconds)
        .Append(_fade.TweenAlpha(0, FadeSeconds))
        .Then(Node.Destroy)
        .InRealTime();
}
