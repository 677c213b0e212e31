using System.Globalization;

namespace Brovani.Widgets;

/// <summary>The four labels of an event's clock. The screen says how they are lettered and where they stand.</summary>
public sealed class CountdownDigits(Func<Label> newLabel)
{
    private readonly Label DayText = newLabel(), HourText = newLabel(), MinuteText = newLabel(), SecondText = newLabel();

    /// <summary>A time that has run out shows as zeros.</summary>
    public void Show(long seconds)
    {
        var left = GenericTimeMethod.SecondsLeft(seconds);
        Show(DayText, left.Days);
        Show(HourText, left.Hours);
        Show(MinuteText, left.Minutes);
        Show(SecondText, left.Seconds);
    }

    /// <summary>One field for each label, made from it and the letter of its unit.</summary>
    public SceneObject[] Fields(Func<Label, string, SceneObject> field) =>
        [field(DayText, "d"), field(HourText, "h"), field(MinuteText, "m"), field(SecondText, "s")];

    // Written without a string, as the clock ticks every second.
    private static void Show(Label label, int value)
    {
        Span<char> text = stackalloc char[16];
        if (value.TryFormat(text, out int length, "00", CultureInfo.InvariantCulture)) label.SetText(text[..length]);
    }
}
