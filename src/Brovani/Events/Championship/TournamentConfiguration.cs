namespace Brovani.Events;

/// <summary>The championship's schedule, targets and rewards.</summary>
public sealed class TournamentConfiguration : IConfiguration
{
    /// <summary>Qualification, quarter-finals, semi-finals and final.</summary>
    public const int StageCount = 4;

    public int startTimeHour;
    public int startTimeMinutes;

    // By stage; durations are in hours.
    public int[] targetScore = [];
    public int[] matchesPerRound = [];
    public int[] roundDuration = [];

    public FloatRange botScoreRange;

    /// <summary>The hours within which an opponent completes its match.</summary>
    public int opponentCompletedDuration;

    /// <summary>The least minutes between two games of an opponent.</summary>
    public int opponentMinGap;

    // In days.
    public int wonCoolDown;
    public int lostCoolDown;
    public int unlockDay;

    // By the championship's index.
    public RewardsConfiguration[] qualifyRewards = [];
    public RewardsConfiguration[] quarterFinalsRewards = [];
    public RewardsConfiguration[] semiFinalsRewards = [];
    public RewardsConfiguration[] finalsRewards = [];

    public void Check(Limits must)
    {
        must.BeWithin(startTimeHour, 0, 23);
        must.BeWithin(startTimeMinutes, 0, 59);
        must.HaveLength(targetScore, StageCount);
        must.HaveLength(matchesPerRound, StageCount);
        must.HaveLength(roundDuration, StageCount);
    }
}
