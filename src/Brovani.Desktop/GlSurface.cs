namespace Brovani.Desktop;

/// <summary>Draws into the window through OpenGL. A swap loses the window's pixels, so the frame is kept in a texture.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _frame, _screen;
    private SKSizeI _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    public string Name => "OpenGL";

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;
        SDL_GL_SetSwapInterval(0);

        // Under GLX every name resolves, so Skia must be told that EGL is absent.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu) return new GlSurface(window, context, gpu);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface? Acquire(SKSizeI size)
    {
        if (size == _size) return _frame;

        ReleaseSurfaces();
        _size = size;
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, framebuffer);
        _screen = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var pixels = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888);
        return _frame = _screen is null ? null : SKSurface.Create(_gpu, budgeted: false, pixels, 0, GRSurfaceOrigin.BottomLeft);
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        _screen!.Canvas.DrawSurface(_frame, 0, 0, _copy);
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurfaces();
        _copy.Dispose();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void ReleaseSurfaces()
    {
        _frame?.Dispose();
        _screen?.Dispose();
    }
}
