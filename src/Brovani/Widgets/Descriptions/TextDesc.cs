namespace Brovani.Widgets;

/// <summary>Fills the label on its node from a pattern, each time it becomes active.</summary>
public class TextDesc : Component, IController
{
    public TextConfiguration Config { get; set; } = new();

    public IArchitecture GetArchitecture() => BrovaniApp.Interface;

    protected virtual object[] GetFormat() => [];

    protected override void OnEnable() => Refresh();

    protected void Refresh() => GetComponent<Label>()?.Text = string.Format(Config.text, GetFormat());
}

/// <summary>Names the application's version.</summary>
public sealed class UIVersionText : TextDesc
{
    protected override object[] GetFormat() => [Constant.VersionName];
}
