namespace Brovani.Driver;

/// <summary>The circumstances of a driven run. The defaults are the same on every computer.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the start: by default noon on Wednesday, 10 June 2026.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>A folder to use and keep. By default the data lives in a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The window's size in pixels, which sets the screen's shape and the size of pictures.</summary>
    public (int Width, int Height) Size { get; init; } = (720, 1280);

    public bool Debug { get; init; }

    /// <summary>Opens each new file of the store in the place of the disk: the way to make saving fail.</summary>
    public Func<string, Stream>? CreateStoreFile { get; init; }

    /// <summary>Runs in each new run before the application starts: the place to fill the store or provide a service.</summary>
    public Action? Prepare { get; init; }
}
