namespace Brovani.Widgets;

/// <summary>Switches a piece to the look of the player's test group, "able" for A and "best" for B, unless it was laid out in it.</summary>
public class UIAbleBestTester : Component
{
    public bool DefaultIsAble { get; init; }

    protected virtual void Initialize() { }

    protected virtual void ExeAble() { }

    protected virtual void ExeBest() { }

    protected override void OnCreate()
    {
        Initialize();
        bool groupB = GameManager.Instance.IsB();
        if (DefaultIsAble && groupB) ExeBest();
        else if (!DefaultIsAble && !groupB) ExeAble();
    }
}

/// <summary>The two looks of an image; whatever is left null stays as it is.</summary>
public sealed class UIImageAbleBest : UIAbleBestTester
{
    private Image? _image;

    public (Sprite Able, Sprite Best)? Sprites { get; init; }

    public (Color Able, Color Best)? Colors { get; init; }

    public bool UseNativeSize { get; init; }

    protected override void Initialize() => _image = GetComponent<Image>();

    protected override void ExeAble() => Apply(Sprites?.Able, Colors?.Able);

    protected override void ExeBest() => Apply(Sprites?.Best, Colors?.Best);

    private void Apply(Sprite? sprite, Color? color)
    {
        if (_image is null) return;
        (_image.Sprite, _image.Color) = (sprite ?? _image.Sprite, color ?? _image.Color);
        if (sprite is not null && UseNativeSize) _image.Size(sprite.Size.X, sprite.Size.Y);
    }
}

/// <summary>The two shapes of a node; whatever is left null stays as it is.</summary>
public sealed class UITransformAbleBest : UIAbleBestTester
{
    public (Vector2 Able, Vector2 Best)? Sizes { get; init; }

    public (Vector2 Able, Vector2 Best)? Scales { get; init; }

    public (Vector2 Able, Vector2 Best)? AnchorPositions { get; init; }

    protected override void ExeAble() => Apply(Sizes?.Able, Scales?.Able, AnchorPositions?.Able);

    protected override void ExeBest() => Apply(Sizes?.Best, Scales?.Best, AnchorPositions?.Best);

    private void Apply(Vector2? size, Vector2? scale, Vector2? position) =>
        (Node.SizeDelta, Node.Scale, Node.AnchoredPosition) =
            (size ?? Node.SizeDelta, scale ?? Node.Scale, position ?? Node.AnchoredPosition);
}
