/*
 * Keeps the bundle tables of the current run and turns bundle names into file paths and back. The
 * state comes from Run.Get, with one main table and a list for sub-projects; a search asks the
 * main one first. Bundle files are looked for in the data folder before the package.
 */
namespace Brovani.Framework;

/// <summary>The bundle tables in use, and where a bundle's file is.</summary>
public static class AssetBundleSettings
{
    private const string LoadFromPackageKey = "LoadResFromStreamingAssetsPath";

    private static State S => Run.Get<State>();

    public static Func<IResDatas> AssetBundleConfigFileFactory { get => S.Factory; set => S.Factory = value; }

    /// <summary>
    /// The factory runs on the first read and its table is kept, so a factory set later has no
    /// effect on a table that already exists.
    /// </summary>
    public static IResDatas AssetBundleConfigFile { get => S.Main ??= S.Factory(); set => S.Main = value; }

    public static List<IResDatas> SubProjectAssetBundleConfigFiles => S.Others;

    public static bool LoadAssetResFromStreamingAssetsPath
    {
        get => Run.Current.Store.GetInt(LoadFromPackageKey, 1) == 1;
        set => Run.Current.Store.SetInt(LoadFromPackageKey, value ? 1 : 0);
    }

    public static string RELATIVE_AB_ROOT_FOLDER => "/" + BundleFolder;

    internal static string PackagedBundles => AssetBundlePathHelper.StreamingAssetsPath + BundleFolder;

    internal static string SavedBundles => AssetBundlePathHelper.PersistentDataPath + BundleFolder;

    private static string BundleFolder => $"AssetBundles/{AssetBundlePathHelper.GetPlatformName()}/";

    /// <summary>
    /// A downloaded bundle takes the place of the packaged one. When neither file exists the
    /// packaged path is returned, so a result does not prove that the file is there.
    /// </summary>
    public static string AssetBundleName2Url(string name) => (File.Exists(SavedBundles + name) ? SavedBundles : PackagedBundles) + name;

    /// <summary>
    /// Undoes AssetBundleName2Url by cutting out either root; a bare name comes back unchanged.
    /// </summary>
    public static string AssetBundleUrl2Name(string url) => url.Replace(PackagedBundles, "").Replace(SavedBundles, "");

    /// <summary>The first entry for a key: in the main table, then in the sub-projects' tables.</summary>
    internal static AssetData? FindAssetData(ResSearchKeys keys) =>
        S.Others.Prepend(AssetBundleConfigFile).Select(table => table.GetAssetData(keys)).FirstOrDefault(data => data is not null);

    private sealed class State
    {
        public readonly List<IResDatas> Others = [];
        public Func<IResDatas> Factory = () => new ResDatas();
        public IResDatas? Main;
    }
}
