namespace Brovani.Events;

/// <summary>A journey level as its table needs it. Each list has an entry for every stage.</summary>
public sealed class UIMiniGamePanelData : UIPanelData
{
    public int LevelIndex { get; init; }

    /// <summary>The cards by position, without the bonus.</summary>
    public List<List<CombinationStruct>> StageCombinations { get; init; } = [];

    /// <summary>The stage being played.</summary>
    public int StageIndex { get; set; }

    /// <summary>Flat pairs of a card's position and its multiplier.</summary>
    public List<List<int>> MultipleList { get; init; } = [];

    /// <summary>The card that releases the multipliers; the bonus card when they are not locked.</summary>
    public List<CombinationStruct> UnlockMultipleCombination { get; init; } = [];

    /// <summary>Runs once the table covers the screen.</summary>
    public Action? InTweenEnd { get; set; }

    /// <summary>The level was cleared before, and pays nothing more.</summary>
    public bool IsOldLevel { get; set; }
}
