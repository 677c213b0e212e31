namespace Brovani.Services;

/// <summary>The bridge's own log, which is switched off.</summary>
public static class LogTool
{
    public enum Level { None = -1, DEBUG, INFO, WARNING, ERROR }

    public static Level sLogLevel => Level.None;

    public static bool IsDebug => sLogLevel == Level.DEBUG;

    public static void Log_D(string tag, string message)
    {
        if (IsDebug)
            Log.Info($"{tag}: {message}");
    }
}
