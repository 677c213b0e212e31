namespace Brovani.Events;

/// <summary>The bubble that shows what a level pays.</summary>
public sealed class JourneyReward : ViewController
{
    private readonly Image _icon = Picture(null, 76);
    private readonly Label _count = Headline("", 34, maxWidth: 120);

    public void SetReward(RewardData reward)
    {
        _icon.Sprite = Icons.Prop(reward.id);
        _count.Text = reward.id is RewardData.CoinId or RewardData.DiceId ? $"+{reward.count}" : "";
    }

    // It grows from its lower left, where the level is.
    protected override Node Layout() => Group(
        Bead(22).At(0, 0),
        Bead(104).At(46, 50).Add(_icon.At(0, 4), _count.At(0, -40)));

    private static Image Bead(float size) => Slab(Tone.Ivory, Surfaces.Round, 4, gloss: false).Size(size);
}
