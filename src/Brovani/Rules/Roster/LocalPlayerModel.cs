/*
 * Loads the built-in roster once, at initialisation, and holds it in two forms: the list whose
 * length AvatarManager takes as the highest built-in id, and a map by id from which it reads
 * names.
 */
namespace Brovani.Rules;

/// <summary>The built-in roster of opponents.</summary>
public interface ILocalPlayerModel : IModel
{
    RemotePlayersData? LocalPlayersData { get; set; }

    Dictionary<int, RemotePlayerInfo> LocalPlayersMap { get; }
}

/// <inheritdoc cref="ILocalPlayerModel"/>
public sealed class LocalPlayerModel : AbstractModel, ILocalPlayerModel
{
    public RemotePlayersData? LocalPlayersData { get; set; }

    public Dictionary<int, RemotePlayerInfo> LocalPlayersMap { get; } = [];

    protected override void OnInit() => AssetManager.Instance.LoadLocalPlayer(asset =>
    {
        LocalPlayersData = RecordJson.Read<RemotePlayersData>(asset.Text);
        // Of two players with the same id, the first stays in the map.
        foreach (var player in LocalPlayersData?.players ?? []) LocalPlayersMap.TryAdd(player.id, player);
    });
}
