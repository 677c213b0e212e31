namespace Brovani.Core;

/// <summary>The formats of countdowns. Each is filled with a time span, as in "{0:%d}d {0:hh}h".</summary>
public sealed class TimeTextConfig : IConfiguration
{
    /// <summary>For a day or more.</summary>
    public string longTimeFormatText = "";

    /// <summary>For an hour or more.</summary>
    public string middleTimeFormatText = "";
    public string shortTimeFormatText = "";
    public string emptyTimeFormatText = "";

    public void Check(Limits must)
    {
        const string Reason = "must be a format for one time span";
        must.Hold(FormatsSpan(longTimeFormatText), nameof(longTimeFormatText), Reason);
        must.Hold(FormatsSpan(middleTimeFormatText), nameof(middleTimeFormatText), Reason);
        must.Hold(FormatsSpan(shortTimeFormatText), nameof(shortTimeFormatText), Reason);
    }

    private static bool FormatsSpan(string format)
    {
        try
        {
            return string.Format(format, TimeSpan.Zero) != format;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
