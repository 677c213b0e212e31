namespace Brovani.Events;

/// <summary>The score card of one stage. Even positions form the left column, which counts towards the bonus at its foot.</summary>
public sealed class StageCard : Component
{
    private const float Margin = 37;

    private readonly UIDiceIcon[] _icons;
    private readonly UIScoreCard[] _cells;
    private readonly List<int> _multipleList;
    private readonly MultiplierMarks _marks = new();
    private readonly UIBonusColorIcon BonusIcon = new() { isMini = true };

    /// <summary>The card binds itself to the stage being played when it is first active.</summary>
    public StageCard(IMiniTable table, UIMiniGamePanelData level)
    {
        var (cards, lockCard) = (level.StageCombinations[level.StageIndex], level.UnlockMultipleCombination[level.StageIndex]);
        _multipleList = level.MultipleList[level.StageIndex];
        _icons = [.. cards.Select(card => new UIDiceIcon { bubbleBelow = card.sort / 2 < 2 })];
        _cells = [.. cards.Select(card => new UIScoreCard { MiniCombinationStruct = card })];
        LockIcon = _icons.ElementAtOrDefault(cards.IndexOf(lockCard));
        foreach (var card in cards)
        {
            _icons[card.sort].ChangeType(card.type);
            _cells[card.sort].DealMiniBehavior(table, lockCard, _multipleList.MultipleAt(card.sort));
        }

        // The last mark is the bonus itself; it sets off the points whose rise the next stage waits for.
        var marks = Enumerable.Range(0, Rows)
            .Select(row => new FillSignal(CombinationType.Brovani, row < Rows - 1 ? 2 * row : -1, (row + .5f) / Rows));
        VerticalFill = new([.. marks]) { isMini = true };
    }

    /// <summary>Null when the stage's multipliers are free from the start.</summary>
    public UIDiceIcon? LockIcon { get; }

    public UIBonusFillBar VerticalFill { get; }

    public UIBonusFlyIcon PlayerBonus { get; } = new();

    private int Rows => (_cells.Length + 1) / 2 + 1;

    public void SetupMultiple() => _marks.Place(_icons, _multipleList, LockIcon);

    public void ReleaseMultiples() => _marks.Release();

    protected override Node Layout()
    {
        var sheet = new ScoreSheet(Rows);
        sheet.AddBonusBar(VerticalFill);
        foreach (var (i, cell) in _cells.Index())
            sheet.AddRow(i % 2, i / 2, _icons[i], cell.Named($"Box{i}"), Caption(cell.CombinationType.NameWithWrap(), 32, maxWidth: 160));

        var stage = GetModel<IMiniGameModel>().Player;
        BonusIcon.SetNumber(stage.bonusScore);
        PlayerBonus.SetNumber(stage.bonusScore);
        var circle = new UIBonusScoreCircle { isMiniMode = true };
        sheet.AddRow(0, Rows - 1, BonusIcon.With(new UIBonusTextScale()), circle, Picture(Icons.ArrowLeft, 70))
            .Add(PlayerBonus.At(ScoreSheet.CellX, 30));
        sheet.AddRow(1, Rows - 1, null, Caption($"Score {stage.bonusTarget} in the left column for the bonus", 36, maxWidth: 420), null);
        // The rows share whatever height a long screen gives the board.
        return Group(sheet).Width(TableSizes.Width).FillHeight(Margin);
    }
}
