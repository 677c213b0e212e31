namespace Brovani.Table;

/// <summary>A card of the result screen that shows how far something has come; a wide one has its picture at the side.</summary>
public sealed class ProgressCard(string title, Sprite? picture, Tone tone, bool wide = false) : Component
{
    public Image Emblem { get; } = Picture(picture, wide ? 210 : 170);

    public CaptionedBar Progress { get; } = Bar(tone, wide ? 560 : 360, 48);

    /// <summary>Plays when the bar fills up.</summary>
    public UIParticleSystem BarEffect { get; } = Effects.Burst(520);

    /// <summary>The light and the red dot of something that waits to be claimed.</summary>
    public Node Waiting { get; } = Group().Fill().Inactive();

    protected override Node Layout()
    {
        var centre = wide ? new Vector2(-310, 0) : new Vector2(0, 18);
        return Slab(Tone.Indigo, 48).Size(wide ? 920 : 444, wide ? 260 : 340).Add(
            Halo(0xD0FFFFFF, 320).At(centre.X, centre.Y),
            Waiting.Add(Effects.Rays(330, Effects.Gold).At(centre.X, centre.Y), Effects.Aura(300).At(centre.X, centre.Y), RedDot()),
            Emblem.At(centre.X, centre.Y),
            Headline(title, wide ? 52 : 40, Tone.Indigo).At(wide ? 120 : 0, wide ? 50 : 130),
            Progress.At(wide ? 120 : 0, wide ? -42 : -112).Add(BarEffect));
    }
}
