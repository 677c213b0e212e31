namespace Brovani.Core;

/// <summary>Says whether the features that need a network may be used.</summary>
public interface INetUtility : IUtility
{
    /// <summary>The debug console's way to play as if the connection were lost.</summary>
    bool ForceDisconnect { get; set; }

    bool GetNetwork();
}

/// <summary>Every opponent is local and the content ships with the game, so even an offline computer counts as connected.</summary>
public sealed class NetUtility : INetUtility
{
    public bool ForceDisconnect { get; set; }

    public bool GetNetwork() => !ForceDisconnect;

    public bool Check(ITimeUtility timeUtility) => GetNetwork();
}
