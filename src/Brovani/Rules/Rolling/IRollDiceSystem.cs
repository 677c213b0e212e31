namespace Brovani.Rules;

/// <summary>Keeps the turn state of the game being played and decides every face before the table animates it.</summary>
public interface IRollDiceSystem : ISystem
{
    /// <summary>Whose turn it is: 0 the user, 1 the bot.</summary>
    int CurrentPlayerIndex { get; set; }

    /// <summary>The round, counted from 0.</summary>
    int SectionIndex { get; set; }

    SpecialGameMode SpecialMode { get; set; }

    /// <summary>Rolls used in this turn. The user's roll bar raises it after its roll, the bot before.</summary>
    BindableProperty<int> SectionRollCount { get; set; }

    /// <summary>Rolls of a turn before only bonus rolls remain.</summary>
    int MaxRolls { get; }

    /// <summary>The dice skin of the current bot, kept for a rematch; -1 when there is none.</summary>
    int RetainOpponentSkinID { get; set; }

    /// <summary>Ends the current turn, and with it perhaps the round and the game. Call it once for each finished booking.</summary>
    void TogglePlayer();

    /// <summary>Whether the bot (check kind 1) should play a catching-up hand, and if so the user's lead.</summary>
    bool CheckPlayMethod(int kind, out int scoreDiff);

    /// <summary>Sets how many five-of-a-kinds the user and the bot may book in a game.</summary>
    void SetBrovaniLimitCount(int playerLimit, int botLimit);

    /// <summary>Whether the rolling player may complete no more five-of-a-kinds.</summary>
    bool CheckBrovaniLimit();

    /// <summary>Sets the order in which targets are preferred for a roll with no die held.</summary>
    void SetWeights(IReadOnlyList<CombinationType> weights);

    /// <summary>The user's roll. A bonus roll is drawn like any other.</summary>
    void Roll(bool isBonus);

    /// <summary>Chooses a target and rolls towards it; false when every die is held or one is still rolling.</summary>
    bool Roll(float luckiness, float aggressiveness);

    /// <summary>Writes given faces into the current player's dice, with no limit and no event.</summary>
    void Roll(IReadOnlyList<int> faces, bool checkLock);

    /// <summary>Rolls the current player's free dice towards a target; Bonus means none.</summary>
    void DiceRoll(CombinationType target, float luckiness, float aggressiveness);

    /// <summary>The target of a roll paid with a video: none.</summary>
    CombinationType VideoBotRoll();

    /// <summary>A cheat that tries the limit: rolls the user's dice straight at five of a kind, or plainly.</summary>
    void ZorviLimitRoll(bool lucky);

    /// <summary>What the dice show; false for a player whose turn it is not.</summary>
    bool IsCurrentBrovani(int playerIndex);
    bool IsCurrentFullHouse(int playerIndex);
    bool IsCurrentSmallStraight(int playerIndex);
    bool IsCurrentLargeStraight(int playerIndex);

    /// <summary>Whether the user's dice show five of a kind, or a full house or straight that still has a box.</summary>
    bool CanPlayAnimationAfterRoll(int playerIndex);

    /// <summary>The dice of a player in the current kind of game.</summary>
    List<DiceData> GetDiceDataList(int playerIndex);
}
