namespace Brovani.Widgets;

/// <summary>Eases one image's shear off on a long screen, where its node is stretched.</summary>
public sealed class AdjustShear : AdjustConstBase
{
    public Vector2 standardShearValue { get; init; }

    public required UIShearImage shearMaterial { get; init; }

    protected override void Adjust(float ratio)
    {
        var shear = standardShearValue / Stretch(ratio);
        (shearMaterial.ShearX, shearMaterial.ShearY) = (shear.X, shear.Y);
    }
}

/// <summary>The same for every sheared image below its node, keeping a card that stands on them in line.</summary>
public sealed class AdjustImageShear : AdjustConstBase
{
    private List<UIShearImage> _images = [];

    public Vector2 standardShearValue { get; init; }

    public Node? cardParent { get; init; }

    /// <summary>Two known pairs of (shear, card position) between which the card's place is interpolated.</summary>
    public Vector2 max { get; init; }

    public Vector2 mid { get; init; }

    protected override void OnCreate() => _images = GetComponentsInChildren<UIShearImage>();

    protected override void Adjust(float ratio)
    {
        var shear = standardShearValue / Stretch(ratio);
        foreach (var image in _images) (image.ShearX, image.ShearY) = (shear.X, shear.Y);
        float slope = max.X == mid.X ? 0 : (max.Y - mid.Y) / (max.X - mid.X);
        cardParent?.At(max.Y - (standardShearValue.X - shear.X) * slope, cardParent.AnchoredPosition.Y);
    }
}
