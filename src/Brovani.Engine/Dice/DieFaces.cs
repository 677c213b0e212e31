namespace Brovani.Engine;

/// <summary>
/// Where the six faces lie on a die. Space has x to the right, y up and z towards the viewer; opposite faces sum to seven.
/// </summary>
public static class DieFaces
{
    private static readonly Vector3 X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ;
    private static readonly (Vector3 Right, Vector3 Up)[] Frames = [(-Z, -X), (-Y, -X), (-Y, -Z), (-Y, Z), (-Y, X), (Z, -X)];
    private static readonly int[][] PipCells = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    /// <summary>An orientation from degrees about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The orientation that shows this face upright to the viewer.</summary>
    public static Quaternion Showing(int face)
    {
        var (right, up) = FrameOf(face);
        var front = NormalOf(face);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(right.X, up.X, front.X, 0, right.Y, up.Y, front.Y, 0, right.Z, up.Z, front.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The three-quarter view of a face, for a die on display.</summary>
    public static Quaternion Posing(int face) => Euler(-24, 30, 10) * Showing(face);

    /// <summary>The face that most nearly looks at the viewer.</summary>
    public static int FrontOf(Quaternion orientation) => FaceAlong(Vector3.Transform(Z, Quaternion.Conjugate(orientation)));

    /// <summary>The centres of a face's pips, each coordinate -1, 0 or 1, with y running down.</summary>
    public static IEnumerable<Vector2> Pips(int face) => PipCells[face - 1].Select(cell => new Vector2(cell % 3 - 1, cell / 3 - 1));

    internal static (Vector3 Right, Vector3 Up) FrameOf(int face) => Frames[face - 1];

    internal static int FaceAlong(Vector3 direction)
    {
        var reach = Vector3.Abs(direction);
        return reach.X >= reach.Y && reach.X >= reach.Z ? (direction.X > 0 ? 3 : 4)
            : reach.Y >= reach.Z ? (direction.Y > 0 ? 1 : 6)
            : direction.Z > 0 ? 5 : 2;
    }

    private static Vector3 NormalOf(int face) => Vector3.Cross(FrameOf(face).Right, FrameOf(face).Up);
}
