namespace Brovani.Events;

/// <summary>The journey stage being played.</summary>
public interface IMiniGameModel : IModel
{
    /// <summary>The five dice, a new list for every stage; empty before the first.</summary>
    List<DiceData> DiceData { get; }

    /// <summary>The stage's record; one without cells before the first stage.</summary>
    MiniGamePlayerData Player { get; }

    /// <summary>The following stage of the level; null on the last.</summary>
    MiniGamePlayerData? NextStage { get; }

    /// <summary>Makes a stage the one being played and gives the user its first turn.</summary>
    void PrepareMiniGame(int levelIndex, MiniGamePlayerData data, IRollDiceSystem rollDiceSystem, MiniGamePlayerData? next,
        float luckiness, float aggressiveness);

    void ResetDiceLockState();
}
