namespace Brovani.Widgets;

/// <summary>Multiplies the vertices of the image on its node by a colour that depends on where they lie.</summary>
public abstract class GradientEffect : Component, IMeshEffect
{
    public void ModifyMesh(Mesh mesh)
    {
        var rect = Node.Rect;
        var toUnit = UIGradientUtils.LocalPositionMatrix(rect, DirectionIn(rect));
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            var vertex = mesh.Vertices[i];
            mesh.Vertices[i] = vertex with { Color = vertex.Color * ColorAt(Vector2.Transform(vertex.Position, toUnit)) };
        }
    }

    protected virtual Vector2 DirectionIn(Rect rect) => Vector2.UnitX;

    /// <param name="point">Fractions of the rectangle, turned about its centre by the direction.</param>
    protected abstract Color ColorAt(Vector2 point);

    protected override void OnEnable() => GetComponent<Image>()?.Invalidate();

    protected override void OnDisable() => GetComponent<Image>()?.Invalidate();
}

/// <summary>A two-colour ramp. At 0 degrees the first colour is at the top, at 90 on the right.</summary>
public sealed class UIGradient(Color color1, Color color2, float angle = 0) : GradientEffect
{
    public bool IgnoreRatio { get; init; } = true;

    protected override Vector2 DirectionIn(Rect rect) =>
        IgnoreRatio ? UIGradientUtils.RotationDir(angle) : UIGradientUtils.CompensateAspectRatio(rect, UIGradientUtils.RotationDir(angle));

    protected override Color ColorAt(Vector2 point) => Color.Lerp(color2, color1, Math.Clamp(point.Y, 0, 1));
}

/// <summary>A blend between four corner colours.</summary>
public sealed class UICornersGradient(Color topLeft, Color topRight, Color bottomRight, Color bottomLeft) : GradientEffect
{
    protected override Color ColorAt(Vector2 point) => UIGradientUtils.Bilerp(bottomLeft, bottomRight, topLeft, topRight, point);
}

/// <summary>The mathematics of the gradients.</summary>
public static class UIGradientUtils
{
    /// <summary>Takes a local point to fractions of the rectangle, turned about its centre by <paramref name="dir"/>.</summary>
    public static Matrix3x2 LocalPositionMatrix(Rect rect, Vector2 dir) =>
        Matrix3x2.CreateTranslation(-rect.Center) * Matrix3x2.CreateScale(Vector2.One / rect.Size)
        * new Matrix3x2(dir.X, dir.Y, -dir.Y, dir.X, .5f, .5f);

    public static Vector2 RotationDir(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir)
    {
        dir.X *= rect.Height / rect.Width;
        return dir.Length() > 1e-5f ? Vector2.Normalize(dir) : Vector2.Zero;
    }

    public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t) =>
        Color.Lerp(Color.Lerp(a1, a2, t.X), Color.Lerp(b1, b2, t.X), t.Y);
}
