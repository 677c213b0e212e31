namespace Brovani.Home;

/// <summary>The pages of the rules. Dice that count are gold, and the scores are the configured ones.</summary>
internal static class RulePages
{
    public const float Width = 880, Height = 1130;

    public static Node[] All(GameConfiguration rules) => [Turn(), UpperBoxes(rules), LowerBoxes(rules), Winning(rules)];

    private static Node Turn() => Sheet("Your turn", 24,
        Step("1", "Roll five dice.", Dice(104, [], 2, 5, 1, 5, 3)),
        Step("2", "Tap dice to hold them, and roll the rest. You have three rolls.",
            Group(Dice(104, [5], 5, 5, 6, 5, 4), Picture(Icons.Finger, 110).Rotated(24).At(170, -50)).Size(600, 104)),
        Step("3", "Pick a box to book your score.", Row(28, Dice(80, [5], 5, 5, 5, 5, 2), Arrow(), Score(20))));

    private static Node UpperBoxes(GameConfiguration rules) => Sheet("Add up one number", 14,
        Upper("Aces", 1, [1, 1, 1, 4, 6]),
        Upper("Twos", 2, [2, 2, 2, 2, 5]),
        Upper("Threes", 3, [3, 3, 1, 4, 6]),
        Upper("Fours", 4, [4, 4, 4, 2, 3]),
        Upper("Fives", 5, [5, 5, 5, 1, 6]),
        Upper("Sixes", 6, [6, 6, 6, 6, 2]),
        PaperWell().Size(Width, 200).Add(Row(28,
            Picture(Icons.Star, 130),
            Body($"Reach {rules.bonusLimitScore} in these six boxes to earn a bonus of {rules.bonusScore}.", 42, 620).Justified(Align.Left))));

    private static Node LowerBoxes(GameConfiguration rules) => Sheet("Make a pattern", 14,
        Summed("Three of a kind", [4], [4, 4, 4, 2, 6]),
        Summed("Four of a kind", [6], [6, 6, 6, 6, 3]),
        Box("Full house", "Three and two", Dice(66, [2, 5], 2, 2, 2, 5, 5), rules.fullHouseScore),
        Box("Small straight", "Four in a row", Dice(66, [1, 2, 3, 4], 1, 2, 3, 4, 6), rules.smallStraightScore),
        Box("Large straight", "Five in a row", Dice(66, [2, 3, 4, 5, 6], 2, 3, 4, 5, 6), rules.largeStraightScore),
        Box("Brovani", "Five of a kind", Dice(66, [3], 3, 3, 3, 3, 3), rules.brovaniScore),
        Summed("Chance", [1, 3, 5, 6], [1, 3, 5, 6, 6]));

    private static Node Winning(GameConfiguration rules) => Sheet("Go for the win", 24,
        Tip(Icons.Tasks, "Each of the 13 boxes is used once. If the dice do not fit, it scores 0."),
        Tip(Icons.Mascot, $"A Brovani is worth {rules.brovaniScore}. Once its box is used, the next one pays that in any box!"),
        Tip(Icons.DiceFew, "Out of rolls? Spend one of your extra dice to roll again."),
        Tip(Icons.Trophy, "When the card is full, the higher total wins."));

    private static StackLayout Sheet(string title, float gap, params Node[] rows) => Column(gap, [Body(title, 56), .. rows]);

    private static Image Step(string number, string text, Node picture) => PaperWell().Size(Width, 326).Add(
        Slab(Tone.Blue, Surfaces.Round, 5).Size(80).Anchored(Align.TopLeft, 70, -76).Add(Headline(number, 48, Tone.Blue)),
        Body(text, 40, 710).Justified(Align.Left).Pivoted(Align.Left).Anchored(Align.TopLeft, 134, -78),
        picture.At(0, -58));

    private static Image Tip(Sprite picture, string text) => PaperWell().Size(Width, 238).Add(
        Picture(picture, 170).Pin(Align.Left, 34),
        Body(text, 42, 610).Justified(Align.Left).Pin(Align.Left, 236));

    private static Image Upper(string name, int face, int[] faces) =>
        Box(name, $"Sum of the {face}s", Dice(66, [face], faces), faces.Where(shown => shown == face).Sum()).Height(124);

    private static Image Summed(string name, int[] counted, int[] faces) => Box(name, "Sum of all dice", Dice(66, counted, faces), faces.Sum());

    private static Image Box(string name, string rule, Node dice, int score) => PaperWell(28).Size(Width, 136).Add(
        Column(0, Body(name, 38).OneLine(300), Caption(rule, 28)).Aligned(Align.Left).Pin(Align.Left, 28),
        dice.Pin(Align.Right, -156),
        Score(score).Pin(Align.Right, -22, 3));

    private static Image Score(int points) => Slab(Tone.Blue, 24, 6).Size(112, 80).Add(Headline($"{points}", 46, Tone.Blue));

    private static Image Arrow() => Picture(Icons.ArrowRight, 64);

    private static StackLayout Dice(float size, int[] counted, params int[] faces) =>
        Row(size * .14f, faces.Select(face => Face(face, counted.Contains(face) ? Tone.Gold : Tone.Ivory, size)));

    private static Image Face(int face, Tone tone, float size) => Slab(tone, size * .24f, MathF.Round(size * .07f), gloss: false).Size(size)
        .Add(DieFaces.Pips(face).Select(pip => Pill(Palette.Ink).Size(size * .18f).At(pip.X * size * .25f, pip.Y * size * .25f)));
}
