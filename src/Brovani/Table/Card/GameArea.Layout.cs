/*
 * Builds the card's sheet: the upper boxes and the bonus row on the left, the remaining boxes on
 * the right. A box's number is at once its enum value and its index among the icons and both
 * players' cells, which is what ties a row together. Parts for solo play and for two players are
 * all created here, and InitializeGameModeBehaviour later shows those that the mode needs.
 */
namespace Brovani.Table;

public sealed partial class GameArea
{
    private const int Rows = 7, UpperRows = 6;

    private readonly UIBonusScoreCircle _botCircle = new() { playerIndex = 1 };
    private Label _bonusGoal = null!;

    /// <summary>One for each box, in card order.</summary>
    public IReadOnlyList<UIDiceIcon> Icons { get; } =
        [.. Enumerable.Range(0, BoxCount).Select(box => new UIDiceIcon { bubbleBelow = (box < UpperRows ? box : box - UpperRows) < 2 })];

    /// <summary>
    /// Each signal sits at the middle of its row, as a share of the height: row 0 at .5 / 7, about
    /// .07, and the bonus row at 6.5 / 7, about .93.
    /// </summary>
    public UIBonusFillBar VerticalFill { get; } = new(
    [
        .. ScoreCard.UpperBoxes.Append(CombinationType.Bonus).Select((type, row) => new FillSignal(type, 0, (row + .5f) / Rows)),
    ]);

    public UIBonusColorIcon BonusIcon { get; } = new();

    /// <summary>The headings of the two players' columns.</summary>
    public Node TextContainer { get; } = new Node().Anchored(Align.Top, 0, 3);

    protected override Node Layout()
    {
        var sheet = new ScoreSheet(Rows);
        sheet.AddBonusBar(VerticalFill);
        for (int box = 0; box < BoxCount; box++)
        {
            var type = (CombinationType)box;
            Icons[box].ChangeType(type);
            // Lower boxes count their rows afresh, so box 8 lands in row 2 of the right column.
            // IsUpper has to hold for just the first UpperRows boxes, or rows would collide.
            sheet.AddRow(type.IsUpper() ? 0 : 1, type.IsUpper() ? box : box - UpperRows,
                Icons[box].Named($"{type}Icon"), _userCells[box].Named($"{type}Box"), _secondCells[box]);
        }

        var rules = GameManager.Instance.config.game;
        BonusIcon.SetNumber(rules.bonusScore);
        // The goal's caption and the bot's circle share the second place of this row; only one of
        // them is shown in a given mode.
        sheet.AddRow(0, UpperRows, BonusIcon.With(new UIBonusTextScale()), new UIBonusScoreCircle(), _botCircle).Add(
            _bonusGoal = Caption($"Reach\n{rules.bonusLimitScore}", 32).At(ScoreSheet.SecondX, 0),
            FlyIcon(0, ScoreSheet.CellX),
            FlyIcon(1, ScoreSheet.SecondX));

        foreach (float x in (float[])[-ScoreSheet.ColumnX, ScoreSheet.ColumnX])
            TextContainer.Add(Heading("YOU", Tone.Blue, x + ScoreSheet.CellX), Heading("RIVAL", Tone.Coral, x + ScoreSheet.SecondX));
        return Group(sheet, TextContainer);

        UIBonusFlyIcon FlyIcon(int player, float x)
        {
            var icon = new UIBonusFlyIcon { playerIndex = player };
            icon.SetNumber(rules.bonusScore);
            return icon.At(x, 30);
        }
    }

    private static Image Heading(string text, Tone tone, float x) =>
        Slab(tone, Surfaces.Round, lip: 0, gloss: false).Size(126, 40).At(x, 0).Add(LightText(text, 28));
}
