namespace Brovani.Core;

/// <summary>The entry point that a host calls inside a fresh run.</summary>
public static class GameStartup
{
    /// <summary>Checks the configuration and shows the splash, from which the boot goes on by itself.</summary>
    /// <exception cref="ConfigurationException">A configuration file cannot be used.</exception>
    public static void Start()
    {
        RecordJson.PrepareInBackground();
        Run.Get<GameContent>();
        GlobalSetting.QualityInit();
        Renderer.Current.Backdrop = Surfaces.Backdrop(Tone.Indigo);
        Scene.Add(new FakeLoading());
    }

    /// <summary>Builds what stays for the rest of the run, and starts the loading screen.</summary>
    internal static void LoadMainScene()
    {
        var manager = GameManager.Instance;
        var root = UIRoot.Instance.With(new AdjustCanvasScaler(), new UIBackButtonHandler(() => manager.LoadingFinish));
        root.Bg.Add(new UIBgPanel());
        root.CanvasPanel.Add(manager.loadingPanel = new UILoadingPanel());
        root.Overlays.Add(new SaveNotice());
        if (Constant.Debug)
        {
            root.Add(new DebuggerMask());
            Scene.Add(new Debugger());
        }
        manager.Go();
    }
}
