using SkiaSharp;

namespace Brovani.Framework;

public static partial class CustomExtensions
{
    extension(Graphic graphic)
    {
        /// <summary>Keeps the alpha.</summary>
        public void SetColor(float r, float g, float b) => graphic.Color = new Color(r, g, b, graphic.Alpha);
        public void SetColor(Color color) => graphic.Color = color;
        public void SetColorAlpha(float alpha) => graphic.Alpha = alpha;
    }

    extension(Label label)
    {
        public Label SetMarginsTop(float top)
        {
            label.Margins = label.Margins with { Top = top };
            return label;
        }

        /// <summary>Writes digit sprites; the label's inline sprites must hold "0" to "10".</summary>
        public void SetNumberText(string content) => label.Text = CommonHelper.ToSpriteText(content);
        public void SetNumberText(int number, bool withPlus) => label.Text = CommonHelper.GetNumberSpriteText(number, withPlus);
    }

    public static void SetColorAlpha(this FadeGroup group, float alpha) => group.Alpha = alpha;

    public static Sprite ToSprite(this SKImage texture) => Sprite.FromImage(texture);
}
