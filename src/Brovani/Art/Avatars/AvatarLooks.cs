using System.Text.Json;

namespace Brovani.Art;

/// <summary>The faces of both rosters: each player's line in content/rosters holds a look beside the id and the name.</summary>
public sealed class AvatarLooks
{
    public const string LocalRosterFile = "rosters/local_players.json", RemoteRosterFile = "rosters/remote_players.json";

    private readonly Lazy<AvatarKit> _kit;
    private readonly Dictionary<int, Player> _builtIn, _remote;

    public AvatarLooks(string contentFolder)
    {
        _kit = new(() => new AvatarKit(Path.Combine(contentFolder, "avatars")));
        (_builtIn, _remote) = (Read(LocalRosterFile), Read(RemoteRosterFile));

        Dictionary<int, Player> Read(string file) => JsonSerializer
            .Deserialize<Roster>(File.ReadAllText(Path.Combine(contentFolder, file)), JsonSerializerOptions.Web)!
            .Players.ToDictionary(player => player.Id);
    }

    /// <summary>The remote roster as a server hands it out: ids and names only.</summary>
    public RemotePlayersData RemoteRoster =>
        new() { players = [.. _remote.Values.Select(player => new RemotePlayerInfo { id = player.Id, name = player.Name })] };

    public string DefaultSvg => _kit.Value.Compose(AvatarKit.DefaultLook);

    public bool IsBuiltIn(int id) => _builtIn.ContainsKey(id);

    public string? Svg(int id) => Look(id) is { } look ? _kit.Value.Compose(look) : null;

    /// <summary>What tells this player's face from every other one of both rosters (see <see cref="AvatarKit.Face"/>).</summary>
    public string? Face(int id) => Look(id) is { } look ? _kit.Value.Face(look) : null;

    private string? Look(int id) => (_builtIn.GetValueOrDefault(id) ?? _remote.GetValueOrDefault(id))?.Look;

    private sealed record Roster(Player[] Players);

    private sealed record Player(int Id, string Name, string Look);
}
