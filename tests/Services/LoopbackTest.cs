using System.Diagnostics;

namespace Brovani.Tests;

/// <summary>The base of tests whose run is pointed at a <see cref="LoopbackServer"/>.</summary>
public abstract class LoopbackTest : IDisposable
{
    private GameDriver? _game;

    private protected LoopbackServer Server { get; } = new();

    // Made on first use, since a run belongs to the thread of the test itself.
    protected GameDriver Game => _game ??= new GameDriver(() => HotUpdateManager.Instance.InitializeLocalVersion(), Options);

    protected DriverOptions Options => new() { Prepare = () => Run.Get<GameContent>().Network.contentServer = Server.Address };

    protected static Dictionary<string, AssetMapping> Table => AppConfig.LocalVersion.Assets;

    public virtual void Dispose()
    {
        Server.Dispose();
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Component NewHost() => Game.Show(new Host());

    protected void Finish(IEnumerator body)
    {
        var routine = NewHost().StartRoutine(body);
        Until(() => !routine.IsRunning);
    }

    protected void Until(Func<bool> condition) => AwaitNetwork(Game, condition);

    /// <summary>Waits for the real network in frames that take no run time, so that a busy computer causes no time-out.</summary>
    internal static void AwaitNetwork(GameDriver game, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (; !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The network did not answer.");
            game.Step(seconds: 0);
        }
    }

    protected bool FetchTable()
    {
        Game.Step();
        Finish(HotUpdateManager.Instance.InitializeRemoteVersion());
        return HotUpdateManager.Instance.IsRemoteInitCompleted();
    }

    protected bool Fetch(string name)
    {
        bool? result = null;
        Finish(AssetDownload.Fetch(Table[name], success => result = success));
        return result!.Value;
    }

    protected static void AssertNothingIsBlocked(string name)
    {
        Assert.Equal(0, DownloadManager.Instance.CurrentDownloadCount);
        Assert.Null(DownloadManager.Instance.FindDownload(name));
    }

    private sealed class Host : Component;
}
