/*
 * Answers the game's questions about the machine by asking SDL afresh at each call, mostly through
 * the window's handle, so the answers follow the window to another display. Where SDL has no
 * answer for the display mode or the language, the base class's value stands in. Choosing a
 * picture is the one request answered later, through callbacks.
 */
namespace Brovani.Desktop;

/// <summary>The real computer behind the game's window.</summary>
internal sealed unsafe class DesktopDevice(GameWindow window) : Device
{
    private const float UnscaledDpi = 96;

    public override TimeSpan SinceBoot => BootClock.Now;

    public override DisplayMode Display => Describe(SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle)));

    public override IReadOnlyList<DisplayMode> SupportedModes
    {
        get
        {
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window.Handle));
            var described = new List<DisplayMode>();
            // A null list makes the comparison false, so the result is empty, not null.
            for (int i = 0; i < modes?.Count; i++)
            {
                var mode = modes[i];
                described.Add(Describe(&mode));
            }
            return described;
        }
    }

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public override float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(window.Handle);

    public override int MemoryMegabytes => SDL_GetSystemRAM();

    public override (BatteryStatus Status, float Level) Battery
    {
        get
        {
            int percent;
            var status = SDL_GetPowerInfo(null, &percent) switch
            {
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
                _ => BatteryStatus.Unknown,
            };
            // SDL gives a negative percentage when the level is unknown, which becomes -1; 57
            // becomes 0.57.
            return (status, percent < 0 ? -1 : percent / 100f);
        }
    }

    public override string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return (locales?.Count > 0 ? PtrToStringUTF8(locales[0].language) : null) ?? base.Language;
        }
    }

    public override bool HasWindow => true;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override bool TextInputActive
    {
        get => SDL_TextInputActive(window.Handle);
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// The callbacks run on the caller's synchronization context, not on the thread where the
    /// dialog answers; without a current context this call throws. A dialog closed without a choice
    /// is no failure: done then gets null.
    /// </summary>
    public override void PickImage(Action<string?> done, Action<string> failed) =>
        ImageDialog.Show(window.Handle).ContinueWith(answer =>
        {
            if (answer.IsCompletedSuccessfully) done(answer.Result);
            else failed(OperatingSystem.IsLinux() ? "No file dialog opened: choosing a picture needs a desktop portal or zenity."
                : "No file dialog opened, so no picture can be chosen.");
        }, TaskScheduler.FromCurrentSynchronizationContext());

    /// <summary>
    /// Only absolute addresses with these three schemes reach the system; others, such as a file
    /// path, return false without being opened.
    /// </summary>
    public override bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" && SDL_OpenURL(uri.AbsoluteUri);

    // Virtual displays report no refresh rate; the game paces its frames by it, so it gets a usual one.
    private DisplayMode Describe(SDL_DisplayMode* mode)
    {
        if (mode == null) return base.Display;
        // SDL gives the size in window units, so a mode of 1920 by 1080 at density 2 is described
        // as 3840 by 2160. A rate below 1 keeps the base class's refresh fraction.
        var size = base.Display with { Width = (int)(mode->w * mode->pixel_density), Height = (int)(mode->h * mode->pixel_density) };
        return mode->refresh_rate < 1
            ? size
            : size with { RefreshNumerator = mode->refresh_rate_numerator, RefreshDenominator = mode->refresh_rate_denominator };
    }
}
