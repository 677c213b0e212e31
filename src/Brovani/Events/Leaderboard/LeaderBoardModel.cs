namespace Brovani.Events;

/// <summary>Owns the saved state of the leaderboard race.</summary>
public interface ILeaderBoardModel : IModel
{
    LeaderBoardData LeaderBoardData { get; set; }
}

/// <inheritdoc cref="ILeaderBoardModel"/>
public sealed class LeaderBoardModel() : PersistedModel<LeaderBoardData>(LeaderBoardData.Key), ILeaderBoardModel
{
    public LeaderBoardData LeaderBoardData { get => Record; set => Record = value; }
}
