namespace Brovani.Core;

/// <summary>A roster of opponents, built in or downloaded.</summary>
public sealed class RemotePlayersData
{
    public RemotePlayerInfo[]? players;
}

/// <summary>One opponent of a roster.</summary>
public sealed class RemotePlayerInfo
{
    public int id;
    public string name = "";
}

/// <summary>A roster of full player identities.</summary>
public sealed class LocalPlayersData
{
    public PlayerInfo[]? players;
}
