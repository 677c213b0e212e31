/*
 * Acquire wraps the window's pixels in a Skia surface, which is kept until SDL hands out other
 * pixels or another size. Drawing goes there, and Present then pushes the changed rectangles to
 * the screen. Present relies on the size that the last Acquire stored.
 */
namespace Brovani.Desktop;

/// <summary>Draws on the CPU: straight into the window's pixels where Skia knows their format, else into a buffer that is copied.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SDL_Surface* _buffer;
    private (nint Pixels, int Width, int Height) _target;

    public string Name => "software";

    public SKSurface? Acquire(SKSizeI size)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels == null) return null;
        // The key is the window's own memory, even when drawing goes to the buffer, so a resize is
        // noticed in both cases.
        if (_target == (pixels->pixels, pixels->w, pixels->h)) return _surface;

        Dispose();
        // The new surface holds nothing of the last frame.
        Renderer.Current.Forget();
        _target = (pixels->pixels, pixels->w, pixels->h);
        if (pixels->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            pixels = _buffer = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        return _surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        if (_buffer != null) SDL_BlitSurface(_buffer, null, SDL_GetWindowSurface(window), null);
        var areas = stackalloc SDL_Rect[changed.Length];
        for (int i = 0; i < changed.Length; i++)
        {
            // A rectangle reaching past the edge is cut: 90 to 110 in a window 100 wide becomes 90
            // to 100.
            var area = SKRectI.Intersect(changed[i], SKRectI.Create(_target.Width, _target.Height));
            areas[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        SDL_UpdateWindowSurfaceRects(window, areas, changed.Length);
    }

    /// <summary>
    /// Acquire calls this too, so the buffer is cleared to null, or Present would copy from freed
    /// memory.
    /// </summary>
    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_buffer);
        _buffer = null;
    }
}
