namespace Brovani.Events;

/// <summary>The games until the leaderboard opens.</summary>
public sealed class TextLeaderBoardLocked : TextLocked
{
    protected override int GamesLeft => this.GetSystem<ILeaderBoardSystem>().GetLockCount();
}

/// <summary>The time until the next race.</summary>
public sealed class TextLeaderBoardCD : TextCountdown
{
    protected override long Target => this.GetModel<ILeaderBoardModel>().LeaderBoardData.leaderBoardStartTimestamp;
}
