/*
 * Runs QualityInit against a made-up computer and checks the tier and frame rate it settles on.
 * The device is passed in through the Run, which has to exist before QualityInit is called.
 */
namespace Brovani.Tests;

public class QualityTests
{
    /// <summary>
    /// Memory of 2100 still gives High and 2099 gives Medium, however strong the graphics. Rates
    /// are in hundredths of a hertz: 5994 becomes 60 and 6150 becomes 62, 12000 is held to 90, and
    /// the two lowest tiers get 50 from 6000.
    /// </summary>
    [Theory]
    [InlineData(1920, 3000, 1200, 5994, Quality.Medium, 60)]
    [InlineData(1920, 2100, 1500, 6050, Quality.High, 60)]
    [InlineData(1920, 2099, 4000, 6150, Quality.Medium, 62)]
    [InlineData(1366, 8000, 4000, 12000, Quality.High, 90)]
    [InlineData(800, 8000, 4000, 6000, Quality.Low, 50)]
    [InlineData(1920, 8000, 511, 6000, Quality.Worst, 50)]
    public void The_weakest_component_sets_the_tier_and_the_frame_rate(
        int width, int memory, int graphics, int centihertz, Quality tier, int frameRate)
    {
        var device = new Computer(new(width, 600, centihertz, 100), memory, graphics);
        using var run = new Run(new RunOptions { Clock = TimeProvider.System, DataFolder = "", Device = device });

        GlobalSetting.QualityInit();

        Assert.Equal((tier, frameRate), (QualityManager.CurrentQuality, device.TargetFrameRate));
    }

    private sealed class Computer(DisplayMode display, int memory, int graphics) : Device
    {
        public override DisplayMode Display => display;
        public override int MemoryMegabytes => memory;
        public override int GraphicsMemoryMegabytes => graphics;
    }
}
