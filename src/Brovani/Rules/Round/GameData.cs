namespace Brovani.Rules;

/// <summary>The archive: at most one saved game for each slot.</summary>
public sealed class GameData : ISaveRecord
{
    public Dictionary<ArchiveType, GameInfo> Data = [];

    /// <summary>Drops the saved games that are not whole, since the table could not lay them out.</summary>
    public void Repair() => Data = Data?.Where(slot => slot.Value is { IsWhole: true }).ToDictionary() ?? [];
}

/// <summary>A saved classic game.</summary>
public sealed class GameInfo
{
    public GamePlayerData[] players = [];
    public DiceInfo[][] Dices = [];

    /// <summary>Seconds of play, when the request to save carried them.</summary>
    public int gameTime;

    /// <summary>The round.</summary>
    public int sectionIndex;

    /// <summary>The player whose turn it was.</summary>
    public int turnID;

    /// <summary>Rolls used in that turn.</summary>
    public int sectionCount;

    /// <summary>The move the bot had decided on; it is booked when a game saved in the bot's turn is resumed.</summary>
    public int botWillScore;
    public CombinationType botWillCombinationType = CombinationType.Bonus;

    /// <summary>The box whose dice were still flying to it, which is opened again at the next start; Bonus for none.</summary>
    public CombinationType archiveBackCombinationType = CombinationType.Bonus;

    /// <summary>More than any box of a classic card can hold; a stored one beyond it would overflow the totals.</summary>
    private const int MostPointsInABox = 10_000;

    internal bool IsWhole =>
        players is { Length: 1 or 2 } && players.All(player => HasEveryBox(player?.ScoreCardMap))
        && Dices?.Length == players.Length && Dices.All(dice => dice is { Length: DiceHand.DiceCount } && dice.All(IsDie))
        && turnID >= 0 && turnID < players.Length;

    /// <summary>Whether the game can be resumed: it has begun, and the user has a box left.</summary>
    public bool Validate() => players[0].ScoreCardMap.OpenBoxes().Count > 0 && (sectionIndex != 0 || sectionCount != 0);

    private static bool HasEveryBox(Dictionary<CombinationType, BindableProperty<int>>? card) =>
        card is not null && ScoreCard.GenerateNewScoreCard().Keys.All(type => card.GetValueOrDefault(type) is not null)
        && card.Values.All(box => box?.Value is >= ScoreCard.Open and <= MostPointsInABox);

    // A face of 0 is a die not rolled yet.
    private static bool IsDie(DiceInfo? die) =>
        die is { diceIndex: >= 0 and < DiceHand.DiceCount, diceValue: >= 0 and <= DiceHand.FaceCount };
}

/// <summary>A saved die. Whether it was held is not saved.</summary>
public sealed class DiceInfo
{
    public int diceIndex;
    public int diceValue;

    public DiceData ConvertToDiceData(bool hidden) => DiceSet.NewDie(diceIndex, diceValue, hidden);
}
