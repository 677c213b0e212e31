/*
 * Keeps the championship's record and, once it is loaded, gives a record without a start time the
 * moment at which the championship opens.
 */
namespace Brovani.Events;

/// <summary>Owns the saved state of the championship.</summary>
public interface ITournamentModel : IModel
{
    TournamentData TournamentData { get; set; }
}

/// <inheritdoc cref="ITournamentModel"/>
public sealed class TournamentModel() : PersistedModel<TournamentData>(TournamentData.Key), ITournamentModel
{
    public TournamentData TournamentData { get => Record; set => Record = value; }

    protected override void OnLoaded()
    {
        // Zero stands for "not set", which is also what Repair writes when it locks the
        // championship again.
        if (Record.tournamentRoundStartTimestamp == 0) Record.tournamentRoundStartTimestamp = GetTournamentUnlockTimestamp();
    }

    private long GetTournamentUnlockTimestamp()
    {
        var config = GameManager.Instance.config.tournament;
        return config.LatestStart(GetUtility<ITimeUtility>()) + config.unlockDay * LocalTime.DaySeconds;
    }
}
