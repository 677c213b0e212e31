namespace Brovani.Debug;

/// <summary>
/// Plays whole games between a simulated user and the bot, on records of its own and with no screen, to show how the luck rows
/// behave along a player's progression. It writes a row for each game and a log of every roll.
/// </summary>
public sealed class DebugAutoBot : Component
{
    private const int Rounds = 13;

    private int _cnt;

    /// <summary>After each game, with the games-played value that it stood for.</summary>
    public event Action<int>? GameFinished;

    /// <summary>A run is in progress.</summary>
    public bool beginFlag { get; private set; }

    /// <summary>The user's side and the bot's, of the game being played or the last one.</summary>
    public IReadOnlyList<AutoPlayer> Players { get; private set; } = [];

    /// <summary>Gives the frame loop a turn, so that the game goes on during a run.</summary>
    internal static Task Breathe() => Time.Delay(.001f);

    /// <summary>
    /// Starts <paramref name="loopTimes"/> passes in the background; ignored during a run. A failure ends the run and is logged.
    /// </summary>
    public void Begin(int loopTimes, int begin, int end)
    {
        if (!beginFlag) _ = RunPasses(loopTimes, begin, end);
    }

    /// <summary>
    /// One game for every games-played value from <paramref name="begin"/> up to but not including <paramref name="end"/>.
    /// </summary>
    public async Task StartMe(int begin, int end)
    {
        for (int played = begin; played < end; played++)
        {
            SetupSingle(played);
            await GO(played);
        }
    }

    public void SetupSingle(int played)
    {
        var config = GameManager.Instance.config.game;
        var row = NewPlayers.ArgumentsFor(GameModeType.FakePlayer, played + 1);
        Players =
        [
            new AutoPlayer(NewPlayers.NewUser(row.userLuckiness.GetValue()), isPlayer: true, config.onlinePlayerBrovaniLimitCount),
            new AutoPlayer(NewPlayers.NewBot(row), isPlayer: false, config.onlineBotBrovaniLimitCount),
        ];
        AutoBotLog.OutputArguments(Players[0].Record, Players[1].Record, _cnt++);
    }

    public async Task GO(int played)
    {
        for (int round = 0; round < Rounds; round++)
            foreach (var side in Players) await side.PlayTurn();

        AutoBotLog.OutputResult(played, Players[0].Record, Players[1].Record);
        GameFinished?.Invoke(played);
        await Breathe();
    }

    private async Task RunPasses(int loopTimes, int begin, int end)
    {
        beginFlag = true;
        try
        {
            for (int pass = 0; pass < loopTimes; pass++) await StartMe(begin, end);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            beginFlag = false;
        }
    }
}
