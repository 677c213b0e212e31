namespace Brovani.Rules;

/// <summary>Scores and books the dice on the table, for the classic card, the journey ("mini") card and the bowling card.</summary>
public interface IScoreSystem : ISystem
{
    /// <summary>The praise grade, 0 to 4, of the user's dice in a box.</summary>
    int GetEvaluate(CombinationType type);
    int GetEvaluateMini(CombinationStruct key);
    int GetEvaluateBowling(CombinationStruct key);

    /// <summary>Writes a score into a box.</summary>
    void PlayScore(int playerIndex, CombinationType type, int score);
    void PlayScoreMini(CombinationStruct key, int score);
    void PlayScoreBowling(CombinationStruct key, int score);

    /// <summary>Counts the booking just made when it was a five of a kind, in its own box or as a joker.</summary>
    void PlayBrovaniCount(int playerIndex, CombinationType type, int score, int multiple = 1);
    void PlayBrovaniCountMini(CombinationStruct key, int score, int multiple = 1);
    void PlayBrovaniCountBowling(CombinationStruct key, int score);

    /// <summary>What the dice on the table would score in a box, the joker included.</summary>
    int CalculationScore(int playerIndex, CombinationType type);
    int CalculateScoreMini(CombinationStruct key);
    int CalculateScoreBowling(CombinationStruct key);

    /// <summary>The total of a card with its bonus; 0 before the first game.</summary>
    int CalculationTotalScore(int playerIndex);
    int CalculateTotalScoreMini();
    int CalculateTotalScoreBowling();

    /// <summary>The sum of the stored values of some boxes: unlike in the totals, an open box adds -1.</summary>
    int CalculateSpecificTotalScore(int playerIndex, IEnumerable<CombinationType> types);

    /// <summary>Whether a box is booked. Every box of an absent player counts as booked.</summary>
    bool IsFilled(int playerIndex, CombinationType type);
    bool IsFilledMini(CombinationStruct key);
    bool IsFilledBowling(CombinationStruct key);

    /// <summary>Whether the upper bonus has been awarded.</summary>
    bool IsBonus(int playerIndex);
    bool IsBonusMini();

    /// <summary>Whether multiplied boxes pay: there is no lock (the type is Bonus), or the lock box was booked with points.</summary>
    bool ValidateMultipleLock(CombinationType lockType);
    bool ValidateMultipleLockMini(CombinationStruct lockKey, bool nextStage = false);

    /// <summary>Whether no player has a box left to play.</summary>
    bool AllFilled();
    bool AllFilledMini();
}
