namespace Brovani.Widgets;

/// <summary>The four labels of an event's clock. The screen says how they are lettered and where they stand.</summary>
public sealed class CountdownDigits(Func<Label> newLabel)
{
    private readonly Label DayText = newLabel(), HourText = newLabel(), MinuteText = newLabel(), SecondText = newLabel();

    /// <summary>A time that has run out shows as zeros.</summary>
    public void Show(long seconds)
    {
        var left = GenericTimeMethod.SecondsLeft(seconds);
        DayText.Text = GenericTimeMethod.FormatInt(left.Days);
        HourText.Text = GenericTimeMethod.FormatInt(left.Hours);
        MinuteText.Text = GenericTimeMethod.FormatInt(left.Minutes);
        SecondText.Text = GenericTimeMethod.FormatInt(left.Seconds);
    }

    /// <summary>One field for each label, made from it and the letter of its unit.</summary>
    public SceneObject[] Fields(Func<Label, string, SceneObject> field) =>
        [field(DayText, "d"), field(HourText, "h"), field(MinuteText, "m"), field(SecondText, "s")];
}
