using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brovani.Workbench;

/// <summary>How one case ended: passed or not, and the figures or the reason.</summary>
internal sealed record CaseResult(string Name, bool Passed, string Words);

/// <summary>
/// Runs cases one after another, each on a fresh data folder: online against the case's server, then once more with that server
/// gone. It has an X server and a copy of the game of its own, and two ports on 127.0.0.1 that each case's servers take in turn:
/// the content server's, and another host's that the game must never ask anything.
/// </summary>
internal sealed class CaseRunner : IDisposable
{
    private const int Width = Seeds.WindowWidth, Height = Seeds.WindowHeight;
    private const string NoWindow = "Cannot open a window";
    private const double FeatureSeconds = 4, Calm = 3, Opened = .6, AtHome = .35;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly IReadOnlyDictionary<string, byte[]> _shipped;
    private readonly Seeds _seeds;
    private readonly int _port = FreePort(), _otherPort = FreePort();
    private readonly XScreen _screen = new();
    private readonly GameCopy _game;

    public CaseRunner(string program, IReadOnlyDictionary<string, byte[]> shipped, Seeds seeds)
    {
        (_shipped, _seeds) = (shipped, seeds);
        _game = new GameCopy(program, ServerAddress);
    }

    private string ServerAddress => $"http://127.0.0.1:{_port}{ContentSet.Root}";

    public CaseResult Run(HostileCase test)
    {
        using var box = new Sandbox();
        _seeds.Plant(test.Route, box.Data);
        var content = new ContentSet(_shipped, $"http://127.0.0.1:{_otherPort}") { Outside = box.Outside };
        test.Serve(content);
        if (test.Save is { } change)
        {
            var saved = SavedGame.Read(box.Data);
            change(saved);
            saved.Write(box.Data);
        }
        test.Plant?.Invoke(content, box.Data);
        box.Mark();

        using var other = new LoopbackServer(content.Answer, _otherPort);
        bool later = test.Folder == Folder.ReadOnlyWhilePlaying;
        DataFolderState? folder = later ? null : DataFolderState.Apply(test.Folder, box.Data);
        var server = new LoopbackServer(content.Answer, _port);
        var bounds = new Bounds(test.MemoryBytes, test.DiskBytes);
        Evidence Evidence(string log) => new(content, server.Exchanges, box, log);

        Outcome online;
        try
        {
            online = Play(test, box, bounds, log => test.SettledWhen?.Invoke(Evidence(log)) == true,
                playing: () => folder ??= later ? DataFolderState.Apply(test.Folder, box.Data) : null);
        }
        finally
        {
            server.Dispose();
            folder?.Dispose();
        }

        var evidence = Evidence(online.Log);
        var between = online.Failure is null ? test.CheckBetween?.Invoke(evidence) : null;
        var offline = online.Failure is null ? Play(test, box, bounds, _ => false) : online;

        string? failure = online.Failure is { } first ? $"online: {first}"
            : box.Trespass(_port, _screen.Held) is { } trespass ? trespass
            : other.Exchanges.Count > 0 ? $"asked another host for {other.Exchanges.First().Path} ({other.Exchanges.Count} requests)"
            : between is not null ? $"after the run online: {between}"
            : test.Check?.Invoke(evidence) is { } damage ? damage
            : offline.Failure is { } second ? $"offline: {second}"
            : null;
        var figures = $"peak {WatchedProcess.Megabytes(Math.Max(online.Memory, offline.Memory))}, " +
            $"folder {WatchedProcess.Megabytes(Math.Max(online.Disk, offline.Disk))}, {server.Exchanges.Count} requests" +
            (online.Home is { } home ? $", home {home:0.0} s after the window" : "");
        return new CaseResult(test.Name, failure is null, failure is null ? figures : $"{failure} ({figures})");
    }

    /// <summary>The X display that the runner's cases use.</summary>
    public string Display => _screen.Display;

    public void Dispose()
    {
        _screen.Dispose();
        _game.Dispose();
    }

    /// <param name="Home">The seconds from the window's coming to the end of the loading, once that has ended.</param>
    private sealed record Outcome(string? Failure, long Memory, long Disk, string Log, double? Home);

    /// <summary>
    /// Plays the case's route. A window that cannot be had says nothing of the content: that start is tried again on a fresh X server.
    /// </summary>
    /// <param name="playing">Runs once the route is under way: after the first tap, or as the tour opens its last feature.</param>
    private Outcome Play(HostileCase test, Sandbox box, Bounds bounds, Func<string, bool> settled, Action? playing = null)
    {
        _screen.EnsureUp();
        var outcome = PlayOnce(test, box, bounds, settled, playing);
        if (outcome.Failure?.Contains(NoWindow, StringComparison.Ordinal) != true) return outcome;
        _screen.Restart();
        return PlayOnce(test, box, bounds, settled, playing);
    }

