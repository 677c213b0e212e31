namespace Brovani.Engine;

public enum LogKind { Info, Warning, Error, Exception }

public sealed record LogMessage(LogKind Kind, string Text, string StackTrace, Exception? Exception = null);

/// <summary>The run's log stream. It keeps nothing: the host, the driver and the debugger listen.</summary>
public static class Log
{
    public static event Action<LogMessage> Received
    {
        add => Run.Get<Listeners>().All += value;
        remove => Run.Get<Listeners>().All -= value;
    }

    public static void Info(string text) => Write(LogKind.Info, text);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    public static void Error(string text) => Write(LogKind.Error, text);

    /// <summary>An error that is handled, with the failure behind it and the place where that arose.</summary>
    public static void Error(string text, Exception cause) =>
        Run.Get<Listeners>().All?.Invoke(new LogMessage(LogKind.Error, $"{text}\n{cause}", cause.StackTrace ?? ""));

    public static void Exception(Exception exception) => Run.Get<Listeners>().All?.Invoke(
        new LogMessage(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", exception));

    /// <summary>Runs a hook or handler so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // Walking the stack is slow, so only a debug run pays for it, and only when something is wrong.
    private static void Write(LogKind kind, string text) => Run.Get<Listeners>().All?.Invoke(
        new LogMessage(kind, text, kind != LogKind.Info && Run.Current.Options.Debug ? Environment.StackTrace : ""));

    private sealed class Listeners
    {
        public Action<LogMessage>? All { get; set; }
    }
}
