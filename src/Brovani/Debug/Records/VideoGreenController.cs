namespace Brovani.Debug;

/// <summary>Green screens for recording the table, and which of them are wanted. Nothing switches them yet.</summary>
public sealed class VideoGreenController : Component
{
    public IReadOnlyList<Image> greens { get; init; } = [];

    public BindableProperty<bool> LeftCol2 { get; } = new();
    public BindableProperty<bool> RightCol2 { get; } = new();
    public BindableProperty<bool> Top { get; } = new();
    public BindableProperty<bool> All { get; } = new();
}
