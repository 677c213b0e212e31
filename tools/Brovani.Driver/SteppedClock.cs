namespace Brovani.Driver;

/// <summary>A wall clock that moves only when told to, in either direction.</summary>
public sealed class SteppedClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
