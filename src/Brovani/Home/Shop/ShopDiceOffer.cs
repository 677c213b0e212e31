/*
 * Draws the dice offer and its button, whose tap goes straight to onTake; it keeps no count of its
 * own. The labels start empty, so the owner has to call Show at first and after each change.
 */
namespace Brovani.Home;

/// <summary>The shop's showcase: the day's free die, and once that is taken a die for each video.</summary>
public sealed class ShopDiceOffer(Action onTake) : Component
{
    private readonly Label _title = Headline("", 66, Tone.Violet, 520), _hint = LightText("", 34, 500);
    private readonly Label _countText = Headline("", 58, Tone.Green);
    private readonly Node _dailyFree = Group(Headline("FREE", 66, Tone.Green)), _redDot = RedDot();
    private readonly Node _adFree = Row(22, Picture(Icons.Video, 88));
    private readonly Node _goldenParticle = Effects.Sparkles(380, 340);

    public SlabButton TakeButton { get; } = Button("", Tone.Green, onTake).Size(420, 136).Named("FreeDie");

    /// <summary>
    /// Show(false, 2, 5) reads "One more?" with 2/5 on an active button; Show(false, 0, 5) reads
    /// "All taken" with 0/5 on a disabled one. The free text wins over both.
    /// </summary>
    public void Show(bool isFree, int videosLeft, int videoLimit)
    {
        _dailyFree.SetActive(isFree);
        _redDot.SetActive(isFree);
        _adFree.SetActive(!isFree);
        _countText.Text = $"{videosLeft}/{videoLimit}";
        TakeButton.Interactable = videosLeft > 0;
        _goldenParticle.SetActive(videosLeft > 0);
        (_title.Text, _hint.Text) =
            isFree ? ("Daily gift", "A die buys an extra roll.\nThis one is on the house!")
            : videosLeft > 0 ? ("One more?", "Watch a short video\nfor another die.")
            : ("All taken", "Fresh dice arrive\nevery morning at 9.");
    }

    /// <summary>
    /// The backdrop is inset by 6 and clipped at radius 50, to run parallel to the slab's corner of
    /// 56; the rays are 700 wide and would otherwise spill over its height of 460.
    /// </summary>
    protected override Node Layout() => Slab(Tone.Violet, 56, 16).Size(1020, 460).Add(
        Group(Effects.Rays(700).At(-270, 0)).Fill(6).With(new Clip { Radius = 50 }),
        Group(Picture(Icons.Die, 290), GoldText("x1", 88).At(110, -116), _goldenParticle).At(-270, 6),
        _title.At(216, 154),
        _hint.At(216, 50),
        TakeButton.Carrying(_dailyFree, _adFree.Add(_countText), _redDot).At(216, -112));
}
