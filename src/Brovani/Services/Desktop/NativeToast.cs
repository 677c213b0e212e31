namespace Brovani.Services;

/// <summary>A line that shows near the bottom of the screen for a moment, clear of what is there, and takes no clicks.</summary>
public sealed class NativeToast(string text) : Component
{
    private const float FadeSeconds = .2f, HoldSeconds = 2, Rest = 340, Gap = 24, Step = 10, LookEvery = .1f;

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private float _sinceLooked;
    private bool _placed;

    protected override Node Layout() => Row(0, LightText(text, maxWidth: 840).Plain())
        .Padded(new Insets(56, 32, 56, 42))
        .Backed(Surfaces.Slab(Tone.Night, 50, 10, gloss: false))
        .Anchored(Align.Bottom, 0, Rest)
        .With(_fade, new LaidOver());

    // On a tall screen a button with words, such as the table's ROLL, reaches the height where the line rests, and it may
    // still be sliding in: the line rests as near its place as it can where it covers no word or small picture, and looks
    // again now and then while it shows; where there is no such place, as on a full table, where it covers no word at least.
    protected override void OnLateUpdate()
    {
        if ((_sinceLooked += Time.RealDelta) < LookEvery && _placed) return;
        (_sinceLooked, _placed) = (0, true);
        float scale = Node.Parent!.WorldScale.Y;
        var shape = ClearPlace.Around(Node);
        var rest = Node.Position + new Vector2(0, (Rest - Node.AnchoredPosition.Y) * scale);
        foreach (var clear in (ClearPlace[])[new(Node, Gap * scale), new(Node, Gap * scale, keep: thing => thing.IsWord)])
        {
            var line = new Rect(rest.X, clear.Screen.Y, 0, clear.Screen.Height);
            if (clear.Nearest([shape], rest, line, Step * scale) is not { } at) continue;
            Node.Position = at;
            return;
        }
    }

    protected override void OnCreate() => Tween.Sequence(Node)
        .Append(_fade.TweenAlpha(1, FadeSeconds))
        .Wait(HoldSeconds)
        .Append(_fade.TweenAlpha(0, FadeSeconds))
        .Then(Node.Destroy)
        .InRealTime();
}
