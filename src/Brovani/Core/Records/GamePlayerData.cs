namespace Brovani.Core;

/// <summary>A player of a classic game, stored with the saved game.</summary>
public sealed class GamePlayerData
{
    /// <summary>Who plays; a solo game names nobody.</summary>
    public PlayerInfo? PlayerInfo;

    /// <summary>The chance, 0 to 1, that a rolled die is steered towards the player's target.</summary>
    public float Luckiness;
    public float BonusExtraLuckiness;
    public float Aggressiveness;
    public float Wiseness;

    /// <summary>A bot's inclination to chase five of a kind.</summary>
    public float BrovaniFreakness;
    [Count] public int brovaniCount;
    [Count] public int bonusRollCount;

    /// <summary>The thirteen boxes and the bonus: -1 while open, else the booked score.</summary>
    public Dictionary<CombinationType, BindableProperty<int>> ScoreCardMap = [];
}
