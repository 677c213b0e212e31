using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brovani.Desktop;

/// <summary>
/// Whether the X server reports the window as wholly covered by others. SDL does not ask X about that, so the window asks itself, on
/// the connection that SDL reads, and hears the answer before SDL does. Elsewhere SDL's own flag tells.
/// </summary>
internal static unsafe class CoverWatch
{
    private const long VisibilityChangeMask = 1 << 16;
    private const int VisibilityNotify = 15, FullyObscured = 2;

    // Offsets in the 64-bit layouts of XVisibilityEvent and XWindowAttributes.
    private const int EventWindow = 32, EventState = 40, OwnEventMask = 104, AttributesSize = 136;

    private static nuint _window;

    public static bool IsCovered { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11") return;
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var attributes = stackalloc byte[AttributesSize];
        if (display == 0 || _window == 0 || XGetWindowAttributes(display, _window, attributes) == 0) return;
        XSelectInput(display, _window, *(long*)(attributes + OwnEventMask) | VisibilityChangeMask);
        SetX11EventHook(&Hear, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Hear(nint userdata, byte* xevent)
    {
        if (*(int*)xevent == VisibilityNotify && *(nuint*)(xevent + EventWindow) == _window)
            IsCovered = *(int*)(xevent + EventState) == FullyObscured;
        return 1;
    }

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nuint window, long mask);

    [DllImport("SDL3", EntryPoint = "SDL_SetX11EventHook")]
    private static extern void SetX11EventHook(delegate* unmanaged[Cdecl]<nint, byte*, byte> hook, nint userdata);
}
