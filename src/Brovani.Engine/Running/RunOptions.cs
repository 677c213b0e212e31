namespace Brovani.Engine;

/// <summary>What a host decides before a <see cref="Run"/> starts.</summary>
public sealed record RunOptions
{
    /// <summary>The wall clock and the time zone.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The writable folder that holds the player's data.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The run takes the store over, and flushes and closes it on quit. By default it lives in memory only.</summary>
    public KeyValueStore? Store { get; init; }

    public Device Device { get; init; } = new();

    public int Seed { get; init; }

    public bool Debug { get; init; }
}
