namespace Brovani.Core;

/// <summary>A device's tier; the lowest of several is their minimum.</summary>
public enum Quality { None = -1, Worst = 0, Low = 100, Medium = 200, High = 300 }

/// <summary>Judges once how much the computer can take.</summary>
public static class QualityManager
{
    private const int SmallGraphicsMemory = 1024;

    public static Quality CurrentQuality => Run.Get<Detected>().Quality;

    public static bool WillShowFx => CurrentQuality is not (Quality.Worst or Quality.Low);

    public static bool IsNoantiAliasing => Device.GraphicsMemoryMegabytes <= SmallGraphicsMemory;

    public static bool IsAntiAliasing => WillShowFx && !IsNoantiAliasing;

    private static Device Device => Run.Current.Device;

    // The limits are those of an upright screen, so a monitor is judged by its longer side.
    public static Quality GetScreenQuality() => Math.Max(Device.Display.Width, Device.Display.Height) switch
    {
        <= 480 => Quality.Worst,
        <= 800 => Quality.Low,
        _ => Quality.High,
    };

    public static Quality GetMemoryQuality() => Device.MemoryMegabytes switch
    {
        < 512 => Quality.Worst,
        < 1024 => Quality.Low,
        < 2100 => Quality.Medium,
        _ => Quality.High,
    };

    public static Quality GetGMemoryQuality() => Device.GraphicsMemoryMegabytes switch
    {
        < 512 => Quality.Worst,
        < 1000 => Quality.Low,
        < 1500 => Quality.Medium,
        _ => Quality.High,
    };

    private static Quality DetectQuality() =>
        Platform.Instance.IsSDKLow() ? Quality.Worst : new[] { GetScreenQuality(), GetMemoryQuality(), GetGMemoryQuality() }.Min();

    private sealed class Detected
    {
        public Quality Quality { get; } = DetectQuality();
    }
}
