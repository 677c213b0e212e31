namespace Brovani.Table;

/// <summary>Which kind of classic game the table is opened for.</summary>
public sealed class UIGamePanelData : UIPanelData
{
    public const int NoTarget = -1;

    /// <summary>This is the tutorial game.</summary>
    public bool NoviceGuide { get; init; }

    public GameModeType GameModeType { get; init; }
    public ArchiveType ArchiveType { get; init; }

    /// <summary>False resumes the saved game that the rules have already loaded.</summary>
    public bool NewGame { get; init; } = true;

    public int BotSkinID { get; init; }
    public JigsawPieceCompleteEvent JigsawPieceCompleteEvent { get; init; } = JigsawPieceCompleteEvent.None;
    public int TargetScore { get; init; } = NoTarget;

    /// <summary>Pairs of a box's number and its multiplier.</summary>
    public List<int> MultipleList { get; init; } = [];

    /// <summary>The box that releases the multipliers once it has points; the bonus stands for no lock.</summary>
    public CombinationType UnlockMultipleCombination { get; init; } = CombinationType.Bonus;
}
