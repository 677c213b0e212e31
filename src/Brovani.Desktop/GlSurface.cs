namespace Brovani.Desktop;

/// <summary>Draws into the window through OpenGL. A swap loses the window's pixels, so the frame is kept in a texture.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private static readonly string[] SoftwareRasterisers =
        ["llvmpipe", "softpipe", "swrast", "Apple Software Renderer", "Microsoft Basic Render Driver", "SwiftShader"];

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

    /// <summary>
    /// Null where OpenGL is missing or too old, or, unless <paramref name="anyRenderer"/>, where it only rasterises on the CPU: such
    /// an OpenGL presents the whole window at each change, where the CPU surface copies only what changed, and costs several
    /// times as much for the same picture.
    /// </summary>
    /// <param name="why">What was chosen and why, for the log.</param>
    public static GlSurface? TryCreate(SDL_Window* window, bool anyRenderer, out string why)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            why = $"there is no OpenGL: {SDL_GetError()}";
            return null;
        }
        string renderer = RendererName();
        if (!anyRenderer && IsSoftwareRasteriser(renderer))
        {
            why = WhySoftwareIsPassedOver(renderer);
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(0);

        // Under GLX every name resolves, so Skia must be told that EGL is absent.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu)
        {
            why = anyRenderer ? $"{renderer}, as asked" : renderer;
            return new GlSurface(window, context, gpu);
        }

        why = $"OpenGL here, {renderer}, is too old";
        SDL_GL_DestroyContext(context);
        return null;
    }

    public static string WhySoftwareIsPassedOver(string renderer) =>
        $"OpenGL here is {renderer}, which draws on the CPU too; --opengl uses it all the same";

    /// <summary>Whether an OpenGL renderer's name is one of Mesa's rasterisers on the CPU.</summary>
    public static bool IsSoftwareRasteriser(string renderer) =>
        SoftwareRasterisers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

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

    /// <summary>The current context's GL_RENDERER.</summary>
    public static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "an unnamed renderer" : PtrToStringUTF8(getString(GlRenderer)) ?? "an unnamed renderer";
    }

    private void ReleaseSurfaces()
    {
        _frame?.Dispose();
        _screen?.Dispose();
    }
}
