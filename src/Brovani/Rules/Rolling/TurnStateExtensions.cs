namespace Brovani.Rules;

/// <summary>How a new or resumed game is handed to the roll system.</summary>
public static class TurnStateExtensions
{
    /// <summary>Gives the turn to the user, in the given round and with the given rolls already used.</summary>
    public static void BeginUserTurn(this IRollDiceSystem rolls, int round = 0, int rollsUsed = 0)
    {
        rolls.CurrentPlayerIndex = 0;
        rolls.SectionIndex = round;
        rolls.SectionRollCount.Value = rollsUsed;
    }

    /// <summary>Sets the configured five-of-a-kind limits of a classic game.</summary>
    public static void SetBrovaniLimits(this IRollDiceSystem rolls, GameModeType mode)
    {
        var config = GameManager.Instance.config.game;
        if (mode == GameModeType.Solo) rolls.SetBrovaniLimitCount(config.offlineBrovaniLimitCount, botLimit: 0);
        else rolls.SetBrovaniLimitCount(config.onlinePlayerBrovaniLimitCount, config.onlineBotBrovaniLimitCount);
    }
}
