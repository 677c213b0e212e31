namespace Brovani.Events;

/// <summary>The arena's scenery, and the places and furniture that its views and its guide share.</summary>
internal static class Arena
{
    public const float BracketY = 235, BoardY = -395, ClockY = -118, ButtonY = -832, TitleY = 742;

    public static readonly Vector2 BoardSize = new(1020, 320), ButtonSize = new(560, 160);

    public static Sprite Cup => Sprite.Art("championship/cup");

    // The picture is as large as the widest and the tallest screen, so it is never scaled.
    public static Node Scenery() => Group(
        new Image(Sprite.Art("championship/arena")).Blocking(),
        Effects.Sparkles(1000, 240, Color.White, perSecond: 5).At(0, 760)).Fill().With(new Clip());

    /// <summary>On a long screen what stands above the middle moves up, and what stands below it moves down.</summary>
    public static AdjustConstDistance Spreading() => new() { share = .6f };

    public static Node Board(params IEnumerable<SceneObject?> content) =>
        Paper().Size(BoardSize.X, BoardSize.Y).At(0, BoardY).With(Spreading()).Add(content);

    public static TitleRibbon BoardTitle(string text) => Ribbon(text, Tone.Coral, 520).Height(92).Anchored(Align.Top, 0, 6);

    public static InfoPill BoardClock() => Countdown(color: Tone.Violet.Lip).At(0, ClockY);

    public static SlabButton MainButton(string name, string text, Action onClick) =>
        Button(text, Tone.Green, onClick).Named(name).Size(ButtonSize.X, ButtonSize.Y).At(0, ButtonY).With(Spreading());

    /// <summary>A line above the main button.</summary>
    public static Label Hint(string text) => Headline(text, 40).At(0, ButtonY + 170).With(Spreading());

    /// <summary>What stands in the button's place while there is nothing to play.</summary>
    public static Node Notice(Label headline, params IEnumerable<SceneObject?> lines) =>
        Well(50).Size(900, 240).At(0, ButtonY + 80).With(Spreading()).Add(Column(16, [headline, .. lines]));
}
