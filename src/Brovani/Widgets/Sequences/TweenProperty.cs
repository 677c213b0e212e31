/*
 * Gives each tween kind a getter and a setter on a live target, so that SequenceAnimation can
 * tween them all as a Vector4. Of chooses by the kind and the target's type, and Axis then narrows
 * a plane to one number. That number is the kind's distance from the first of its run, so the
 * order of the TweenKind members matters: MoveY is 2 from Move and reads element 1, y. AnchorPos3D
 * is 4 from AnchorPos, and modulo 4 makes it 0, the whole property.
 */
namespace Brovani.Widgets;

/// <summary>One <see cref="TweenKind"/> of one target, read and written as four numbers; a single number is x, and an angle z.</summary>
/// <param name="Used">1 for each number that counts.</param>
internal sealed record TweenProperty(Func<Vector4> Get, Action<Vector4> Set, Vector4 Used, bool CanSnap)
{
    /// <summary>Null when the target is not of the sort that the kind needs.</summary>
    public static TweenProperty? Of(TweenKind kind, SceneObject? target) => target?.Node is not { } node ? null : (kind, target) switch
    {
        ( >= TweenKind.Move and <= TweenKind.MoveZ, _) =>
            Plane(() => node.Position, value => node.Position = value).Axis(kind - TweenKind.Move),
        ( >= TweenKind.LocalMove and <= TweenKind.LocalMoveZ, _) =>
            Plane(() => node.LocalPosition, value => node.LocalPosition = value).Axis(kind - TweenKind.LocalMove),
        ( >= TweenKind.Scale and <= TweenKind.ScaleZ, _) =>
            Plane(() => node.Scale, value => node.Scale = value).Axis(kind - TweenKind.Scale) with { CanSnap = false },
        ( >= TweenKind.AnchorPos and <= TweenKind.AnchorPos3D, _) =>
            Plane(() => node.AnchoredPosition, value => node.AnchoredPosition = value).Axis((kind - TweenKind.AnchorPos) % 4),
        (TweenKind.Rotate, _) => Angle(() => node.WorldRotation, value => node.WorldRotation = value),
        (TweenKind.LocalRotate, _) => Angle(() => node.Rotation, value => node.Rotation = value),
        (TweenKind.SizeDelta, _) => Plane(() => node.SizeDelta, value => node.SizeDelta = value),
        (TweenKind.Color, Graphic graphic) => new(
            () => new Vector4(graphic.Color.R, graphic.Color.G, graphic.Color.B, graphic.Color.A),
            value => graphic.Color = new Color(value.X, value.Y, value.Z, value.W), Vector4.One, CanSnap: false),
        (TweenKind.Fade, Graphic graphic) => Single(() => graphic.Alpha, value => graphic.Alpha = value),
        (TweenKind.CanvasGroupFade, FadeGroup group) => Single(() => group.Alpha, value => group.Alpha = value),
        (TweenKind.FillAmount, Image image) => Single(() => image.FillAmount, value => image.FillAmount = value),
        (TweenKind.FlexibleSize, LayoutElement element) => Plane(() => element.FlexibleSize, value => element.FlexibleSize = value),
        (TweenKind.MinSize, LayoutElement element) => Plane(() => element.MinSize, value => element.MinSize = value),
        (TweenKind.PreferredSize, LayoutElement element) => Plane(() => element.PreferredSize, value => element.PreferredSize = value),
        (TweenKind.Value, Slider slider) => Single(() => slider.Value, value => slider.Value = value) with { CanSnap = true },
        _ => null,
    };

    /// <summary>
    /// Reads z and w as 0 and drops them on writing, and Used masks them out of speed-based
    /// lengths: a move from zero to (3, 4, 9, 0) measures 5, so at speed 10 it lasts half a second.
    /// </summary>
    private static TweenProperty Plane(Func<Vector2> get, Action<Vector2> set) =>
        new(() => new Vector4(get(), 0, 0), value => set(value.AsVector2()), new Vector4(1, 1, 0, 0), CanSnap: true);

    /// <summary>
    /// The value travels in x even for a y or z kind: MoveY to (30, 0, 0, 0) sets y to 30, and Axis
    /// keeps x by reading the whole property again. Snapping is off here because rounding would
    /// turn an alpha of .4 into 0.
    /// </summary>
    private static TweenProperty Single(Func<float> get, Action<float> set) =>
        new(() => Vector4.UnitX * get(), value => set(value.X), Vector4.UnitX, CanSnap: false);

    /// <summary>
    /// The angle must sit in z, where SequenceAnimation.Distance looks for it; a speed-based turn
    /// from 350 to 10 is timed as 20 degrees, not 340.
    /// </summary>
    private static TweenProperty Angle(Func<float> get, Action<float> set) =>
        new(() => Vector4.UnitZ * get(), value => set(value.Z), Vector4.UnitZ, CanSnap: false);

    /// <summary>0 is the whole property; 1 to 3 are x, y and z. The scene is flat, so z takes its time and shows nothing.</summary>
    private TweenProperty Axis(int number) => number == 0
        ? this
        : Single(() => Get()[number - 1], value => Set(Get().WithElement(number - 1, value))) with { CanSnap = CanSnap };
}
