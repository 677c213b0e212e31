/*
 * Turns search keys into a record by asking a list of creators in order. Each built-in creator
 * pairs a test on the address, the type or the bundle table with one kind of record, which it
 * takes from that kind's pool. The list belongs to the run's state, so changes to it last for that
 * run.
 */
namespace Brovani.Framework;

/// <summary>Makes the records of one kind of address.</summary>
public interface IResCreator
{
    bool Match(ResSearchKeys resSearchKeys);
    IRes Create(ResSearchKeys resSearchKeys);
}

/// <summary>Gives an address to the first creator that accepts it.</summary>
public static class ResFactory
{
    private static List<IResCreator> Creators => Run.Get<State>().Creators;

    public static IRes? Create(ResSearchKeys resSearchKeys)
    {
        // Null when no creator matches; ResMgr then adds nothing to its table.
        var res = Creators.Find(creator => creator.Match(resSearchKeys))?.Create(resSearchKeys);
        if (res is null) Log.Error("Failed to Create Res. Not Find By ResSearchKeys:" + resSearchKeys);
        return res;
    }

    /// <summary>
    /// Goes to the end, so it is asked only about keys that the earlier creators refused.
    /// </summary>
    public static void AddResCreator(IResCreator creator) => Creators.Add(creator);

    public static void RemoveResCreator<T>() where T : IResCreator => Creators.RemoveAll(creator => creator is T);

    private sealed class State
    {
        /// <summary>
        /// Order decides: an address beginning with "resources/" becomes a ResourcesRes even if the
        /// keys ask for an AssetBundle.
        /// </summary>
        public readonly List<IResCreator> Creators =
        [
            new ResCreator<ResourcesRes>(keys => Begins(keys, ResourcesRes.FolderPrefix) || Begins(keys, ResourcesRes.UrlPrefix)),
            new ResCreator<AssetBundleRes>(keys => keys.AssetType == typeof(AssetBundle)),
            new ResCreator<AssetRes>(keys => AssetBundleSettings.FindAssetData(keys)?.AssetType == ResLoadType.ABAsset),
            new ResCreator<AssetBundleSceneRes>(AssetBundleSceneRes.IsListed),
            new ResCreator<NetImageRes>(keys => Begins(keys, NetImageResUtil.Prefix)),
            new ResCreator<LocalImageRes>(keys => Begins(keys, LocalImageResUtil.Prefix)),
        ];

        /// <summary>
        /// Case is ignored because the keys hold "netimage:" where the constant says "NetImage:".
        /// </summary>
        private static bool Begins(ResSearchKeys keys, string prefix) =>
            keys.AssetName.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }
}

/// <summary>Takes records of one kind from their pool.</summary>
public sealed class ResCreator<T>(Func<ResSearchKeys, bool> match) : IResCreator where T : Res, new()
{
    public bool Match(ResSearchKeys resSearchKeys) => match(resSearchKeys);

    public IRes Create(ResSearchKeys resSearchKeys) => Res.Allocate<T>(resSearchKeys);
}
