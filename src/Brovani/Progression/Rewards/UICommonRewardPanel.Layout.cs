/*
 * Builds the reward dialog's stage and its animations, while the other half of the class decides
 * what is paid and when. Layout creates the nodes once; each opening then runs ResetStage, which
 * places the filled slots and hides everything, and Entrance, which brings them in. Offer adds a
 * button to the end of that timeline, and Exit shrinks the stage before the dialog closes.
 * ResetStage, Entrance and Exit work on the slots in _shown, so that array must be filled first.
 */
namespace Brovani.Progression;

public partial class UICommonRewardPanel
{
    private const float MoveDuration = .4f;
    private const float ScaleDuration = .4f;
    private const float GapDuration = .14f;
    private const float ParticleScaleDuration = .4f;
    private const float ButtonScaleDuration = .25f;
    private const float HideDuration = .2f;
    private const float ClaimDelay = .35f;
    private const float AutoClaimDelay = .5f;

    /// <summary>
    /// Four slots are the exception and split into two rows of two, not three and one; five give
    /// three and two.
    /// </summary>
    private const int MostInARow = 3;
    private const float StageY = 90;

    // Wider than the house's capsule, as the top of the screen has room, so that seven digits stay large.
    private const float CounterWidth = 330;
    /// <summary>
    /// The distance between slot centres at scale 1; ResetStage multiplies it by the scale of the
    /// slots.
    /// </summary>
    private static readonly Vector2 SlotPitch = new(370, 420);
    private static readonly CurrencyFlight Flight = new() { diffusionRange = 85, diffusionDuration = .5f, motionDuration = .6f };

    private readonly RewardSlot DiceGroup = new(Tone.Blue.Top);
    private readonly RewardSlot CoinGroup = new(Tone.Gold.Top);
    private readonly RewardSlot ScratchGroup = new(Tone.Violet.Top);
    private readonly RewardSlot WheelGroup = new(Tone.Teal.Top);
    private readonly RewardSlot SkinGroup = new(Effects.Sunlight);
    /// <summary>
    /// These two counters start inactive, and FindCounters brings one out only when its currency is
    /// paid and the screen beneath has no counter for it.
    /// </summary>
    private readonly PropCollector CoinCounter = new(RewardData.CoinId) { LeadsToShop = false, Width = CounterWidth };
    private readonly PropCollector DiceCounter = new(RewardData.DiceId) { LeadsToShop = false, Width = CounterWidth };
    private readonly UICurrencyCollect CoinFlyIn = new(RewardData.CoinId) { Flight = Flight };
    private readonly UICurrencyCollect DiceFlyIn = new(RewardData.DiceId) { Flight = Flight };
    private readonly UIParticleSystem[] _confetti =
        [Effects.Confetti(68).Pin(Align.Left, 0, -300), Effects.Confetti(112).Pin(Align.Right, 0, -300)];

    private Button _dim = null!;
    private TitleRibbon _ribbon = null!;
    private Node _title = null!, ButtonContainer = null!;
    private SlabButton DoubleButton = null!, ClaimButton = null!;

    protected override Node Layout()
    {
        (CoinFlyIn.sourcePosition, DiceFlyIn.sourcePosition) = (CoinGroup.Icon, DiceGroup.Icon);
        return Group(
            _dim = Dim().Add(
                Image.Solid(Palette.Veil).Faded(.6f).Fill().With(new FadeTween()),
                Halo(Tone.Violet.Bottom, 1900).Faded(.7f).At(0, StageY).With(new FadeTween())),
            DiceGroup, CoinGroup, ScratchGroup, WheelGroup, SkinGroup,
            _title = Group(
                Picture(Icons.Star, 120).At(-135, 105).Rotated(18),
                Picture(Icons.Star, 120).At(135, 105).Rotated(-18),
                Picture(Icons.Star, 170).At(0, 135),
                _ribbon = Ribbon("REWARDS", width: 700).Height(150)).Raised(2),
            ButtonContainer = Group(
                DoubleButton = VideoButton("DOUBLE", WatchToDouble).Size(560, 150),
                ClaimButton = Button("CLAIM", Tone.Blue, () => Claim(isDouble: false)).Size(440, 130)).Raised(2),
            Group(_confetti).Fill().Raised(2),
            Row(70, CoinCounter.Inactive(), DiceCounter.Inactive()).Pin(Align.Top, 0, -44).Raised(2).With(new CanvasGroupFadeTween()),
            DiceFlyIn.Raised(3), CoinFlyIn.Raised(3));
    }

