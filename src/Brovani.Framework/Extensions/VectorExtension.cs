namespace Brovani.Framework;

/// <summary>Directions and distances between scene objects, and copies of vectors with one component replaced.</summary>
public static class VectorExtension
{
    private const float TooShort = 1e-5f;

    // The scene is flat, so each "2D" form is the plain one.
    extension(SceneObject self)
    {
        public Vector2 DirectionTo(SceneObject to) => to.Position() - self.Position();
        public Vector2 DirectionFrom(SceneObject from) => from.DirectionTo(self);
        public Vector2 NormalizedDirectionTo(SceneObject to) => Normalized(self.DirectionTo(to));
        public Vector2 NormalizedDirectionFrom(SceneObject from) => from.NormalizedDirectionTo(self);
        public float Distance(SceneObject other) => self.DirectionTo(other).Length();
        public float LocalDistance(SceneObject other) => Vector2.Distance(self.LocalPosition(), other.LocalPosition());

        public Vector2 Direction2DTo(SceneObject to) => self.DirectionTo(to);
        public Vector2 Direction2DFrom(SceneObject from) => self.DirectionFrom(from);
        public Vector2 NormalizedDirection2DTo(SceneObject to) => self.NormalizedDirectionTo(to);
        public Vector2 NormalizedDirection2DFrom(SceneObject from) => self.NormalizedDirectionFrom(from);
        public float Distance2D(SceneObject other) => self.Distance(other);
        public float LocalDistance2D(SceneObject other) => self.LocalDistance(other);
    }

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector2 X(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 Y(this Vector2 vector, float y) => vector with { Y = y };
    public static Vector3 X(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 Y(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 Z(this Vector3 vector, float z) => vector with { Z = z };

    private static Vector2 Normalized(Vector2 vector) => vector.Length() > TooShort ? Vector2.Normalize(vector) : Vector2.Zero;
}
