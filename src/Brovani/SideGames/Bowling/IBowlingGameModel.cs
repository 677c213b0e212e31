namespace Brovani.SideGames;

/// <summary>The result of a bowling lane.</summary>
public enum BowlingWayState
{
    /// <summary>The lane was decided earlier.</summary>
    None,

    /// <summary>Cards are left, and none has scored 0.</summary>
    Unfinish,

    /// <summary>Every card has scored points.</summary>
    Completed,

    /// <summary>Every card is booked, one of them with 0.</summary>
    FinishFailed,

    /// <summary>Cards are left, but one has scored 0.</summary>
    UnfinishFailed,
}

/// <summary>The bowling game being played: its dice and its lanes. Nothing of it is stored.</summary>
public interface IBowlingGameModel : IModel
{
    /// <summary>The five dice, a new list for every game; empty before the first.</summary>
    List<DiceData> DiceData { get; }

    /// <summary>The game's record; one without lanes before the first game.</summary>
    BowlingGamePlayerData Player { get; }

    void ResetDiceLockState();

    /// <summary>Starts a new game with freshly drawn lanes.</summary>
    void InitializeData(IRollDiceSystem rollDiceSystem);

    /// <summary>True once for each lane, when it has just been won or lost.</summary>
    bool ValidateWayState(int wayIndex, out BowlingWayState state);
}
