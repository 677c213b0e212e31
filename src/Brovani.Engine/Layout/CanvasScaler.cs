namespace Brovani.Engine;

/// <summary>Makes a child of the scene's root cover the screen, scaled so that it has the reference width or height.</summary>
public sealed class CanvasScaler : Component, ILayout
{
    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); }

    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }

    // Stretched anchors are what brings a change of the screen's size here.
    void ILayout.ApplyLayout()
    {
        (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        Node.Scale = new Vector2(ScaleFactor);
        Node.SizeDelta = Screen.Size / ScaleFactor - Screen.Size;
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        AttachedNode?.RequestLayout();
    }
}
