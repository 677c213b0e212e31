/*
 * Each method hands Tween.Value a component, a getter and setter for one of its properties, the
 * end value and the duration. The component is the target, so KillTweens must be called on it and
 * not on its node.
 */
namespace Brovani.Engine;

/// <summary>Tweens of colours, fills and layout sizes. Their target is the component, not its node.</summary>
public static class GraphicTweens
{
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);

    public static ValueTween<float> TweenAlpha(this FadeGroup group, float to, float duration) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    /// <summary>
    /// On a Label each new colour has the text painted again, since Label.Draw puts the colour into
    /// the pixels; it leaves the alpha out, so a fade does not.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, to, duration);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, to, duration);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float duration) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, to, duration);

    public static ValueTween<Vector2> TweenFlexibleSize(this LayoutElement element, Vector2 to, float duration) =>
        Tween.Value(element, () => element.FlexibleSize, value => element.FlexibleSize = value, to, duration);
}
