namespace Brovani.Core;

/// <summary>How far each feature's guide has come.</summary>
public sealed class NoviceData
{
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

/// <summary>The championship's guide.</summary>
public sealed class ChampionshipNoviceData
{
    public bool noviceGuide;
    public bool qualificationCompletedGuide = true;
    public bool quarterFinalsWonGuide = true;
    public bool semiFinalsWonGuide = true;
    public bool quarterFinalsEnter = true;
    public int step;
}

/// <summary>The dice race's guide.</summary>
public sealed class DiceRaceNoviceData
{
    public bool noviceGuide;
    public bool gainWheelNode;
    public bool gameNotifyGuide;
    public int step;
}

/// <summary>The leaderboard's guide.</summary>
public sealed class LeaderBoardNoviceData
{
    public bool noviceGuide;
    public bool gainWheelReward;
    public bool gameNotifyGuide;
    public int step;
}

/// <summary>The jigsaw's guide.</summary>
public sealed class PuzzleNoviceData
{
    public bool noviceGuide;
    public int step;
    public bool multipleLockGuideShowed;
}

/// <summary>The personal page's guide.</summary>
public sealed class PersonalCenterData
{
    public bool noviceGuide = true;
}

/// <summary>The session box's guide.</summary>
public sealed class SessionSystemData
{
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
