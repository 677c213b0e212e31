/*
 * Holds the stage being played, the one after it and the dice in use. PrepareMiniGame replaces all
 * three together and then starts the user's turn.
 */
namespace Brovani.Events;

/// <inheritdoc cref="IMiniGameModel"/>
public sealed class MiniGameModel : AbstractModel, IMiniGameModel
{
    public List<DiceData> DiceData { get; private set; } = [];
    public MiniGamePlayerData Player { get; private set; } = new();
    public MiniGamePlayerData? NextStage { get; private set; }

    public void PrepareMiniGame(int levelIndex, MiniGamePlayerData data, IRollDiceSystem rollDiceSystem, MiniGamePlayerData? next,
        float luckiness, float aggressiveness)
    {
        // These values are written into the caller's own record, which then becomes Player.
        data.levelIndex = levelIndex;
        data.luckiness = luckiness;
        data.aggressiveness = aggressiveness;
        data.bonusExtraLuckiness = 0;

        // The record is cached for the week, and must not carry an earlier attempt's counts into this one.
        data.brovaniCount = data.bonusRollCount = 0;
        rollDiceSystem.SpecialMode = SpecialGameMode.MiniGame;
        Player = data;
        NextStage = next;
        DiceData = DiceSet.GenerateNewDiceDataList();
        // The turn begins last, so that whatever it sets off finds the new record, dice and mode
        // in place.
        rollDiceSystem.BeginUserTurn();
    }

    public void ResetDiceLockState() => DiceData.ReleaseAll();
}
