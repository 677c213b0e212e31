namespace Brovani.Desktop;

/// <summary>The resizable portrait window, whose size is remembered between runs.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string WidthKey = "WINDOW-WIDTH", HeightKey = "WINDOW-HEIGHT";

    /// <summary>
    /// The name that a Linux desktop knows the game by: the window's app id on Wayland and its class on X11, and so the name of its
    /// desktop entry and icon.
    /// </summary>
    public const string AppId = "brovani";

    private const int MinWidth = 240, MinHeight = 360;
    private const float FirstShareOfDisplay = 0.9f;
    private const float Portrait = 9f / 16;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly KeyValueStore _store;

    public GameWindow(KeyValueStore store, Drawing drawing)
    {
        _store = store;
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0) StartVideo();
        var (width, height) = StartingSize();

        IWindowSurface? surface = null;
        string? passedOver = drawing == Drawing.Fastest ? OpenGlCheck.WhyPassOver() : null;
        string why = passedOver ?? "as asked";
        if (drawing != Drawing.Cpu && passedOver is null)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            Handle = SDL_CreateWindow("Brovani"u8, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle == null) why = $"OpenGL cannot open a window: {SDL_GetError()}";
            else if ((surface = GlSurface.TryCreate(Handle, anyRenderer: drawing == Drawing.OpenGl, out why)) == null) SDL_DestroyWindow(Handle);
        }
        if (surface == null)
        {
            // X11 takes plain pixels; left alone, SDL would send them through the very OpenGL that is being avoided.
            if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            Handle = SDL_CreateWindow("Brovani"u8, width, height, Flags);
            if (Handle == null) throw new StartupException($"Cannot open a window: {SDL_GetError()}");
            surface = new CpuSurface(Handle);
        }

        Choice = $"{surface.Name} ({why})";
        Surface = surface;
        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        SDL_ShowWindow(Handle);
        CoverWatch.Watch(Handle);
    }

    public SDL_Window* Handle { get; }

    public IWindowSurface Surface { get; }

    /// <summary>What the window draws with, and why.</summary>
    public string Choice { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>A window that the system reports as wholly covered is as good as minimised.</summary>
    public bool IsVisible => !CoverWatch.IsCovered &&
        !HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Converts the window coordinates of an event to pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(Sprite art, int side)
    {
        using var image = art.Rasterise(art.Size, side, side);
        using var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        var pixels = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void RememberSize(int width, int height)
    {
        if (HasAny(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) return;
        _store.SetInt(WidthKey, width);
        _store.SetInt(HeightKey, height);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Connects to the display, before the window is made and before anything is read or written.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void StartVideo()
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetAppMetadata("Brovani"u8, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        ChooseDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Cannot open a window: {(HasDisplay ? SDL_GetError() : "there is no display.")}");
        }

        // With no display SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("Cannot open a window: there is no display.");
        }
    }

    /// <summary>Whether a display is at hand: on Linux, a Wayland session or an X server names itself in these variables.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || IsSet("WAYLAND_DISPLAY") || IsSet("DISPLAY");

    /// <summary>
    /// Left to itself SDL tries Wayland first wherever its library is installed, and that library complains on the terminal where
    /// no Wayland session is. A driver that a person names in SDL_VIDEO_DRIVER still comes first.
    /// </summary>
    public static void ChooseDriver()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11"u8 : "x11"u8);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private (int Width, int Height) StartingSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) room = new SDL_Rect { w = 1280, h = 720 };
        float fitted = MathF.Min(room.h, room.w / Portrait) * FirstShareOfDisplay;
        return (Math.Max(MinWidth, Math.Min(_store.GetInt(WidthKey, (int)MathF.Round(fitted * Portrait)), room.w)),
            Math.Max(MinHeight, Math.Min(_store.GetInt(HeightKey, (int)fitted), room.h)));
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;
}
