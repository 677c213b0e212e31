/*
 * Builds the preview dialog: the showcase with its arrows and trial text above, and below it one
 * strip for the description and the buttons. The pieces start without their texts; ShowTexts and
 * ShowButtons fill them and choose which are visible. Buy ends in Celebrate.
 */
namespace Brovani.Home;

public partial class UISkinPreviewPanel
{
    /// <summary>Lets the dialog pop in before the skin is loaded.</summary>
    private const float LoadDelay = .4f;

    private readonly UIParticleSystem _confetti = Effects.Confetti(spread: 70, power: 1900, count: 50);
    /// <summary>
    /// Layout assigns these fields, so nothing may read them before it has run.
    /// </summary>
    private Label TitleText = null!, DescText = null!, TrialText = null!, PriceText = null!;
    private SlabButton SelectButton = null!, PriceButton = null!;
    /// <summary>
    /// MoreGroup takes the price button's place when the coins fall short. Its parts fill the
    /// strip's 780 exactly: 290 + 24 + 466.
    /// </summary>
    private Node MoreGroup = null!, LeftArrow = null!, RightArrow = null!;

    public SkinShowcase Showcase { get; } = new();

    protected override Node Layout()
    {
        var dialog = Dialog("", onDismiss: Back,
            Showcase.Add(
                TrialText = Headline("", 44).Anchored(Align.Bottom, 0, 44),
                LeftArrow = RoundButton("Previous", Icons.Back, Tone.Blue, () => Step(-1), 116).Anchored(Align.Left, 10, 0),
                RightArrow = RoundButton("Next", Icons.Next, Tone.Blue, () => Step(1), 116).Anchored(Align.Right, -10, 0),
                _confetti),
            Group(
                DescText = Body("", 54).Size(780, 140),
                SelectButton = Button("SELECT", Tone.Blue, Select).Width(460),
                PriceButton = Button("", Tone.Green, Buy, Icons.Coin).Width(460).Named("Buy"),
                MoreGroup = Row(24,
                    PaperWell().Size(290, 130).Add(Row(12, Picture(Icons.Coin, 72), PriceText = Body("", 56))),
                    Button("MORE COINS", Tone.Gold, GetMoreCoins).Width(466))).Size(780, 140));
        // The dialog makes its own title label; it is kept here so that Setup can write the skin's
        // name into it.
        TitleText = dialog.Title.Label;
        return dialog;
    }

    private void Celebrate()
    {
        _confetti.Play();
        AudioManager.Instance.PlaySound(ResRef.Instance.tadaSound);
    }
}
