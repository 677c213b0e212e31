namespace Brovani.Table;

/// <summary>A cell that the user can pick, on any table.</summary>
public interface IScoreCell
{
    CombinationType CombinationType { get; }

    /// <summary>The user can still book it.</summary>
    bool IsOpen { get; }

    /// <summary>What the dice on the table would score here.</summary>
    int Potential { get; }

    Button Button { get; }
}

/// <summary>The table of a journey stage, as its cells see it.</summary>
public interface IMiniTable
{
    /// <summary>The box that was booked last.</summary>
    CombinationStruct NowCombination { set; }
}

/// <summary>The box of the rules that a cell shows.</summary>
internal interface IScoreBox
{
    bool IsOpen { get; }

    /// <summary>What the dice would score, multiplied once the multipliers are free.</summary>
    int Potential { get; }

    int Grade { get; }

    void Book(int score);

    bool IsPassedBy(OnGameBonusBarEvent mark);
}

/// <summary>A box of the classic card.</summary>
internal sealed class ClassicBox(UIGamePanel table, int player, CombinationType type, int multiple, CombinationType lockType) : IScoreBox
{
    private readonly IScoreSystem _scores = GetSystem<IScoreSystem>();

    public bool IsOpen => !_scores.IsFilled(player, type);
    public int Potential => _scores.CalculationScore(player, type) * (_scores.ValidateMultipleLock(lockType) ? multiple : 1);
    public int Grade => _scores.GetEvaluate(type);

    public void Book(int score)
    {
        table.NowCombination = type;
        _scores.PlayScore(player, type, score);
        _scores.PlayBrovaniCount(player, type, score, multiple);
    }

    public bool IsPassedBy(OnGameBonusBarEvent mark) => mark.CombinationType == type;
}

/// <summary>A box of a journey stage's card.</summary>
internal sealed class MiniBox(IMiniTable table, CombinationStruct key, int multiple, CombinationStruct lockKey) : IScoreBox
{
    private readonly IScoreSystem _scores = GetSystem<IScoreSystem>();

    // While two stages slide past each other, the cells of one of them are not on the card being played.
    public bool IsOpen => Stage.ScoreCardMap.TryGetValue(key, out var box) && box.Value < 0;
    public int Potential => _scores.CalculateScoreMini(key) * (_scores.ValidateMultipleLockMini(lockKey) ? multiple : 1);
    public int Grade => _scores.GetEvaluateMini(key);

    private static MiniGamePlayerData Stage => GetModel<IMiniGameModel>().Player;

    public void Book(int score)
    {
        table.NowCombination = key;
        _scores.PlayScoreMini(key, score);
        _scores.PlayBrovaniCountMini(key, score, multiple);
    }

    public bool IsPassedBy(OnGameBonusBarEvent mark) => mark.StructIndex >= 0 && Stage.cards.IndexOf(key) == mark.StructIndex;
}
