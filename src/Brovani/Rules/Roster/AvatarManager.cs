using System.Text.Json;

namespace Brovani.Rules;

/// <summary>Hands out the identities that bots wear: ids drawn without repetition, their names and their pictures.</summary>
public sealed partial class AvatarManager : SceneSingleton<AvatarManager>, IController
{
    /// <summary>What ids are drawn for; each use has pools of its own.</summary>
    public const int ForMatch = 0, ForChampionship = 1, ForLeaderboard = 2;

    /// <summary>A pool with fewer ids than this is refilled.</summary>
    public const int Threshold = 10;

    private const int LargeRoster = 223;
    private const string UnknownName = "User_16881";

    private readonly Dictionary<int, string> _remoteNames = [];
    private RemotePlayersData _savedRoster = new();

    /// <summary>The remote roster in use; null until the remote step has brought one.</summary>
    public RemotePlayersData? RemotePlayersDataInServer { get; private set; }

    /// <summary>Set when the version table lists no roster, so that retrying is pointless.</summary>
    public bool ForceEndRemoteRoutine { get; private set; }

    private int LocalCount => this.GetModel<ILocalPlayerModel>().LocalPlayersData?.players?.Length ?? 0;

    private int RemoteCount => RemotePlayersDataInServer?.players?.Length ?? 0;

    public IArchitecture GetArchitecture() => BrovaniApp.Interface;

    public void InitializeLocalAvatarVersion() =>
        _savedRoster = ReadRoster(HotUpdateManager.GetLocalSavePath(ShippedContent.RosterName)) ?? new();

    public IEnumerator InitializeRemoteAvatarVersion()
    {
        if (RemotePlayersDataInServer is not null) yield break;
        if (!AppConfig.LocalVersion.Assets.TryGetValue(ShippedContent.RosterName, out var entry))
        {
            this.W("Not found remote_players.json in AppVersion Assets.");
            ForceEndRemoteRoutine = true;
            yield break;
        }

        if (entry.updated && _savedRoster.players is not null)
        {
            this.D("This is already the latest avatar version.");
            UseRoster(_savedRoster);
            yield break;
        }

        // The saved file may be gone or unreadable, whatever the table says.
        entry.updated = false;
        yield return AssetDownload.Fetch(entry, accept: path => ReadRoster(path) is not null);
        if (entry.updated && ReadRoster(HotUpdateManager.GetLocalSavePath(entry)) is { } roster) UseRoster(roster);
    }

    /// <summary>Puts the roster saved on an earlier run into use, for a start on which the server cannot be reached.</summary>
    public void UseSavedRoster()
    {
        if (RemotePlayersDataInServer is null && _savedRoster.players is [_, ..]) UseRoster(_savedRoster);
    }

    public bool InitializationRemoteCompleted() => RemoteCount > 0;

    /// <summary>Draws distinct ids, from the remote roster where there is one; the built-in roster makes up any shortfall.</summary>
    public List<int> GetIds(int count, int type, bool forceLocal = false)
    {
        List<int> ids = [];
        var (local, remote) = Pools(type);
        if (!forceLocal && LocalCount < LargeRoster) Draw(remote, LocalCount + 1, RemoteCount, count, ids);
        if (ids.Count < count) local.Remove(0);
        Draw(local, 1, LocalCount, count, ids);
        return ids;
    }

    public void RemoveFromRemotePool(int id, int type) => Pools(type).Remote.Remove(id);

    public PlayerInfo GetPlayerInfoById(int id)
    {
        var name = id <= LocalCount
            ? this.GetModel<ILocalPlayerModel>().LocalPlayersMap.GetValueOrDefault(id)?.name
            : _remoteNames.GetValueOrDefault(id);
        return new PlayerInfo { id = id, name = name ?? UnknownName, avatar = $"image_{id}" };
    }

    /// <summary>Adds ids from a pool until there are <paramref name="count"/>, or the roster has no others.</summary>
    private static void Draw(List<int> pool, int firstId, int rosterSize, int count, List<int> ids)
    {
        while (rosterSize > 0 && ids.Count < count)
        {
            if (pool.Count < Threshold || pool.TrueForAll(ids.Contains))
            {
                pool.Clear();
                pool.AddRange(Enumerable.Range(firstId, rosterSize));
            }

            if (pool.FindAll(id => !ids.Contains(id)) is not [_, ..] fresh) return;
            ids.Add(Rng.Pick(fresh));
            pool.Remove(ids[^1]);
        }
    }

    private (List<int> Local, List<int> Remote) Pools(int type)
    {
        var pools = this.GetModel<IUserModel>().UserData.botPoolData ??= new();
        return type switch
        {
            ForMatch => (pools.poolForMatch ??= [], pools.remotePoolForMatch ??= []),
            ForChampionship => (pools.poolForChampionship ??= [], pools.remotePoolForChampionship ??= []),
            ForLeaderboard => (pools.poolForLeaderboard ??= [], pools.remotePoolForLeaderboard ??= []),
            _ => ([], []),
        };
    }

    private void UseRoster(RemotePlayersData roster)
    {
        RemotePlayersDataInServer = roster;
        foreach (var player in roster.players ?? []) _remoteNames.TryAdd(player.id, player.name);
    }

    private static RemotePlayersData? ReadRoster(string path)
    {
        try
        {
            var roster = RecordJson.Read<RemotePlayersData>(FileUtility.SafeReadAllText(path, AssetMapping.MaxSize) ?? "null");
            return roster?.players?.All(player => player is not null) == true ? roster : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
