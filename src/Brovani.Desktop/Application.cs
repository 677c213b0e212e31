using System.Runtime.InteropServices;

namespace Brovani.Desktop;

/// <summary>Puts the game, the window and the loudspeaker together, and takes them apart in the right order.</summary>
internal static class Application
{
    /// <summary>The art of the window's icon, which the executable's icon file is drawn from too.</summary>
    internal const string IconArt = "icons/die";
    private const int IconPixels = 128;
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    public static void Play(Options options)
    {
        // These are slow the first time, so they load while the window opens.
        Task.Run(SvgArt.WarmUp);
        Task.Run(() => Fonts.Bold);
        var content = Task.Run(() => new GameContent());

        // A start that cannot show the game leaves no trace: the data folder is made and locked only once there is a display.
        GameWindow.StartVideo();
        var store = KeyValueStore.Open(options.DataFolder);
        using var window = new GameWindow(store, options.Drawing);
        using var run = new Run(new RunOptions
        {
            Clock = TimeProvider.System,
            DataFolder = options.DataFolder,
            Store = store,
            Device = new DesktopDevice(window),
            Seed = Random.Shared.Next(),
            Debug = options.Debug,
        });
        Run.Provide(content.GetAwaiter().GetResult());
        using var terminate = QuitOn(PosixSignal.SIGTERM, run);
        using var interrupt = QuitOn(PosixSignal.SIGINT, run);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, run);

        Log.Received += message => Print(message, options.Debug);
        Log.Info($"Drawing with {window.Choice}");
        foreach (string file in store.DamagedFiles) Log.Error($"A damaged save, or something else in the place of one of its files, was set aside as {file}");

        var loop = new FrameLoop(run, window);
        GameStartup.Start();
        loop.PlayFrame();
        Log.Info("The first frame is up");

        // Nothing below is needed for the first picture, so it waits until that is up.
        window.SetIcon(Sprite.Art(IconArt), IconPixels);
        using var audio = new AudioOutput(run.Audio);
        if (run.Audio.HasOutput) Array.ForEach(ResRef.Instance.AllClips, clip => clip.Prepare());

        while (!run.QuitRequested) loop.PlayFrame();
        run.SetPaused(true);
    }

    /// <summary>
    /// Quits as the player does, saving first. A frame that never comes to the request, as one held up by the system, must not keep
    /// the game running: after a few seconds it ends without saving, which loses only what was not yet saved.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Run run) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        bool taken = false;
        run.Post(() =>
        {
            taken = true;
            run.RequestQuit();
        });
        Task.Delay(QuitPatience).ContinueWith(_ =>
        {
            if (Volatile.Read(ref taken)) return;
            Console.Error.WriteLine($"The game did not come to quitting within {QuitPatience.TotalSeconds} s, and ends now.");
            Environment.Exit(1);
        }, TaskScheduler.Default);
    });

    private static void Print(LogMessage message, bool debug)
    {
        if (message.Exception is { } exception) Console.Error.WriteLine($"Exception: {exception}");
        else if (debug || message.Kind == LogKind.Error) Console.Error.WriteLine($"{message.Kind}: {RichText.Strip(message.Text)}");
    }
}
