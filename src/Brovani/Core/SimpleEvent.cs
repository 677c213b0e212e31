using System.Runtime.CompilerServices;

namespace Brovani.Core;

/// <summary>The global notifications that carry no data.</summary>
public static class SimpleEvent
{
    /// <summary>Minimise the debug console.</summary>
    public static PlainEvent MinDebugger => Named();

    /// <summary>The game screen is closing.</summary>
    public static PlainEvent OnCloseGame => Named();

    /// <summary>The no-network pop-up was left with back.</summary>
    public static PlainEvent OnBackNetPanel => Named();

    /// <summary>The screen adaptation was recomputed.</summary>
    public static PlainEvent OnAdaptation => Named();

    /// <summary>The safe area was recomputed.</summary>
    public static PlainEvent OnSafeAreaChanged => Named();

    /// <summary>The commit button was pressed.</summary>
    public static PlainEvent OnClickPlayButton => Named();

    /// <summary>The last box of a game was committed.</summary>
    public static PlainEvent OnPlayLastCard => Named();

    /// <summary>The journey mini game moves to its next stage.</summary>
    public static PlainEvent OnGoToNextStageMiniGame => Named();

    /// <summary>A die finished its flight to the score card.</summary>
    public static PlainEvent OnADiceRollToScoreCardCompleted => Named();

    /// <summary>The first die of a commit reached the card.</summary>
    public static PlainEvent OnFirstDicePlayedCompleted => Named();

    /// <summary>Write every persisted record now.</summary>
    public static PlainEvent OnStorage => Named();

    /// <summary>A new game starts on the game table.</summary>
    public static PlainEvent OnNewGame => Named();

    /// <summary>A round ended (every player of the table has booked once).</summary>
    public static PlainEvent OnArchiveBackEnd => Named();

    /// <summary>The double-reward video finished.</summary>
    public static PlainEvent OnSettlementDoubleRewards => Named();

    /// <summary>A dice skin was bought or selected.</summary>
    public static PlainEvent OnDiceSkinStatusChange => Named();

    /// <summary>A skin's new-item ribbon changed.</summary>
    public static PlainEvent OnDiceSkinRibbonChange => Named();

    /// <summary>An online-only action was tried without network.</summary>
    public static PlainEvent ShowNetworkError => Named();

    /// <summary>Every die is held.</summary>
    public static PlainEvent OnDiceAllLocked => Named();

    /// <summary>The tournament qualification score changed.</summary>
    public static PlainEvent OnQualificationsScoreChanged => Named();

    /// <summary>Tournament bracket scores changed.</summary>
    public static PlainEvent OnRoundScoreChanged => Named();

    /// <summary>A new tournament bracket stage began.</summary>
    public static PlainEvent OnRoundChanged => Named();

    /// <summary>Two bots of the bracket finished their match.</summary>
    public static PlainEvent OnTwoBotFinishRound => Named();

    /// <summary>The tournament's matches-played counters were reset.</summary>
    public static PlainEvent OnClearMatchesPlayed => Named();

    /// <summary>The shop closed.</summary>
    public static PlainEvent OnCloseShop => Named();

    /// <summary>Switch to the shop tab.</summary>
    public static PlainEvent OnGoToShop => Named();

    /// <summary>Switch to the shop tab after a delay.</summary>
    public static PlainEvent OnGotoShopDelay => Named();

    /// <summary>Switch to the home tab.</summary>
    public static PlainEvent OnGoToHome => Named();

    /// <summary>Switch to the home tab after a delay.</summary>
    public static PlainEvent OnGotoHomeDelay => Named();

    /// <summary>The guide pop-up was left with back.</summary>
    public static PlainEvent OnGuideBack => Named();

    /// <summary>A leaderboard opponent advanced.</summary>
    public static PlainEvent OnLeaderBoardOpponentGo => Named();

    /// <summary>The task lists were redrawn.</summary>
    public static PlainEvent OnTaskRefresh => Named();

    /// <summary>Task progress changed.</summary>
    public static PlainEvent OnTaskStatusChanged => Named();

    /// <summary>A score box was tapped in single-tap mode.</summary>
    public static PlainEvent OnClickNoPlayScoreCard => Named();

    /// <summary>Apply the pending single-tap setting.</summary>
    public static PlainEvent SyncNoPlaySetting => Named();

    /// <summary>A calendar day's play date changed.</summary>
    public static PlainEvent RefreshCalendarButton => Named();

    private static PlainEvent Named([CallerMemberName] string name = "")
    {
        var events = Run.Get<Registry>();
        return events.TryGetValue(name, out var known) ? known : events[name] = new PlainEvent();
    }

    private sealed class Registry : Dictionary<string, PlainEvent>;
}
