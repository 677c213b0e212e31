namespace Brovani.Framework;

/// <summary>Diagnostic lines that name the class which wrote them; a static class passes its <see cref="Type"/> as the writer.</summary>
public static class Trace
{
    /// <summary>The run's debug flag: nothing is written while it is off.</summary>
    public static bool Enabled { get => Run.Get<State>().Enabled; set => Run.Get<State>().Enabled = value; }

    public static void D(this object self, string msg, string? tag = null) => Write(LogLevel.Debug, self, msg, tag);

    public static void I(this object self, string msg, string? tag = null) => Write(LogLevel.Info, self, msg, tag);

    public static void W(this object self, string msg, string? tag = null) => Write(LogLevel.Warning, self, msg, tag);

    public static void E(this object self, string msg, string? tag = null) => Write(LogLevel.Error, self, msg, tag);

    private static void Write(LogLevel level, object self, string msg, string? tag)
    {
        if (!Enabled)
            return;

        var source = (self as Type ?? self.GetType()).ToString().ToUpperInvariant();
        TraceLogUtil.Log(level, tag.IsNullOrEmpty() ? source : $"{source} (<color=#fce4ec>{tag}</color>)", msg);
    }

    private sealed class State
    {
        public bool Enabled = Run.Current.Options.Debug;
    }
}
