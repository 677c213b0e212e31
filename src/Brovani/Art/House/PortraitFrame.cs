/*
 * Clips a picture round and insets it on a slab, whose uncovered edge forms the ring.
 */
namespace Brovani.Art;

/// <summary>A player's picture, cut round, in a raised ring.</summary>
public sealed class PortraitFrame(float size, Sprite? picture, Tone ring) : Component
{
    public Image Portrait { get; } = new(picture);

    protected override Node Layout()
    {
        float rim = MathF.Round(Math.Max(size * .055f, 5));
        // The clip radius is half the inset picture's side: size 120 has rim 7, so 53.
        return Slab(ring, Surfaces.Round, MathF.Round(rim * .7f), gloss: false).Size(size)
            .Add(Group(Portrait.Fill()).Fill(rim).With(new Clip { Radius = size / 2 - rim }));
    }
}
