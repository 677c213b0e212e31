/*
 * Hands vibration requests to the platform with each length clamped to 10 through 500, so a
 * request for 0 still asks for 10.
 */
namespace Brovani.Services;

/// <summary>Vibrations of a sensible length, in milliseconds.</summary>
public sealed class VibrateManager : SceneSingleton<VibrateManager>
{
    private const float Shortest = 10, Short = 50, Middle = 100, Long = 200, Longest = 500;

    public void Vibrate(float time) => Platform.Instance.UseVibrate(Math.Clamp(time, Shortest, Longest));

    public void VibrateShort() => Vibrate(Short);

    public void VibrateMiddle() => Vibrate(Middle);

    public void VibrateLong() => Vibrate(Long);
}
