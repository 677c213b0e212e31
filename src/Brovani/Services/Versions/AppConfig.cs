namespace Brovani.Services;

/// <summary>The run's two version tables.</summary>
public static class AppConfig
{
    /// <summary>The working table, which knows what the device holds.</summary>
    public static AppVersion LocalVersion { get => Run.Get<State>().Local; set => Run.Get<State>().Local = value; }

    public static AppVersion RemoteVersion { get => Run.Get<State>().Remote; set => Run.Get<State>().Remote = value; }

    private sealed class State
    {
        public AppVersion Local = new(), Remote = new();
    }
}
