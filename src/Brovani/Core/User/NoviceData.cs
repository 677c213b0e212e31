/*
 * Groups the progress flags and step counters of the features' guides into one object of plain
 * fields. Guides with several steps also implement ISteppedGuide, so that code can advance and
 * finish them without knowing the feature. RecordJson keeps public fields only, under their names,
 * so in text written by it a renamed field loses its stored value.
 */
namespace Brovani.Core;

/// <summary>How far each feature's guide has come.</summary>
public sealed class NoviceData
{
    /// <summary>
    /// These initialisers serve a newly made object. When RecordJson creates one for reading, it
    /// first sets the members to their defaults, so a part absent from the text starts as null.
    /// </summary>
    public ChampionshipNoviceData championshipNoviceData = new();
    public DiceRaceNoviceData diceRaceNoviceData = new();
    public LeaderBoardNoviceData leaderBoardNoviceData = new();
    public PuzzleNoviceData puzzleNoviceData = new();
    public PersonalCenterData personalCenterData = new();
    public SessionSystemData sessionSystemData = new();
    public JourneyNoviceData journeyNoviceData = new();
    public BowlingNoviceData bowlingNoviceData = new();
    public PiggyBankNoviceData piggyBankNoviceData = new();
}

/// <summary>A guide that is stored step by step until it is finished.</summary>
public interface ISteppedGuide
{
    /// <summary>
    /// Implemented explicitly over the public field step, so both views share one value and the
    /// field is what gets stored.
    /// </summary>
    int Step { get; set; }

    /// <summary>
    /// The implementations here clear noviceGuide and leave step at its last value.
    /// </summary>
    void Finish();
}

/// <summary>The championship's guide.</summary>
public sealed class ChampionshipNoviceData : ISteppedGuide
{
    public bool noviceGuide;
    /// <summary>
    /// True only in a newly made object. Once cleared, the flag is left out of RecordJson's text
    /// and reads back as false, not as this initialiser.
    /// </summary>
    public bool qualificationCompletedGuide = true;
    public bool quarterFinalsWonGuide = true;
    public bool semiFinalsWonGuide = true;
    public bool quarterFinalsEnter = true;
    public int step;

    int ISteppedGuide.Step { get => step; set => step = value; }
    void ISteppedGuide.Finish() => noviceGuide = false;
}

/// <summary>The dice race's guide.</summary>
public sealed class DiceRaceNoviceData : ISteppedGuide
{
    public bool noviceGuide;
    public bool gainWheelNode;
    public bool gameNotifyGuide;
    public int step;

    int ISteppedGuide.Step { get => step; set => step = value; }
    void ISteppedGuide.Finish() => noviceGuide = false;
}

/// <summary>The leaderboard's guide.</summary>
public sealed class LeaderBoardNoviceData : ISteppedGuide
{
    public bool noviceGuide;
    public bool gainWheelReward;
    public bool gameNotifyGuide;
    public int step;

    int ISteppedGuide.Step { get => step; set => step = value; }
    void ISteppedGuide.Finish() => noviceGuide = false;
}

/// <summary>The jigsaw's guide.</summary>
public sealed class PuzzleNoviceData : ISteppedGuide
{
    public bool noviceGuide;
    public int step;
    public bool multipleLockGuideShowed;

    int ISteppedGuide.Step { get => step; set => step = value; }
    void ISteppedGuide.Finish() => noviceGuide = false;
}

/// <summary>The personal page's guide.</summary>
public sealed class PersonalCenterData
{
    /// <summary>
    /// Starts true, unlike the noviceGuide flags of the other guides, which stay false until
    /// something sets them.
    /// </summary>
    public bool noviceGuide = true;
}

/// <summary>The session box's guide.</summary>
public sealed class SessionSystemData
{
    /// <summary>
    /// An int, so it can hold more than two states; 0 is the starting value and, in RecordJson's
    /// text, the same as an absent member.
    /// </summary>
    public int firstChangeNoviceGuide;
    public int firstWaitRewardNoviceGuide;
}

/// <summary>The journey's guide.</summary>
public sealed class JourneyNoviceData
{
    public bool noviceGuide;
}

/// <summary>Bowling's guide.</summary>
public sealed class BowlingNoviceData
{
    public bool noviceGuide;
}

/// <summary>The piggy bank's guide.</summary>
public sealed class PiggyBankNoviceData
{
    public int firstReachMinValueNoviceGuide;
    public int firstReachMaxValueNoviceGuide;
}
