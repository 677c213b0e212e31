/*
 * Keeps a pool of sheared images, one per decimal digit, that SetText grows and never shrinks.
 * Alpha 0 marks a spare image.
 */
namespace Brovani.Widgets;

/// <summary>A number set in ten digit sprites and centred on its node, which takes its size.</summary>
public sealed class NumberImageFont(IReadOnlyList<Sprite> numberSprites) : Component
{
    private readonly List<UIShearImage> _items = [];
    private Color _color = Color.White;

    public float Gap { get; init; }

    public float ShearX { get; init; }

    public float ShearY { get; init; }

    /// <summary>A negative value hides the digits and keeps the size.</summary>
    public void SetText(int value)
    {
        foreach (var item in _items) item.Alpha = 0;
        if (value < 0) return;

        // Each character indexes the sprites, so the list must run from 0 to 9: 407 takes sprites
        // 4, 0 and 7.
        Sprite[] digits = [.. value.ToString().Select(digit => numberSprites[digit - '0'])];
        while (_items.Count < digits.Length)
        {
            _items.Add(new UIShearImage { ShearX = ShearX, ShearY = ShearY, Color = _color }.Named("number"));
            Node.Add(_items[^1]);
        }

        // Widths 20, 10 and 20 with a Gap of 2 total 54, so left starts at -27.
        float total = digits.Sum(digit => digit.Size.X) + Gap * (digits.Length - 1), left = -total / 2;
        foreach (var (item, digit) in _items.Zip(digits))
        {
            item.Size(digit.Size.X, digit.Size.Y).At(left + digit.Size.X / 2, 0).Faded(1).Sprite = digit;
            left += digit.Size.X + Gap;
        }
        this.Size(total, digits[0].Size.Y);
    }

    public void SetColor(Color color)
    {
        _color = color;
        // Keeping each alpha stops a recolour from revealing spare digits.
        foreach (var item in _items) item.Color = color.WithAlpha(item.Alpha);
    }
}