    /// <summary>Lays the stage out round the rewards, with everything still unseen.</summary>
    private void ResetStage()
    {
        // Coins stand first, as their counter does, so that the flights do not cross.
        var rows = _shown.OrderBy(slot => slot != CoinGroup).Chunk(_shown.Length == MostInARow + 1 ? 2 : MostInARow).ToArray();
        var scale = _shown.Length switch { 1 => 1.55f, 2 => 1.2f, _ => .9f };
        var pitch = SlotPitch * scale;
        foreach (var (r, row) in rows.Index())
        {
            foreach (var (i, slot) in row.Index())
            {
                // Rows and columns are centred on the stage. Three slots at scale .9 have a pitch
                // of 333, so they stand at -333, 0 and 333; two rows have a pitch of 378 and stand
                // at 279 and -99.
                slot.Scaled(scale).At((i - (row.Length - 1) / 2f) * pitch.X, StageY + ((rows.Length - 1) / 2f - r) * pitch.Y);
            }
        }

        // Title and buttons keep clear of the rows. One slot at 1.55 gives 325.5, so the title
        // stands at 545.5 and the buttons at -395.5.
        var halfHeight = rows.Length * pitch.Y / 2;
        _title.At(0, StageY + halfHeight + 130).Scaled(0);
        _ribbon.Label.Text = SkinAlone ? "NEW DICE!" : "REWARDS";
        // The container returns to full scale because Exit shrinks it as a whole, while the
        // buttons inside start at zero and are grown one by one by Offer.
        ButtonContainer.At(0, StageY - halfHeight - 160).Scaled(1);
        DoubleButton.Scaled(0).Interactable = false;
        // The claim button moves down to make room for the double button, and takes the middle
        // when there is none.
        ClaimButton.Scaled(0).At(0, OffersDouble ? -190 : 0).Interactable = false;
        ClaimButton.Tone = OffersDouble ? Tone.Blue : Tone.Green;
    }

    private Timeline Entrance()
    {
        AudioManager.Instance.PlaySound(ResRef.Instance.tadaSound);
        foreach (var cannon in _confetti) cannon.Play();

        var timeline = Tween.Sequence(this).Insert(0, _title.TweenScale(1, ScaleDuration).Eased(Ease.OutBack));
        foreach (var (i, slot) in _shown.Index())
        {
            // Slots overlap in time: the third starts at .28 seconds and has arrived by .68.
            var start = i * GapDuration;
            // The body starts from the panel's own position and travels to zero, its resting place
            // within the slot.
            slot.Body.Position = Node.Position;
            timeline.CallAt(start, () => slot.Reveal(ParticleScaleDuration))
                .Insert(start, slot.Body.TweenAnchored(Vector2.Zero, MoveDuration))
                .Insert(start, slot.Body.TweenScale(1, ScaleDuration).Eased(Ease.OutBack));
        }

        return timeline;
    }

    /// <summary>
    /// The button accepts taps as soon as it begins to grow, not only at full size.
    /// </summary>
    private static Timeline Offer(Timeline timeline, Button button) => timeline
        .Call(() => button.Interactable = true)
        .Append(button.TweenScale(1, ButtonScaleDuration).Eased(Ease.OutBack));

    /// <summary>
    /// Returns the timeline open, so that Claim can add the currency flights and close the dialog
    /// after them.
    /// </summary>
    private Timeline Exit()
    {
        foreach (var veil in _dim.GetComponentsInChildren<FadeTween>()) veil.OnClose();

        var timeline = Tween.Sequence(this)
            .Insert(0, ButtonContainer.TweenScale(0, HideDuration).Eased(Ease.InBack))
            .Insert(0, _title.TweenScale(0, HideDuration).Eased(Ease.InBack));
        foreach (var slot in _shown)
        {
            // Half of .4 is .2, so the rays and caption are given the same time to go as the body.
            slot.Conceal(ParticleScaleDuration / 2);
            timeline.Insert(0, slot.Body.TweenScale(0, HideDuration).Eased(Ease.InSine));
        }

        return timeline;
    }
}
