namespace Brovani.Engine;

/// <summary>
/// A keyframe, written as a tuple: <c>(time, value)</c> or <c>(time, x, y)</c>, optionally followed by the ease
/// on the way to it. Without one the motion starts and ends softly.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Ease Ease)
{
    public static implicit operator Key((double Time, double Value) key) => (key.Time, key.Value, Ease.InOutSine);

    public static implicit operator Key((double Time, double Value, Ease Ease) key) => (key.Time, key.Value, key.Value, key.Ease);

    public static implicit operator Key((double Time, double X, double Y) key) => (key.Time, key.X, key.Y, Ease.InOutSine);

    public static implicit operator Key((double Time, double X, double Y, Ease Ease) key) =>
        new((float)key.Time, new Vector4((float)key.X, (float)key.Y, 0, 0), key.Ease);
}
