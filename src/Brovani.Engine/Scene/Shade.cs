namespace Brovani.Engine;

/// <summary>
/// Marks the dark layer that a guide lays over a screen to show what matters now: what lies wholly under it, and outside
/// its openings where it is a <see cref="HoleMask"/>, is out of sight once its alpha reaches <see cref="Veils.Hiding"/>.
/// </summary>
/// <param name="alpha">The alpha that it comes to rest at, once it has faded in.</param>
public sealed class Shade(float alpha) : Component
{
    public float Alpha { get; } = alpha;
}

/// <summary>A target of a veil's opening that closes in on it from a larger area, and knows the area it comes to rest at.</summary>
public interface IClosingIn
{
    Rect RestingWorldRect { get; }
}
