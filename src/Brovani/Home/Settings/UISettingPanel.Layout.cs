/*
 * Builds the settings dialog: four rows with a switch each, the way to the rules, the privacy link
 * and the version. The switches get their values and handlers in OnOpen. Only the confirm row
 * changes its look: ShowPlayIcon swaps its two glyphs, and FlashTip lays a tip over its caption
 * for a moment.
 */
namespace Brovani.Home;

public partial class UISettingPanel
{
    public UISliderToggle SoundSlider { get; } = Switch("SoundSwitch");
    public UISliderToggle MusicSlider { get; } = Switch("MusicSwitch");
    public UISliderToggle VibrationSlider { get; } = Switch("VibrationSwitch");
    public UISliderToggle PlaySlider { get; } = Switch("ConfirmSwitch");
    /// <summary>
    /// Shares one slab with NoPlayIcon, so exactly one of the two may be active; ShowPlayIcon sees
    /// to that.
    /// </summary>
    public Node PlayIcon { get; } = Glyph(Icons.Play);
    public Node NoPlayIcon { get; } = Glyph(Icons.Bolt);
    public FadeGroup Tips { get; } = new();

    public const string TipText = "From the next game on";

    // The tip takes the place of the row's second line while it shows; the setting's name stays readable above it.
    private readonly FadeGroup ConfirmLines = new();

    protected override Node Layout() => Dialog("SETTINGS", Back,
        Column(20,
            Option(Tone.Blue, [Glyph(Icons.Sound)], SoundSlider, Lines(Body("Sound"))),
            Option(Tone.Coral, [Glyph(Icons.Music)], MusicSlider, Lines(Body("Music"))),
            Option(Tone.Teal, [Glyph(Icons.Vibration)], VibrationSlider, Lines(Body("Vibration"))),
            Option(Tone.Violet, [PlayIcon, NoPlayIcon], PlaySlider, Lines(
                Body("Confirm score"),
                Group(Caption("Off: one tap books a box", 28).With(ConfirmLines).Pin(Align.Left),
                    Group(Tip()).Size(TipSize.X, TipSize.Y).Pin(Align.Left, -12)).Size(TipSize.X, TipSize.Y)))),
        Button("HOW TO PLAY", Tone.Blue, OpenRules, Icons.Help).Size(620, 120),
        Column(0,
            TextButton("Privacy Policy", () => Platform.Instance.GotoPrivacyAgreement()),
            Caption("", 28).With(new UIVersionText { Config = new TextConfiguration { text = "Version {0}" } })));

    private static Image Glyph(Sprite sprite) => Picture(sprite, 62);

    /// <summary>
    /// The slab ends at 24 + 92 = 116, which leaves 28 before the text.
    /// </summary>
    private const float TextStart = 144;
    /// <summary>
    /// The pill is 24 narrower than this box, 12 on each side, and the box is pinned at -12, so the
    /// pill starts level with the caption beneath.
    /// </summary>
    private static readonly Vector2 TipSize = new(440, 50);

    private static Node Lines(params SceneObject[] lines) => Column(0, lines).Aligned(Align.Left);

    private static Image Option(Tone tone, Node[] glyphs, UISliderToggle toggle, Node lines) => PaperWell().Size(800, 136).Add(
        Slab(tone, 28, 6).Size(92).Pin(Align.Left, 24, 3).Add(glyphs),
        lines.Pin(Align.Left, TextStart),
        toggle.Pin(Align.Right, -26));

    // One short line, to stay clear of the name above it and the switch beside it.
    private Image Tip() => Pill(Palette.Ink, 25).Size(TipSize.X - 24, TipSize.Y).Add(LightText(TipText, 28).OneLine(TipSize.X - 50))
        .With(Tips).Inactive();

    /// <summary>
    /// Runs for two seconds: .3 in, 1.5 of rest and .2 out, with the caption fading the opposite
    /// way. SetConfirm kills a running one first, and OnDisable completes it, so that the caption
    /// ends visible and the tip inactive.
    /// </summary>
    private Timeline FlashTip()
    {
        Tips.Node.SetActive(true);
        Tips.Alpha = 0;
        return Tween.Sequence(this)
            .Append(Tips.TweenAlpha(1, .3f).Eased(Ease.Linear))
            .Join(Tips.TweenAnchoredY(0, .3f).From(-35).Eased(Ease.OutSine))
            .Join(ConfirmLines.TweenAlpha(0, .2f).Eased(Ease.Linear))
            .Wait(1.5f)
            .Append(Tips.TweenAlpha(0, .2f).Eased(Ease.Linear))
            .Join(ConfirmLines.TweenAlpha(1, .2f).Eased(Ease.Linear))
            .Call(() => Tips.Node.SetActive(false));
    }
}
