namespace Brovani.Widgets;

/// <summary>Sizes a fill to a share of its own rectangle.</summary>
public class UIProgressBar(UIProgressFillImage fill) : Component, ILayout
{
    public UIProgressFillImage Fill { get; } = fill;

    public float Percent { get; private set; }

    private int Along => Fill.Horizontal ? 0 : 1;

    public void SetPercent(float percent)
    {
        Percent = float.IsNaN(percent) ? 0 : Math.Clamp(percent, 0, 1);
        Resize();
    }

    /// <summary>The fill's length.</summary>
    public float GetCurrentWidth() => Fill.Node.Size[Along];

    /// <summary>The share of the bar that a fill of this length covers.</summary>
    public float GetPercent(float widthOrHeight) => Node.Size[Along] > 0 ? Math.Clamp(widthOrHeight / Node.Size[Along], 0, 1) : 0;

    void ILayout.ApplyLayout() => Resize();

    private void Resize()
    {
        float length = Percent * Node.Size[Along];
        if (Fill.Horizontal) Fill.Width(length);
        else Fill.Height(length);
    }
}

/// <summary>A bar's fill. When it is shorter than its sprite it drops the sprite's middle, so that both ends keep their shape.</summary>
public sealed class UIProgressFillImage(Sprite? sprite = null) : Image(sprite)
{
    public bool Horizontal { get; init; } = true;

    protected override bool UsesMesh => Sprite is null || Node.Size[Along] < Sprite.Size[Along];

    private int Along => Horizontal ? 0 : 1;

    protected override void BuildMesh(Mesh mesh)
    {
        if (Sprite is not { Uv: var uv }) return;
        var size = Sprite.Size.WithElement(Along, Node.Size[Along] / 2);
        var uvSize = uv.Size * size / Sprite.Size;
        var start = Node.Rect.Min;
        mesh.AddQuad(new Rect(start, size), new Rect(uv.Min, uvSize), Color.White);
        mesh.AddQuad(new Rect(start.WithElement(Along, start[Along] + size[Along]), size), new Rect(uv.Max - uvSize, uvSize), Color.White);
    }
}
