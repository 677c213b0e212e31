/*
 * Opens the qualification, moves from one window to the next and sets the cooldown that ends a
 * championship. The end of a window is not stored: EndOf works it out from the saved start and the
 * stage's duration. State is the live copy of the record's state; once OnSetup has run, each
 * change to it is written to the record.
 */
using static Brovani.Events.TournamentState;

namespace Brovani.Events;

/// <summary>The championship's rules. This file keeps its time: the windows, the step from each to the next, and the cooldown.</summary>
public sealed partial class TournamentSystem : AbstractSystem, ITournamentSystem
{
    public const string LogTag = "championship";

    public BindableProperty<TournamentState> State { get; set; } = new(None);

    private static TournamentConfiguration Config => GameManager.Instance.config.tournament;
    private TournamentData Data => GetModel<ITournamentModel>().TournamentData;
    private ITimeUtility Clock => GetUtility<ITimeUtility>();
    private long Now => Clock.GetCurrentTimestamp();

    public void StartQualify()
    {
        GetModel<IGameModel>().CleanTournamentArchiveData();
        long today = Config.TodayStart(Clock);
        // With a daily start at 10:00, joining at 09:00 opens a window that began at 10:00
        // yesterday.
        Data.tournamentRoundStartTimestamp = today < Now ? today : today - LocalTime.DaySeconds;
        LoadNewPlayers();
        // Set before ClearScore, which sizes the rows by this stage's number of games.
        Data.round = TournamentStage.Qualification;
        ClearScore();
        State.Value = InQualifications;
    }

    public void StartNewRound()
    {
        GetModel<IGameModel>().CleanTournamentArchiveData();
        NewRoundPreCheck();
        if (Data.round >= TournamentStage.Final) return;

        // EndOf gets the round before it is raised. The next window begins where this one ended,
        // however late the user comes back.
        long endedAt = EndOf(Data.round++);
        // Bots play no qualification, so all slots enter the quarter-finals together with the
        // user.
        if (State.Value == Qualified) Array.Fill(Data.allPlayerRound, TournamentStage.QuarterFinals);
        if (State.Value is Qualified or WonRound)
        {
            State.Value = InRound;
            ClearScore();
            ClearMatchesPlayed();
            Data.tournamentRoundStartTimestamp = endedAt;
            GenerateOpponentPlayTimes();
            GenerateOpponentScore();
        }
        SimpleEvent.OnRoundChanged.Trigger();
        this.D("championship round++", LogTag);
    }

    /// <summary>
    /// At the very second of its end a window does not count as over yet.
    /// </summary>
    public bool CheckRoundTimeEnd(int round) => EndOf(round) < Now;

    /// <summary>
    /// The result is in milliseconds, unlike the saved times, and -1 when no window is open for
    /// play. The pattern takes in both states before the &amp;&amp; applies.
    /// </summary>
    public long GetRoundTimeEndTimestamp() =>
        State.Value is InQualifications or InRound && !CheckRoundTimeEnd(Data.round) ? EndOf(Data.round) * 1000 : -1;

    public bool IsTimeInQualification(out long offsetSecond) => IsTimeInRound(TournamentStage.Qualification, out offsetSecond);

    public bool IsTimeInQuarterFinals(out long offsetSecond) => IsTimeInRound(TournamentStage.QuarterFinals, out offsetSecond);

    public bool IsTimeInSemiFinals(out long offsetSecond) => IsTimeInRound(TournamentStage.SemiFinals, out offsetSecond);

    public void SetCoolDown(bool wonFlag)
    {
        const long Day = LocalTime.DaySeconds;
        long today = Config.TodayStart(Clock), now = Now;
        // This also stops CheckOpponent, which ends in the qualification.
        Data.round = TournamentStage.Qualification;
        Data.tournamentIndex = GetNextIndex();
        // A loss counts from the latest daily start: with a start at 10:00 and lostCoolDown 1,
        // losing at 12:00 opens the next championship at 10:00 tomorrow.
        Data.tournamentRoundStartTimestamp = wonFlag
            ? today + Config.wonCoolDown * Day + (today >= now ? today - now : Day)
            : Config.LatestStart(Clock) + Config.lostCoolDown * Day;
        State.Value = Cooldown;
    }

    protected override void OnSetup()
    {
        // The saved state is taken over before the handler is registered. From then on changes
        // must go through State, as writing the record's field alone would leave State behind.
        State.Value = Data.tournamentState;
        State.Register(state => Data.tournamentState = state).AddToUnregisterList(GameManager.Instance);
    }

    private long EndOf(int round) => Data.tournamentRoundStartTimestamp + Config.SecondsOf(round);

    private bool IsTimeInRound(int round, out long offsetSecond)
    {
        bool running = round == TournamentStage.Qualification ? State.Value.IsQualifying : State.Value.IsInBracket;
        // Gives -1 unless this very stage is running. A window that has run out gives zero or
        // less, so the method returns true only while seconds remain.
        offsetSecond = running && round == Data.round ? EndOf(round) - Now : -1;
        return offsetSecond > 0;
    }

    /// <summary>
    /// Rows are as long as the current round's number of games, so the round must be set first.
    /// </summary>
    private void ClearScore() => Data.Score = PerSlot(_ => new int[GamesThisRound]);

    private void ClearMatchesPlayed()
    {
        Array.Clear(Data.matchesPlayed);
        SimpleEvent.OnClearMatchesPlayed.Trigger();
    }
}
