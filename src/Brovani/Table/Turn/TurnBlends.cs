namespace Brovani.Table;

/// <summary>Gives the label on its node another colour.</summary>
public sealed class UITurnTextColor(Color targetColor) : UITurnBlend
{
    private Color? _originalColor;

    protected override void Blend(float share)
    {
        var label = RequireComponent<Label>();
        label.Color = Color.Lerp(_originalColor ??= label.Color, targetColor, share);
    }
}

/// <summary>Gives the label on its node another font size.</summary>
public sealed class UITurnTextSize(float targetSize) : UITurnBlend
{
    private float? _originSize;

    protected override Ease Ease => Ease.Linear;

    protected override void Blend(float share)
    {
        var label = RequireComponent<Label>();
        label.FontSize = Math.Abs(float.Lerp(_originSize ??= label.FontSize, targetSize, share));
    }
}

/// <summary>Gives its node another scale.</summary>
public class UITurnTextScale(float targetScale) : UITurnBlend
{
    private float? _originScale;

    protected override void Blend(float share) => Node.Scaled(float.Lerp(_originScale ??= Node.Scale.X, targetScale, share));
}

/// <summary>Shrinks a player's picture while the other plays.</summary>
public sealed class TurnBarAvatar(float targetScale = .85f) : UITurnTextScale(targetScale)
{
    public void Toggle(bool enlarge) => CallMe(!enlarge);
}

/// <summary>Moves its node along straight lines from the first of some places to the last.</summary>
public sealed class UITurnTextMove(params IReadOnlyList<Node> path) : UITurnBlend
{
    protected override void Blend(float share) => Node.Position = new Route([.. path.Select(point => point.Position)]).At(share);
}
