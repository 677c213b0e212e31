namespace Brovani.Core;

/// <summary>The entry point that a host calls inside a fresh run.</summary>
public static class GameStartup
{
    /// <summary>Checks the configuration and shows the splash, from which the boot goes on by itself.</summary>
    /// <exception cref="ConfigurationException">A configuration file cannot be used.</exception>
    public static void Start()
    {
        Run.Get<GameContent>();
        GlobalSetting.QualityInit();
        GameManager.Instance.GetArchitecture().Setup();
        GameManager.Instance.LoadingFinish = true;
    }
}
