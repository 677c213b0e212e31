/*
 * Supplies four information tabs: application, computer, display and process memory. Each gathers
 * its rows anew at every draw and hands them to DrawSection, which turns the values into text that
 * a click copies, so nothing is cached between draws except the assembly reference. Rows without a
 * source to query carry fixed text or a fixed value. The display tab converts pixels through
 * Utility.Converter, so its inches and centimetres depend on the density that Debugger.OnCreate
 * stores there.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Process = System.Diagnostics.Process;

namespace Brovani.Debug;

/// <summary>Facts about the application.</summary>
public sealed class DebuggerEnvInformationWindow : ScrollableDebuggerWindowBase
{
    /// <summary>
    /// Product, company, identifier, build guid and configuration are all read from the assembly
    /// that holds Debugger; the scene layer's version comes from the assembly of Scene.
    /// </summary>
    private static readonly Assembly Game = typeof(Debugger).Assembly;

    protected override void OnDrawScrollableWindow()
    {
        var device = Run.Current.Device;
        // An assembly attribute that is absent yields null, which DrawSection prints as empty
        // text. The splash screen counts as finished once no FakeLoading is found under the
        // current scene's root, and the debug row is true only if the configuration is exactly
        // "Debug".
        DrawSection("ENVIRONMENT INFORMATION",
            ("Product Name", Game.GetCustomAttribute<AssemblyProductAttribute>()?.Product),
            ("Company Name", Game.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company),
            ("Game Identifier", Game.GetName().Name),
            ("Application Version", Constant.VersionName),
            ("Scene Layer Version", typeof(Scene).Assembly.GetName().Version),
            ("Platform", RuntimeInformation.RuntimeIdentifier),
            ("System Language", device.Language),
            ("Cloud Project Id", "None"),
            ("Build Guid", Game.ManifestModule.ModuleVersionId),
            ("Target Frame Rate", device.TargetFrameRate),
            ("Internet Reachability", GetUtility<INetUtility>().GetNetwork() ? "Assumed reachable" : "Forced off"),
            ("Background Loading Priority", NotHere),
            ("Is Playing", !Run.Current.IsQuitting),
            ("Splash Screen Is Finished", Scene.Current.Root.GetComponentInChildren<FakeLoading>() is null),
            ("Run In Background", true),
            ("Install Name", NotHere),
            ("Install Mode", NotHere),
            ("Sandbox Type", NotHere),
            ("Is Mobile Platform", OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()),
            ("Is Console Platform", false),
            ("Is Editor", false),
            ("Is Debug Build", Game.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug"),
            ("Is Focused", !Run.Current.IsPaused),
            ("Is Batch Mode", !device.HasWindow),
            ("Quality Level", QualityManager.CurrentQuality));
    }
}

/// <summary>Facts about the computer.</summary>
public sealed class DebuggerSysInformationWindow : ScrollableDebuggerWindowBase
{
    /// <summary>
    /// A negative level means that there is no reading, while 0 is a real one. The level is a
    /// fraction, so .5 prints as 50 percent.
    /// </summary>
    public static string GetBatteryLevelString(float level) => level < 0 ? "Unavailable" : $"{level:P0}";

    protected override void OnDrawScrollableWindow()
    {
        var device = Run.Current.Device;
        // The processor type is the architecture that the process runs as, which under emulation
        // differs from the machine's own. Memory already comes in megabytes and so does not go
        // through GetByteLengthString.
        DrawSection("System Information",
            ("Device Unique ID", NotHere),
            ("Device Name", Environment.MachineName),
            ("Device Type", "Desktop"),
            ("Device Model", "Unavailable"),
            ("Processor Type", RuntimeInformation.ProcessArchitecture),
            ("Processor Count", Environment.ProcessorCount),
            ("Processor Frequency", "Unavailable"),
            ("System Memory Size", Utility.Text.Format("{0} MB", device.MemoryMegabytes)),
            ("Operating System Family", Environment.OSVersion.Platform),
            ("Operating System", RuntimeInformation.OSDescription),
            ("Battery Status", device.Battery.Status),
            ("Battery Level", GetBatteryLevelString(device.Battery.Level)),
            ("Supports Audio", Run.Current.Audio.HasOutput),
            ("Supports Location Service", false),
            ("Supports Accelerometer", false),
            ("Supports Gyroscope", false),
            ("Supports Vibration", false));
    }
}

/// <summary>Facts about the display.</summary>
public sealed class DebuggerScreenInformationWindow : ScrollableDebuggerWindowBase
{
    /// <summary>
    /// The two codes that GetSleepTimeoutDescription puts into words; any other number is printed
    /// as it is, so 30 gives "30".
    /// </summary>
    private const int SystemSetting = -2, NeverSleep = -1;

    /// <summary>
    /// The rate is rounded to a whole number, so 1920 by 1080 at 59.94 prints as "1920 x 1080 @
    /// 60Hz".
    /// </summary>
    public static string GetResolutionString(DisplayMode mode) =>
        Utility.Text.Format("{0} x {1} @ {2}Hz", mode.Width, mode.Height, MathF.Round(mode.RefreshRate));

    /// <summary>
    /// Keeps the order given and drops no duplicates: modes at 59.94 and 60 Hz with the same size
    /// print the same text twice. No modes give an empty string.
    /// </summary>
    public static string GetResolutionsString(IEnumerable<DisplayMode> modes) => string.Join("; ", modes.Select(GetResolutionString));

    public static string GetCutoutsString(IEnumerable<Rect> cutouts) => string.Join("; ", cutouts.Select(RectText));

    public static string GetSleepTimeoutDescription(int timeout) =>
        timeout switch { SystemSetting => "System Setting", NeverSleep => "Never Sleep", _ => $"{timeout}" };

    protected override void OnDrawScrollableWindow()
    {
        var device = Run.Current.Device;
        // Width and height come from the device's display mode, but the safe area from Screen. The
        // empty list makes the cutouts row blank, and the sleep row reads "System Setting" because
        // the code is passed as a constant.
        DrawSection("Screen Information",
            ("Current Resolution", GetResolutionString(device.Display)),
            ("Screen Width", LengthText(device.Display.Width)),
            ("Screen Height", LengthText(device.Display.Height)),
            ("Screen DPI", $"{device.Dpi:F2}"),
            ("Screen Orientation", "Portrait"),
            ("Is Full Screen", false),
            ("Full Screen Mode", "Windowed"),
            ("Sleep Timeout", GetSleepTimeoutDescription(SystemSetting)),
            ("Brightness", "Unavailable"),
            ("Cursor Visible", device.HasWindow),
            ("Cursor Lock State", "None"),
            ("Auto Landscape Left", false),
            ("Auto Landscape Right", false),
            ("Auto Portrait", false),
            ("Auto Portrait Upside Down", false),
            ("Safe Area", RectText(Screen.SafeArea)),
            ("Cutouts", GetCutoutsString([])),
            ("Support Resolutions", GetResolutionsString(device.SupportedModes)));
    }

    private static string RectText(Rect rect) => $"(x:{rect.X}, y:{rect.Y}, width:{rect.Width}, height:{rect.Height})";

    /// <summary>
    /// At 96 dots per inch, 1920 pixels give 20.00 in and 50.80 cm. With a density of 0 both
    /// lengths print as 0.00 and the pixels still show.
    /// </summary>
    private static string LengthText(int pixels) =>
        $"{pixels} px / {Utility.Converter.GetInchesFromPixels(pixels):F2} in / {Utility.Converter.GetCentimetersFromPixels(pixels):F2} cm";
}

/// <summary>The memory of the process. There is no profiler built in, and its rows say so.</summary>
public sealed class DebuggerProfilerInformationWindow : ScrollableDebuggerWindowBase
{
    protected override void OnDrawScrollableWindow()
    {
        // A Process object keeps the figures that it has read, so a new one at each draw shows
        // current numbers. It holds system resources, hence the using.
        using var process = Process.GetCurrentProcess();
        // The committed size dates from the last collection and is 0 before the first, while the
        // used size is current and may exceed it. Taking the larger keeps the heap from appearing
        // smaller than its contents. Passing false avoids forcing a collection at every draw.
        long used = GC.GetTotalMemory(forceFullCollection: false), committed = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, used);
        // Unused reserved memory is the virtual size less the working set: 2048 MB less 512 MB
        // prints as "1.50 GB". Sizes under 1024 stay in bytes, so the last row reads "0 Bytes".
        DrawSection("Profiler Information",
            ("Supported", false),
            ("Enabled", false),
            ("Enable Binary Log", false),
            ("Enable Allocation Callstacks", false),
            ("Area Count", 0),
            ("Max Used Memory", GetByteLengthString(process.PeakWorkingSet64)),
            ("Managed Heap Used", GetByteLengthString(used)),
            ("Managed Heap Size", GetByteLengthString(committed)),
            ("Used Heap Size", GetByteLengthString(process.PrivateMemorySize64)),
            ("Total Allocated Memory", GetByteLengthString(process.WorkingSet64)),
            ("Total Reserved Memory", GetByteLengthString(process.VirtualMemorySize64)),
            ("Total Unused Reserved Memory", GetByteLengthString(process.VirtualMemorySize64 - process.WorkingSet64)),
            ("Allocated Memory For Graphics Driver", "Unavailable"),
            ("Temp Allocator Size", NotHere),
            ("Marshal Cached HGlobal Size", GetByteLengthString(0)));
    }
}
