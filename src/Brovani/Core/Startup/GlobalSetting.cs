namespace Brovani.Core;

/// <summary>The device-wide settings that are applied once, at the start.</summary>
public static class GlobalSetting
{
    private const int WeakDeviceFrameRate = 50;
    private const int FastDisplayRate = 100;
    private const int FastDisplayFrameRate = 90;

    /// <summary>Chooses the frame rate. Art is drawn at the window's own density on every tier.</summary>
    public static void QualityInit()
    {
        var device = Run.Current.Device;
        if (!QualityManager.WillShowFx)
        {
            device.TargetFrameRate = WeakDeviceFrameRate;
            return;
        }

        var display = device.Display;
        int rate = (int)MathF.Round(display.RefreshRate);
        device.TargetFrameRate = rate < FastDisplayRate ? rate : FastDisplayFrameRate;
        typeof(GlobalSetting).I(
            $"frame rate: {device.TargetFrameRate}, refresh rate: {display.RefreshNumerator}/{display.RefreshDenominator}Hz, "
            + $"real screen rate: {rate}Hz", "global");
    }
}
