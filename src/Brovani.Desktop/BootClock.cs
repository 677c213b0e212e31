using System.Runtime.InteropServices;

namespace Brovani.Desktop;

/// <summary>Time since the computer started, including the time it slept.</summary>
internal static partial class BootClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    // The runtime's own tick count stops during sleep everywhere but on Windows.
    public static TimeSpan Now =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
