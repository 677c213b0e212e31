/*
 * Builds the claim card, whose button calls Claim; OnOpen fills the reward strip.
 */
namespace Brovani.Progression;

public partial class UISessionRewardPanel
{
    private readonly UIEpicRaceReward _rewardStrip = new(iconSize: 170);

    protected override Node Layout()
    {
        var gift = Picture(Icons.GiftViolet, 340);
        // Both tracks end at 0.4 with the gift back at rest, and the length of 1.2 leaves a pause
        // before the next hop.
        var hop = new Animation("hop")
            .MoveY(gift, (0, 0), (.2, 36, Ease.OutQuad), (.4, 0, Ease.InQuad))
            .Turn(gift, (0, 0), (.12, 6), (.28, -6), (.4, 0))
            .Lasting(1.2);
        return Dialog("SESSION BOX", onDismiss: null,
            Body("Your box is full. Well played!"),
            PaperWell().Size(760, 290).Add(_rewardStrip),
            Button("CLAIM", Tone.Green, Claim).Size(480, 150))
            .Toned(Tone.Gold)
            .Crowned(Group(Effects.Rays(900), gift, Effects.Sparkles(520, 360)).Size(340).Animated(hop).Looping("hop"));
    }
}
