namespace Brovani.Home;

public partial class UISettingPanel
{
    public UISliderToggle SoundSlider { get; } = Switch("SoundSwitch");
    public UISliderToggle MusicSlider { get; } = Switch("MusicSwitch");
    public UISliderToggle VibrationSlider { get; } = Switch("VibrationSwitch");
    public UISliderToggle PlaySlider { get; } = Switch("ConfirmSwitch");
    public Node PlayIcon { get; } = Glyph(Icons.Play);
    public Node NoPlayIcon { get; } = Glyph(Icons.Bolt);
    public FadeGroup Tips { get; } = new();

    protected override Node Layout() => Dialog("SETTINGS", Back,
        Column(20,
            Option(Tone.Blue, [Glyph(Icons.Sound)], SoundSlider, Body("Sound")),
            Option(Tone.Coral, [Glyph(Icons.Music)], MusicSlider, Body("Music")),
            Option(Tone.Teal, [Glyph(Icons.Vibration)], VibrationSlider, Body("Vibration")),
            Option(Tone.Violet, [PlayIcon, NoPlayIcon], PlaySlider, Body("Confirm score"), Caption("Off: one tap books a box", 28))
                .Add(Group(Tip()).Anchored(Align.Top, 0, 16))),
        Button("HOW TO PLAY", Tone.Blue, OpenRules, Icons.Help).Size(620, 120),
        Column(0,
            TextButton("Privacy Policy", () => Platform.Instance.GotoPrivacyAgreement()),
            Caption("", 28).With(new UIVersionText { Config = new TextConfiguration { text = "Version {0}" } })));

    private static Image Glyph(Sprite sprite) => Picture(sprite, 62);

    private static Image Option(Tone tone, Node[] glyphs, UISliderToggle toggle, params Label[] lines) => PaperWell().Size(800, 136).Add(
        Slab(tone, 28, 6).Size(92).Pin(Align.Left, 24, 3).Add(glyphs),
        Column(0, lines).Aligned(Align.Left).Pin(Align.Left, 144),
        toggle.Pin(Align.Right, -26));

    private InfoPill Tip() => Chip("Takes effect from the next game", null, Palette.Ink, 68).With(Tips).Inactive();

    private Timeline FlashTip()
    {
        Tips.Node.SetActive(true);
        Tips.Alpha = 0;
        return Tween.Sequence(this)
            .Append(Tips.TweenAlpha(1, .3f).Eased(Ease.Linear))
            .Join(Tips.TweenAnchoredY(0, .3f).From(-35).Eased(Ease.OutSine))
            .Wait(1.5f)
            .Append(Tips.TweenAlpha(0, .2f).Eased(Ease.Linear))
            .Call(() => Tips.Node.SetActive(false));
    }
}
