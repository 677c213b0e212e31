namespace Brovani.Desktop;

/// <summary>A way of getting drawn pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The surface for the next frame, or null while there is none. At the same size it still holds the last frame.</summary>
    SKSurface? Acquire(SKSizeI size);

    void Present(ReadOnlySpan<SKRectI> changed);
}
