namespace Brovani.Table;

/// <summary>The strip along the top of every table: BACK (or SKIP in its place), the dice counter and the settings.</summary>
/// <param name="canClickResponse">Whether the table is at rest; BACK and the settings ignore taps while it is not.</param>
public sealed class TableToolbar(SpecialGameMode mode, Func<bool> canClickResponse) : UIElement
{
    private const float Y = -10;

    /// <summary>BACK was tapped while the table was at rest.</summary>
    public event Action? BackRequested;

    public Button BackBtn { get; } = BackArrow();
    public Button SkipBtn { get; } = Button("SKIP", Tone.Green).Size(200, 96);
    public Button SettingBtn { get; } = IconButton("Settings", Icons.Gear);
    public SkipBubbleBehaviour SkipBubble { get; } = new();
    public PropCollector DiceCollector { get; } = new(RewardData.DiceId) { inGame = true, SpecialMode = mode };

    /// <summary>Swaps BACK for SKIP, since the target is reached.</summary>
    public void OfferSkip() => UIHelper.SwitchToSkipButtonOrBackButton(BackBtn, SkipBtn, SkipBubble);

    protected override void OnEnable()
    {
        BackBtn.Interactable = SettingBtn.Interactable = !TutorialCues.IsRunning;
        UIHelper.ResetSkipArea(BackBtn, SkipBtn, SkipBubble);
    }

    protected override Node Layout()
    {
        SkipBubble.About = SkipBtn.Node;
        return Group(
            BackBtn.OnClick(() => IfAtRest(BackRequested)).Anchored(Align.Left, 48, Y),
            SkipBtn.Anchored(Align.Left, 100, Y),
            DiceCollector.At(215, Y),
            SettingBtn.OnClick(() => IfAtRest(OpenSettings)).Anchored(Align.Right, -48, Y),
            // Beside SKIP, pointing at it, so that it covers nothing of the score header below.
            SkipBubble.Anchored(Align.Left, 228, Y).With(new LaidOver())
                .Add(ChatBubble("Target reached! Skip the rest?", 280, Align.Left, size: SkipBubbleBehaviour.TextSize, padding: 16, tight: true).Pin(Align.Left, 30, 0)))
            .Fill();
    }

    private void IfAtRest(Action? action)
    {
        if (canClickResponse()) action?.Invoke();
    }

    private static void OpenSettings() =>
        PanelHub.OpenPanel<UISettingPanel>(UILevel.PopUI, new UISettingPanelData { HandleBanner = true, NeedTips = true });
}
