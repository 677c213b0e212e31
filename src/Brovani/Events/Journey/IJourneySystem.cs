namespace Brovani.Events;

/// <summary>The weekly journey: its week, its lock, the player's progress and the generated stages of its levels.</summary>
public interface IJourneySystem : ISystem
{
    /// <summary>Moves on to the running week when the stored one is over, or lies ahead.</summary>
    void CorrectionThemeID();

    /// <summary>Whether the stored week is the running one.</summary>
    bool TimeIsOk();

    /// <summary>A level's stages with every cell open; they are generated once a week.</summary>
    List<MiniGamePlayerData> GetLevel(int levelIndex);

    /// <summary>Prepares a level's first stage and describes the level for the table.</summary>
    UIMiniGamePanelData GetGameData(int levelIndex);

    void SwitchToLevelNextStageData(int levelIndex, int toStageIndex);

    void SwitchToBeginStageData(int levelIndex);

    /// <summary>Whether every level is cleared; the level that the player is on is then the last.</summary>
    bool QueryJourneyProgress(out int levelIndex);

    /// <summary>The types of a stage's cards by position, without the bonus.</summary>
    List<CombinationType> GetCombinations(MiniGamePlayerData data);

    /// <summary>Games still needed to unlock the journey.</summary>
    int GetLockCount();

    RewardData? GetReward(int levelIndex);
}
