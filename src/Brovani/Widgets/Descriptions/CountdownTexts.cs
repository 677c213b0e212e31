namespace Brovani.Widgets;

/// <summary>Counts down to a feature's next period while it is active, and stops at zero.</summary>
public abstract class TextCountdown : TextDesc
{
    private static readonly Wait Beat = Wait.Seconds(.5f);

    /// <summary>In unix seconds.</summary>
    protected abstract long Target { get; }

    private ITimeUtility Clock => field ??= this.GetUtility<ITimeUtility>();

    private long SecondsLeft => Math.Max(Target - Clock.GetCurrentTimestamp(), 0);

    protected override object[] GetFormat() => [Clock.FormatTime(GenericTimeMethod.SecondsLeft(SecondsLeft))];

    protected override void OnEnable() => StartRoutine(Tick());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Tick()
    {
        while (SecondsLeft > 0)
        {
            Refresh();
            yield return Beat;
        }
        Refresh();
    }
}

/// <summary>The time until the next championship opens.</summary>
public sealed class TextTournamentCD : TextCountdown
{
    protected override long Target => this.GetModel<ITournamentModel>().TournamentData.tournamentRoundStartTimestamp;
}

/// <summary>The time until the daily challenges open.</summary>
public sealed class TextCalendarCD : TextCountdown
{
    protected override long Target => this.GetModel<ICalendarModel>().Data.unlockTimestamp;
}
