namespace Brovani.Home;

/// <summary>Which feature is shut, and who says why.</summary>
public sealed class UILockTipsPanelData : UIPanelData
{
    public string Title { get; init; } = "ZORVI";

    /// <summary>Makes the describer that fills <see cref="TextConfig"/> in.</summary>
    public Func<TextDesc> DescType { get; init; } = () => new TextDesc();

    public TextConfiguration TextConfig { get; init; } = new();
}

/// <summary>Says why a feature is locked or resting, and for how long.</summary>
public sealed class UILockTipsPanel : UIPanel<UILockTipsPanelData>
{
    private DialogFrame _dialog = null!;

    public Label TitleText => _dialog.Title.Label;

    public Label DescText { get; } = Body("", 50, maxWidth: 680);

    /// <summary>Opens the pop-up: <c>Explain&lt;TextJourneyLocked&gt;("JOURNEY", textContent.commonLock)</c>.</summary>
    public static void Explain<TDesc>(string title, TextConfiguration text) where TDesc : TextDesc, new() =>
        PanelHub.OpenPanel<UILockTipsPanel>(
            UILevel.PopUI, new UILockTipsPanelData { Title = title, DescType = () => new TDesc(), TextConfig = text });

    public override void Back() => CloseSelf();

    protected override Node Layout() => _dialog = Dialog("", Back, Showpiece(Icons.Lock), DescText, Button("OK", Tone.Green, Back));

    protected override void OnInit()
    {
        var describer = Data.DescType();
        describer.Config = Data.TextConfig;
        DescText.With(describer);
        TitleText.Text = Data.Title;
    }
}
