/*
 * Holds one log message with its time, frame, level and stack trace. Create takes a node from the
 * pool and fills it, and the console releases it when it leaves the queue.
 */
namespace Brovani.Debug;

/// <summary>One message kept by the console; pooled.</summary>
public sealed class LogNode : IReference
{
    /// <summary>
    /// Kept in UTC; the console converts it when drawing.
    /// </summary>
    public DateTimeOffset LogTime { get; private set; }

    public long LogFrameCount { get; private set; }

    public LogKind LogType { get; private set; }

    public string LogMessage { get; private set; } = "";

    public string StackTrack { get; private set; } = "";

    public static LogNode Create(LogKind level, string logMessage, string stackTrack)
    {
        var node = ReferencePool.Acquire<LogNode>();
        (node.LogTime, node.LogFrameCount) = (Run.Current.Clock.GetUtcNow(), Time.Frame);
        (node.LogType, node.LogMessage, node.StackTrack) = (level, logMessage, stackTrack);
        return node;
    }

    /// <summary>
    /// Resets all five values, so a pooled node holds on to no old text, and the strings are empty
    /// and not null.
    /// </summary>
    public void Clear() => (LogTime, LogFrameCount, LogType, LogMessage, StackTrack) = (default, 0, default, "", "");
}
