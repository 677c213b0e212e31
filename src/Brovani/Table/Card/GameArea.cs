/*
 * Holds the classic card's cells and prepares them for a game. The cells are created with their
 * player and box, Layout puts them on the sheet, and InitializeGameModeBehaviour then gives them
 * their role, multiplier and lock. RestoreArchive has the cells and the bonus icon show a resumed
 * game.
 */
namespace Brovani.Table;

/// <summary>The classic score card: thirteen rows, each with the user's cell and the bot's (or, alone, its name), and the bonus.</summary>
public sealed partial class GameArea : UIElement
{
    private const int BoxCount = (int)CombinationType.Bonus;

    private readonly UIScoreCard[] _userCells = NewCells(playerIndex: 0), _secondCells = NewCells(playerIndex: 1);

    public UIDiceIcon IconOf(CombinationType type) => Icons[(int)type];

    /// <summary>
    /// Any player but 0 gets the second column. The type must come before Bonus, which has no cell
    /// here and would be out of range.
    /// </summary>
    public UIScoreCard CellOf(CombinationType type, int playerIndex = 0) => (playerIndex == 0 ? _userCells : _secondCells)[(int)type];

    public void InitializeGameModeBehaviour(
        GameModeType gameModeType, IReadOnlyList<int> multipleList, CombinationType multipleLockCombination, UIGamePanel gamePanel)
    {
        var isSolo = gameModeType == GameModeType.Solo;
        TextContainer.SetActive(!isSolo);
        _bonusGoal.Node.SetActive(isSolo);
        _botCircle.HideMe(isSolo);
        foreach (var cell in _secondCells) cell.holderType = isSolo ? HolderType.Desc : HolderType.Bot;

        foreach (var cell in _secondCells.Concat(_userCells))
        {
            // The result can be ignored, because multiple is 1 for a box that is not listed. A
            // list of 3, 2, 8, 3 gives box 3 a multiplier of 2 and box 8 one of 3.
            CheckContainMultiple(cell.CombinationType, multipleList, out var multiple);
            cell.DealBehavior(gamePanel, multiple, multipleLockCombination);
        }
    }

    /// <summary>Finds a box's multiplier, which is 1 when it has none.</summary>
    public static bool CheckContainMultiple(CombinationType type, IReadOnlyList<int> multipleList, out int multiple)
    {
        (var row, multiple) = MultiplierMarks.Pairs(multipleList).FirstOrDefault(pair => pair.Row == (int)type, (Row: -1, Multiple: 1));
        // The fallback pair has row -1, so this is false only when the box is not listed; if it is
        // listed twice, the first pair counts.
        return row >= 0;
    }

    /// <summary>Shows the card of a resumed game.</summary>
    public void RestoreArchive()
    {
        foreach (var cell in _secondCells.Concat(_userCells)) cell.ArchiveRestoreDisplay();
        BonusIcon.RestoreArchive();
    }

    private static UIScoreCard[] NewCells(int playerIndex) =>
    [
        .. Enumerable.Range(0, BoxCount)
            .Select(box => new UIScoreCard { playerIndex = playerIndex, CombinationType = (CombinationType)box }),
    ];
}
