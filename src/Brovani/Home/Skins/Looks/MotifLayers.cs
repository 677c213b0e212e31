using SkiaSharp;

namespace Brovani.Home;

/// <summary>The motif as the face's pips.</summary>
public sealed class PipsLayer : MotifLayer
{
    private const float Pitch = 22.5f, PipRadius = 8.8f, AceRadius = 14;

    /// <summary>As a multiple of the usual size; a pointed shape needs more than a disc to weigh the same.</summary>
    public float size = 1;

    // The shipped skins use sizes from 0.88 to 1.26.
    public override void Load(AssetBundle bundle)
    {
        Within(size, 0, 5);
        base.Load(bundle);
    }

    public static IEnumerable<Vector2> Centres(int face) => DieFaces.Pips(face).Select(pip => new Vector2(Middle) + pip * Pitch);

    public static float RadiusOn(int face) => face == 1 ? AceRadius : PipRadius;

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        foreach (var (index, centre) in Centres(face).Index()) Stamp(canvas, index + face, centre, RadiusOn(face) * size);
    }
}

/// <summary>The motif on a grid, from the top down, so that lower rows overlap.</summary>
public sealed class TilesLayer : MotifLayer
{
    public int columns = 1, rows = 1;

    /// <summary>The motif's radius; by default one tile fills the face.</summary>
    public float size = Middle;

    /// <summary>Every other row is set off by half a tile.</summary>
    public bool staggered;

    // The shipped skins use grids of up to 10 by 10, and radii up to 43; the motif is stamped once a tile.
    public override void Load(AssetBundle bundle)
    {
        Within(columns, 1, 40);
        Within(rows, 1, 40);
        Within(size, 0, 200);
        base.Load(bundle);
    }

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        int spare = staggered ? 1 : 0;
        for (int row = -spare; row < rows + spare; row++)
        {
            for (int column = 0; column < columns + spare; column++)
            {
                var cell = new Vector2(column + (staggered && row % 2 != 0 ? 0 : .5f), row + .5f);
                Stamp(canvas, column + row + spare, cell * Side / new Vector2(columns, rows), size);
            }
        }
    }
}

/// <summary>The motif strewn at random, but never on a pip, so that the face stays easy to read.</summary>
public sealed class ScatterLayer : MotifLayer
{
    private const int TriesPerMotif = 4;

    public int count = 20;

    /// <summary>The motif's radius.</summary>
    public FloatRange size = new(1, 2);

    /// <summary>The most that a motif is turned either way.</summary>
    public float turn = 180;

    // The shipped skins strew up to 160, with radii up to 5; placing one looks at all placed before it.
    public override void Load(AssetBundle bundle)
    {
        Within(count, 0, 640);
        Within(size.x, 0, 25);
        Within(size.y, 0, 25);
        Within(turn, -360, 360);
        base.Load(bundle);
    }

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        var taken = PipsLayer.Centres(face).Select(centre => (Centre: centre, Radius: PipsLayer.RadiusOn(face) + 2)).ToList();
        for (int tries = count * TriesPerMotif, placed = 0; tries > 0 && placed < count; tries--)
        {
            float radius = float.Lerp(size.x, size.y, random.NextSingle());
            var centre = new Vector2(radius) + new Vector2(random.NextSingle(), random.NextSingle()) * (Side - 2 * radius);
            if (taken.Exists(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius)) continue;
            taken.Add((centre, radius));
            Stamp(canvas, placed++, centre, radius, (random.NextSingle() * 2 - 1) * turn);
        }
    }
}
