namespace Brovani.Widgets;

/// <summary>Moves its node further from its anchor on a long screen.</summary>
public sealed class AdjustConstDistance : AdjustConstBase
{
    private Vector2 _original;

    /// <summary>How much of the screen's stretch the distance takes: 1 moves it as far as the screen's edge moves.</summary>
    public float share { get; init; } = 1;

    protected override void OnCreate() => _original = Node.AnchoredPosition;

    protected override void Adjust(float ratio) => Node.AnchoredPosition = _original * (1 + share * (Stretch(ratio) - 1));
}

/// <summary>Scales its node up on a long screen.</summary>
public sealed class AdjustConstScale : AdjustConstBase
{
    private Vector2 _original;

    /// <summary>How much of the screen's stretch the scale takes: 2 grows it twice as fast as the screen.</summary>
    public float share { get; init; } = 1;

    protected override void OnCreate() => _original = Node.Scale;

    protected override void Adjust(float ratio) => Node.Scale = _original * (1 + share * (Stretch(ratio) - 1));
}

/// <summary>Enlarges its node's rectangle on a long screen.</summary>
public sealed class AdjustConstSize : AdjustConstBase
{
    private Vector2 _original;

    public bool applyWidth { get; init; } = true;

    public bool applyHeight { get; init; } = true;

    protected override void OnCreate() => _original = Node.SizeDelta;

    protected override void Adjust(float ratio)
    {
        if (applyWidth) this.Width(_original.X * Stretch(ratio));
        if (applyHeight) this.Height(_original.Y * Stretch(ratio));
    }
}

/// <summary>A height of which only one part grows with the screen.</summary>
public sealed class AdjustShopScrollArea : AdjustConstBase
{
    public float standardHeight { get; init; }

    public float standardExpandHeight { get; init; }

    protected override void Adjust(float ratio) => this.Height(standardHeight + standardExpandHeight * Stretch(ratio));
}

/// <summary>Switches to another scale on a very long screen.</summary>
public sealed class AdjustLimitScale : AdjustConstBase
{
    private Vector2 _original;

    public float longScreenLimitScale { get; init; } = 1;

    public float limitRatio { get; init; } = 2;

    protected override void OnCreate() => _original = Node.Scale;

    protected override void Adjust(float ratio) => Node.Scale = ratio >= limitRatio ? new Vector2(longScreenLimitScale) : _original;
}

/// <summary>Lets the bowling lanes reach further down on a very long screen.</summary>
public sealed class AdjustBowlingWayHeight : AdjustConstBase
{
    private float _baseBottom;

    public float longScreenLimitExtraHeight { get; init; } = 75;

    public float limitRatio { get; init; } = 2;

    protected override void OnCreate() => _baseBottom = Node.OffsetMin.Y;

    protected override void Adjust(float ratio) =>
        Node.OffsetMin = Node.OffsetMin with { Y = _baseBottom - (ratio >= limitRatio ? longScreenLimitExtraHeight : 0) };
}

/// <summary>
/// The score card's height: it follows the safe area, but takes only half of any growth; or, given a
/// <see cref="screenShare"/>, that share of the height that a longer safe area adds to the reference screen.
/// </summary>
public sealed class AdjustGameBoardHeight : AdjustConstBase
{
    public const float NoBound = -1;

    public float maxHeight { get; init; } = NoBound;

    public float minHeight { get; init; } = NoBound;

    public float standardHeight { get; init; } = 1125;

    public float screenShare { get; init; }

    protected override void Adjust(float ratio)
    {
        float length = Screen.SafeArea.Height / Screen.Width;
        float wanted = standardHeight * length / STANTARD_RATIO;
        if (screenShare > 0) wanted = standardHeight + screenShare * Math.Max(Screen.ReferenceWidth * length - Screen.ReferenceHeight, 0);
        if (minHeight != NoBound) wanted = Math.Max(wanted, minHeight);
        if (maxHeight != NoBound) wanted = Math.Min(wanted, maxHeight);
        this.Height(screenShare > 0 ? wanted : Math.Min(wanted, (standardHeight + wanted) / 2));
    }
}

/// <summary>Widens a tiled strip to the next whole number of tiles beyond the screen.</summary>
public sealed class AdjustRepeatTexture : AdjustConstBase
{
    public required float singleWidth { get; init; }

    protected override void Adjust(float ratio) =>
        this.Width(singleWidth * MathF.Floor(UIRoot.Instance.Canvas.Width / singleWidth + 1)).At(0, 0);
}
