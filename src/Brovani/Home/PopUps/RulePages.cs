/*
 * Builds the four rule sheets as fresh nodes on each call of All, for the tutorial to page
 * through. Every sheet is a title over a column of paper wells, made by Step, Tip or Box. Upper
 * and Lower choose which faces count and hand them to Box, which colours the dice through Dice and
 * asks ScoreRules for the score. Amounts come from the game configuration when the sheet is built,
 * so the examples follow it.
 */
namespace Brovani.Home;

/// <summary>The pages of the rules. Dice that count are gold, and the scores are the configured ones.</summary>
internal static class RulePages
{
    /// <summary>
    /// The rows are sized to this height: seven boxes of 136 with seven gaps of 14 make 1050, as do
    /// six of 124 plus a tip of 208, which leaves 80 for the title.
    /// </summary>
    public const float Width = 880, Height = 1130;

    private static GameConfiguration Rules => GameManager.Instance.config.game;

    public static Node[] All() => [Turn(), UpperBoxes(), LowerBoxes(), Winning()];

    /// <summary>
    /// The 20 in the last step is written by hand for four fives in their box, so it must change
    /// along with the dice.
    /// </summary>
    private static Node Turn() => Sheet("Your turn", 24,
        Step("1", "Roll five dice.", Dice(104, [], 2, 5, 1, 5, 3)),
        Step("2", "Tap dice to hold them, and roll the rest. You have three rolls.",
            Group(Dice(104, [5], 5, 5, 6, 5, 4), Picture(Icons.Finger, 110).Rotated(24).At(170, -50)).Size(600, 104)),
        Step("3", "Pick a box to book your score.", Row(28, Dice(80, [5], 5, 5, 5, 5, 2), Arrow(), Score(20))));

    private static Node UpperBoxes() => Sheet("Add up one number", 14,
        Upper(CombinationType.Aces, 1, 1, 1, 4, 6),
        Upper(CombinationType.Twos, 2, 2, 2, 2, 5),
        Upper(CombinationType.Threes, 3, 3, 1, 4, 6),
        Upper(CombinationType.Fours, 4, 4, 4, 2, 3),
        Upper(CombinationType.Fives, 5, 5, 5, 1, 6),
        Upper(CombinationType.Sixes, 6, 6, 6, 6, 2),
        Tip(Icons.Star, $"Reach {Rules.bonusLimitScore} in these six boxes to earn a bonus of {Rules.bonusScore}.").Height(208));

    private static Node LowerBoxes() => Sheet("Make a pattern", 14,
        Lower(CombinationType.ThreeOfAKind, counted: 3, 4, 4, 4, 2, 6),
        Lower(CombinationType.FourOfAKind, counted: 4, 6, 6, 6, 6, 3),
        Lower(CombinationType.FullHouse, counted: 5, 2, 2, 2, 5, 5),
        Lower(CombinationType.SmallStraight, counted: 4, 1, 2, 3, 4, 6),
        Lower(CombinationType.LargeStraight, counted: 5, 2, 3, 4, 5, 6),
        Lower(CombinationType.Brovani, counted: 5, 3, 3, 3, 3, 3),
        Lower(CombinationType.Chance, counted: 5, 1, 3, 5, 6, 6));

    /// <summary>
    /// The 13 is fixed text, the six upper and seven lower boxes together, while the bonus for a
    /// Brovani is read from the configuration.
    /// </summary>
    private static Node Winning() => Sheet("Go for the win", 24,
        Tip(Icons.Tasks, "Each of the 13 boxes is used once. If the dice do not fit, it scores 0."),
        Tip(Icons.Mascot, $"A Brovani is worth {Rules.brovaniScore}. Once its box is used, the next one pays that in any box!"),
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

    /// <summary>
    /// The first face names the number that counts, so each example must start with it: 1, 1, 1, 4,
    /// 6 turns the ones gold.
    /// </summary>
    private static Image Upper(CombinationType type, params int[] faces) =>
        Box(type, type.ScoreText(), [faces[0]], faces).Height(124);

    /// <summary>
    /// The counting dice must come first, as the range takes them from the front: with counted 4,
    /// the faces 1, 2, 3, 4, 6 leave only the 6 ivory.
    /// </summary>
    private static Image Lower(CombinationType type, int counted, params int[] faces) =>
        Box(type, type.Rule(), faces[..counted], faces);

    /// <summary>
    /// The parts just fit into 880: the texts end at 24 + 336 = 360, five dice of 64 with their
    /// gaps start at about 374, and the score begins 18 after them.
    /// </summary>
    private static Image Box(CombinationType type, string hint, int[] counted, int[] faces) => PaperWell(28).Size(Width, 136).Add(
        Column(0, Body(type.Name(), 38), Caption(hint, 28).OneLine(336)).Aligned(Align.Left).Pin(Align.Left, 24),
        Dice(64, counted, faces).Pin(Align.Right, -150),
        Score(ScoreRules.Score(new DiceHand(faces), type, Rules)).Pin(Align.Right, -20, 3));

    private static Image Score(int points) => Slab(Tone.Blue, 24, 6).Size(112, 80).Add(Headline($"{points}", 46, Tone.Blue));

    private static Image Arrow() => Picture(Icons.ArrowRight, 64);

    /// <summary>
    /// Gold goes by value and not by position, so a die outside the counted ones would turn gold
    /// too if it showed the same face.
    /// </summary>
    private static StackLayout Dice(float size, int[] counted, params int[] faces) =>
        Row(size * .14f, faces.Select(face => Face(face, counted.Contains(face) ? Tone.Gold : Tone.Ivory, size)));

    private static Image Face(int face, Tone tone, float size) => Slab(tone, size * .24f, MathF.Round(size * .07f), gloss: false).Size(size)
        .Add(DieFaces.Pips(face).Select(pip => Pill(Palette.Ink).Size(size * .18f).At(pip.X * size * .25f, pip.Y * size * .25f)));
}
