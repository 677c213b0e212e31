namespace Brovani.Home;

/// <summary>A skin's file: the layers that its faces are painted in, bottom first, and how it takes the light.</summary>
public sealed class SkinLook
{
    // Leaves room for every layer of a face to have a seed of its own.
    private const int SeedsPerFace = 101;

    /// <summary>The shipped skins have up to 8; each is painted on every face.</summary>
    private const int MaxLayers = 32;

    public SkinBundleConfiguration config = new();
    public float gloss = .55f;

    /// <summary>How much the die mirrors the surroundings that <see cref="config"/> names.</summary>
    public float metal;

    /// <summary>Multiplied into the side that is turned from the light.</summary>
    public Color shade = 0xFF9489BD;

    /// <summary>A glow at the outline; its alpha is its strength.</summary>
    public Color rim = Color.Clear;
    public SkinLayer[] layers = [];

    /// <exception cref="FormatException">
    /// The look has no pips, too many layers, a number out of its range, or a layer lacks something that it needs.
    /// </exception>
    public DieMaterial ToMaterial(AssetBundle bundle)
    {
        if (!layers.OfType<PipsLayer>().Any()) throw new FormatException("A die needs pips.");
        if (layers.Length > MaxLayers) throw new FormatException($"A die has more than {MaxLayers} layers.");
        if (!(gloss is >= 0 and <= 1 && metal is >= 0 and <= 1)) throw new FormatException("Gloss and metal go from 0 to 1.");
        foreach (var layer in layers) layer.Load(bundle);
        return new DieMaterial((canvas, face) =>
        {
            for (int i = 0; i < layers.Length; i++) layers[i].Paint(canvas, face, new Random(face * SeedsPerFace + i));
        })
        {
            Roundness = config.mesh switch { "sharp" => .17f, "round" => .42f, "pebble" => .52f, _ => .3f },
            Gloss = gloss,
            Metal = config.cubemapType == CubemapType.None ? 0 : metal,
            RoomLight = config.cubemapType == CubemapType.Dark ? .88f : 1.05f,
            Shade = shade,
            Rim = rim,
        };
    }
}
