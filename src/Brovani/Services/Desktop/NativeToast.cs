namespace Brovani.Services;

/// <summary>A line that shows near the bottom of the screen for a moment, above the buttons there, and takes no clicks.</summary>
public sealed class NativeToast(string text) : Component
{
    private const float FadeSeconds = .2f, HoldSeconds = 2, Rest = 340, Gap = 24;

    private readonly FadeGroup _fade = new() { Alpha = 0 };

    protected override Node Layout() => Row(0, LightText(text, maxWidth: 840).Plain())
        .Padded(new Insets(56, 32, 56, 42))
        .Backed(Surfaces.Slab(Tone.Night, 50, 10, gloss: false))
        .Anchored(Align.Bottom, 0, Rest)
        .With(_fade, new LaidOver());

    // On a tall screen a button with words, such as the table's ROLL, reaches the height where the line rests, and it may
    // still be sliding in: the line keeps above it while it shows.
    protected override void OnLateUpdate()
    {
        float scale = Node.Parent!.WorldScale.Y;
        var line = Node.WorldRect;
        line = line with { Y = line.Y - (Node.AnchoredPosition.Y - Rest) * scale };
        float lift = 0;
        foreach (var button in UIRoot.Instance.UICamera.GetComponentsInChildren<Button>())
        {
            var area = button.Node.WorldRect;
            if (area.Overlaps(line) && button.Node.IsShown && OnTop(button) && button.GetComponentsInChildren<Label>().Exists(word => word.PlainText != ""))
                lift = MathF.Max(lift, area.Top + Gap * scale - line.Y);
        }
        Node.AnchoredPosition = new Vector2(0, Rest + lift / scale);
    }

    // Not a button of a screen under the one on show, such as home's under the table.
    private static bool OnTop(Button button) =>
        Input.HitTest(button.Node.WorldRect.Center)?.GetComponentInParent<UIPanel>() is { } top && top == button.GetComponentInParent<UIPanel>();

    protected override void OnCreate() => Tween.Sequence(Node)
        .Append(_fade.TweenAlpha(1, FadeSeconds))
        .Wait(HoldSeconds)
        .Append(_fade.TweenAlpha(0, FadeSeconds))
        .Then(Node.Destroy)
        .InRealTime();
}