    private Outcome PlayOnce(HostileCase test, Sandbox box, Bounds bounds, Func<string, bool> settled, Action? playing)
    {
        using var game = new WatchedProcess(box, bounds, _screen.Display, _game.Program, "--data", box.Data, "--debug", "--software");
        string? failure = Show(game, test.Route, playing, out double? home);
        if (test.Route != Route.Features) playing?.Invoke();

        var settling = Stopwatch.StartNew();
        while (failure is null && !game.HasExited && settling.Elapsed.TotalSeconds < test.Settle && !settled(Text(game))) Thread.Sleep(200);
        if (failure is null && game.HasExited) failure = Ended(game);
        failure ??= StillThere(game);

        if (!game.Terminate(Patience)) failure ??= game.Overrun ?? $"still running {Patience.TotalSeconds} s after SIGTERM";
        failure = game.Overrun ?? failure ?? (game.ExitCode != 0 ? Ended(game) : null);
        failure ??= game.Output.FirstOrDefault(line => line.StartsWith("Exception:", StringComparison.Ordinal)) is { } exception
            ? $"logged {Shorten(exception)}"
            : null;
        return new Outcome(failure, game.PeakMemory, game.PeakDisk, Text(game), home);
    }

    /// <summary>
    /// The real game: its window, a picture, the end of the loading, and then a tap that it answers, or the tour of the features.
    /// </summary>
    private string? Show(WatchedProcess game, Route route, Action? playing, out double? home)
    {
        string? window = null;
        home = null;
        if (!Await(game, 40, () => (window = _screen.FindWindow()) is not null)) return Lost(game, "no window came");
        var shown = Stopwatch.StartNew();
        if (!Await(game, 30, () => _screen.HasPicture(window!))) return Lost(game, "the window stayed blank");
        if (!Await(game, 40, () => game.Said("loading finished"))) return Lost(game, "the loading never ended");
        home = shown.Elapsed.TotalSeconds;
        _screen.Resize(window!, Width, Height);
        if (route == Route.Features) return Tour(game, window!, playing);

        // At this size a pixel is two of the game's units; the tutorial ignores every tap but the one that it asks for.
        int before = game.OutputCount;
        bool answered = route == Route.Tutorial
            ? Await(game, 40, () => Tap(window!, 200, 895, () => game.Said("tutorial step 1")))
            : Await(game, 20, () => Tap(window!, Width / 2, Height / 2, () => game.Said("tap ", before)));
        return answered ? null : Lost(game, route == Route.Tutorial ? "the first roll never came" : "a tap was never answered");
    }

    /// <summary>
    /// Opens each feature from home by a click on its door, gives its downloads their time, and goes back. A feature is open when
    /// most of the window has changed, and the game is home again when little differs from home's first picture, whose idle motion
    /// is small. The last feature opens just after <paramref name="playing"/>, and then the game is made to save by looking away
    /// from its window, as a player does.
    /// </summary>
    private string? Tour(WatchedProcess game, string window, Action? playing)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Calm));
        var home = _screen.Picture(window);
        foreach (var (feature, pixel) in _seeds.Tour)
        {
            if (feature == _seeds.Tour[^1].Feature) playing?.Invoke();
            if (!Await(game, 20, () => Changed(window, home, () => _screen.Click(window, (int)pixel.X, (int)pixel.Y)) > Opened))
                return Lost(game, $"a click on the door to {feature} opened nothing");
            Await(game, FeatureSeconds, () => false);
            if (game.HasExited || game.Overrun is not null) return Lost(game, $"ended in {feature}");
            if (!_screen.HasPicture(window)) return $"the window went blank in {feature}";
            if (!Await(game, 20, () => Changed(window, home, () => _screen.Back(window)) < AtHome))
                return Lost(game, $"there was no way back home from {feature}");
        }
        _screen.LookAway(window);
        return null;
    }

    /// <summary>Does what a player does, gives the game a moment, and tells how far the window then differs from a picture.</summary>
    private double Changed(string window, byte[] from, Action act)
    {
        act();
        Thread.Sleep(1500);
        return XScreen.Difference(from, _screen.Picture(window));
    }

    /// <summary>After the case has had its time, the window still shows a picture and still answers a tap.</summary>
    private string? StillThere(WatchedProcess game)
    {
        if (_screen.FindWindow() is not { } window) return Lost(game, "the window went away");
        if (!_screen.HasPicture(window)) return "the window went blank";
        int before = game.OutputCount;
        return Await(game, 10, () => Tap(window, Width / 2, Height / 2, () => game.Said("tap ", before)))
            ? null
            : Lost(game, "the window stopped answering taps");
    }

    private bool Tap(string window, int x, int y, Func<bool> answered)
    {
        if (answered()) return true;
        _screen.Click(window, x, y);
        Thread.Sleep(300);
        return answered();
    }

    private static bool Await(WatchedProcess game, double seconds, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition()) return true;
            if (game.HasExited) return false;
            Thread.Sleep(200);
        }
        return false;
    }

    private static string Lost(WatchedProcess game, string what) => game.Overrun ?? (game.HasExited ? Ended(game) : what);

    private static string Ended(WatchedProcess game)
    {
        var last = game.Output.LastOrDefault(line =>
                line.Contains("Exception", StringComparison.Ordinal) || line.Contains("overflow", StringComparison.OrdinalIgnoreCase))
            ?? game.Output.LastOrDefault();
        return $"ended with code {game.ExitCode}" + (last is null ? "" : $": {Shorten(last)}");
    }

    private static string Shorten(string line) => line.Length > 140 ? line[..140] + "..." : line;

    private static string Text(WatchedProcess game) => string.Join('\n', game.Output);

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
