namespace Brovani.Engine;

/// <summary>What the game asks of the computer it runs on. This base is a computer without a window; a host overrides it.</summary>
public class Device
{
    /// <summary>Time since the computer started, counting through sleep and untouched by changes of the wall clock.</summary>
    public virtual TimeSpan SinceBoot { get; set; } = TimeSpan.FromHours(1);

    /// <summary>The display that shows the window.</summary>
    public virtual DisplayMode Display => new(1080, 1920, 60, 1);

    public virtual IReadOnlyList<DisplayMode> SupportedModes => [Display];

    public virtual float Dpi => 96;

    public virtual int MemoryMegabytes => 8192;

    /// <summary>Where the system does not tell, the graphics are taken to share the main memory.</summary>
    public virtual int GraphicsMemoryMegabytes => MemoryMegabytes;

    /// <summary>The battery's state and its level from 0 to 1, or -1 where there is none.</summary>
    public virtual (BatteryStatus Status, float Level) Battery => (BatteryStatus.Unknown, -1);

    /// <summary>The user's language as an ISO 639 code.</summary>
    public virtual string Language => "en";

    public virtual bool HasWindow => false;

    public virtual string Clipboard { get; set; } = "";

    /// <summary>While on, the system's text input (and input method) delivers typed text.</summary>
    public virtual bool TextInputActive { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Lets the user choose a picture; answers on the game's thread with its path, or null when cancelled, or, when no dialog could
    /// be shown, calls <paramref name="failed"/> with the reason in words for the player.
    /// </summary>
    public virtual void PickImage(Action<string?> done, Action<string> failed) => done(null);

    /// <summary>Opens a web or mail address in the user's own program, and says whether that worked.</summary>
    public virtual bool OpenUrl(string url) => false;
}

/// <summary>A display's size in pixels and its refresh rate as a ratio.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshNumerator, int RefreshDenominator)
{
    public float RefreshRate => (float)RefreshNumerator / RefreshDenominator;
}

public enum BatteryStatus { Unknown, Charging, Discharging, Full }
