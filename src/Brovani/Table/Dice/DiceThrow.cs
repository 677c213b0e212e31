namespace Brovani.Table;

/// <summary>One throw of a die, as a pose for every moment: a high arc, two lower bounces, and a last rock onto the face.</summary>
public sealed class DiceThrow
{
    private const float Lift = 170, Nearness = .18f, Turns = 2, EntryShare = .16f;

    // When each hop ends and how high it goes; the die lies on the table after the last.
    private static readonly (float End, float Height)[] Hops = [(.42f, 1), (.68f, .3f), (.84f, .08f)];

    // Each impact takes some of the spin, and the last tips the die a little too far.
    private static readonly Curve Spin = new((0, 0), (.42f, .63f), (.68f, .93f), (.85f, 1.018f), (1, 1));

    private readonly Quaternion _from, _to;
    private readonly Vector2? _entry;
    private readonly Vector3 _axis;
    private readonly float _haste = Rng.Range(1, 1.16f), _strength;
    private readonly float _drift = Rng.Range(-34f, 34f), _twist = Rng.Range(-40f, 40f);

    /// <param name="entry">Where a die that is not on the table yet comes from, seen from its place.</param>
    /// <param name="high">Neighbours take turns at flying high and low, so that they pass each other.</param>
    public DiceThrow(Quaternion from, int face, Vector2? entry, bool high)
    {
        _strength = high ? Rng.Range(1.15f, 1.45f) : Rng.Range(.45f, .7f);
        (_from, _to, _entry) = (from, RestOf(face), entry);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Rng.Range(-55f, 55f)));
        _axis = new Vector3(entry?.Y > 0 ? cos : -cos, sin, 0);
    }

    /// <summary>The orientation in which a die shows this face.</summary>
    public static Quaternion RestOf(int face) => DieFaces.Euler(Constant.DiceValueRotation[face]);

    /// <param name="share">How much of the throw's time has passed.</param>
    public (Vector2 Position, float Scale, Quaternion Orientation) At(float share)
    {
        // Dice that were thrown together do not strike the table in step.
        float time = Math.Min(share * _haste, 1);
        if (time >= 1) return (Vector2.Zero, 1, _to);

        float height = HeightAt(time) * _strength, spin = Spin.At(time), sway = MathF.Sin(time * MathF.PI) * (1 - time);
        var position = new Vector2(_drift * sway, Lift * height) + (_entry ?? default) * (1 - Ease.OutCubic.At(time / Hops[1].End));
        float scale = (1 + Nearness * height) * (_entry is null ? 1 : Ease.OutQuad.At(time / EntryShare));

        var twist = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_twist * sway));
        var tumble = Quaternion.CreateFromAxisAngle(_axis, Turns * float.Tau * (spin - 1));
        return (position, scale, twist * tumble * Quaternion.Slerp(_from, _to, Math.Min(spin / .8f, 1)));
    }

    private static float HeightAt(float time)
    {
        float start = 0;
        foreach (var (end, height) in Hops)
        {
            float share = (time - start) / (end - start);
            if (share < 1) return height * 4 * share * (1 - share);
            start = end;
        }

        return 0;
    }
}
