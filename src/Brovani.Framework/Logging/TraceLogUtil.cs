namespace Brovani.Framework;

/// <summary>How serious a <see cref="Trace"/> line is.</summary>
public enum LogLevel { Info, Debug, Warning, Error }

/// <summary>Colours a line by its level; every level goes to the ordinary log output.</summary>
public static class TraceLogUtil
{
    public static void Log(LogLevel logLevel, string tag, string msg) =>
        Engine.Log.Info($"[ <color=#ff88ff>{tag}</color> ]   <color={GetMsgColor(logLevel)}>{msg}</color>");

    public static string GetMsgColor(LogLevel logLevel) => logLevel switch
    {
        LogLevel.Info => "#ced4da",
        LogLevel.Debug => "#228be6",
        LogLevel.Warning => "#fab005",
        LogLevel.Error => "#e03131",
        _ => "#ffffff",
    };
}
