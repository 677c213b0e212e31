/*
 * Drives resource loaders in a game whose built-in resources answer a name under Text/ with a text
 * asset of that name. The loading tests queue addresses with Add2Load, start them with LoadAsync
 * and step the game, since loading and sweeping advance with its frames. Loaders share their
 * records through ResMgr, whose Count tells how many are still held. The table tests write real
 * files under the data folder and restart the game to have it look for them.
 */
namespace Brovani.Tests;

public sealed class ResLoaderTests
{
    private const string Text = "resources://Text/";

    [Fact]
    public void Loaders_share_one_record_whatever_the_case_and_it_is_swept_after_the_last_lets_go()
    {
        using var game = Start();
        var (first, second) = (ResLoader.Allocate(), ResLoader.Allocate());
        IRes? record = null;
        first.Add2Load<TextAsset>(Text + "a", (_, res) => record = res);
        first.LoadAsync();
        Assert.Equal("a", second.LoadSync<TextAsset>(Text + "A")?.Text);
        first.Add2Load(Text + "a");
        // Two loaders hold the record with one reference each: queueing the address again in the
        // first adds none, and asking for "A" made no second record.
        Assert.Equal((2, 1), (record!.RefCount, ResMgr.Instance.Count));

        first.Recycle2Cache();
        // The second loader still holds a reference here, so this step's sweep must spare the
        // record; the one after its release empties it.
        game.Step();
        Assert.Equal(ResState.Ready, record.State);
        second.Recycle2Cache();
        game.Step();
        Assert.Equal((null, 0), (record.Asset, ResMgr.Instance.Count));
    }

    [Fact]
    public void Eight_loads_run_at_a_time_and_completion_is_reported_once()
    {
        using var game = Start();
        var (loader, done) = (ResLoader.Allocate(), 0);
        for (int i = 0; i < 10; i++) loader.Add2Load(Text + i);
        loader.LoadAsync(() => done++);
        game.Step();
        // Eight of the ten loads finish in the first step, which gives 8 / 10 = .8, and completion
        // must wait for the other two.
        Assert.Equal((.8f, 0), (loader.GetPercent(), done));
        game.Step(3);
        Assert.Equal((1f, 1), (loader.GetPercent(), done));
    }

    [Fact]
    public void A_load_that_yields_nothing_fails_and_can_be_queued_again()
    {
        using var game = Start();
        var (loader, results) = (ResLoader.Allocate(), new List<bool>());
        Load();
        // The first Load finds nothing mounted here and reports false. The same loader must then
        // try the address afresh, not repeat the failure.
        BuiltInResources.Mount("Late", _ => new TextAsset(""));
        Load();
        Assert.Equal([false, true], results);

        void Load()
        {
            loader.Add2Load("resources://Late", (success, _) => results.Add(success));
            Finish(game, loader);
        }
    }

    [Fact]
    public void Releasing_a_record_in_flight_counts_as_finished_and_leaves_nothing_behind()
    {
        using var game = Start();
        var (loader, done) = (ResLoader.Allocate(), false);
        loader.Add2Load(Text + "a");
        loader.LoadAsync(() => done = true);
        // No step has run since LoadAsync, so the load is unfinished when it is let go. Unless the
        // loader counts it as finished, the callback never comes.
        loader.ReleaseRes(Text + "a");
        game.Step(2);
        Assert.Equal((true, 0), (done, ResMgr.Instance.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_asset_waits_for_its_bundle_and_the_bundles_dependency_and_fails_without_them(bool filesExist)
    {
        using var game = Start();
        var table = AssetBundleSettings.AssetBundleConfigFile;
        table.AddAssetBundleName("base", [], out _);
        var index = table.AddAssetBundleName("ui/menu", ["base"], out var group);
        group!.AddAssetData(new AssetData("Title", ResLoadType.ABAsset, index, "ui/menu"));
        foreach (var name in filesExist ? new[] { "base", "ui/menu" } : [])
        {
            FileUtility.CheckFileAndCreateDirWhenNeeded(Constant.ResPath + name);
            File.WriteAllBytes(Constant.ResPath + name, new AssetBundle([("title.txt", "hello"u8.ToArray())]).ToBytes());
        }

        var (loader, answers) = (ResLoader.Allocate(), new List<object?>());
        loader.Add2Load("Title", (_, res) => answers.Add(res.Asset));
        Finish(game, loader);
        Assert.Equal([filesExist ? new TextAsset("hello") : null], answers);
        // The title, its bundle and the base bundle each keep a record while the loader holds
        // them, even when the files are missing.
        Assert.Equal(3, ResMgr.Instance.Count);
    }

    [Fact]
    public void The_bundle_table_survives_its_file_and_no_damage_to_the_file_escapes()
    {
        using var game = Start();
        var (saved, path) = (new ResDatas(), Path.Combine(game.DataFolder, "AssetBundles", AssetBundlePathHelper.GetPlatformName()!, ResDatas.FileName));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        saved.AddAssetBundleName("ui/menu", ["base"], out var group);
        group!.AddAssetData(new AssetData("Title", ResLoadType.ABScene, 0, "ui/menu", ObjectAssetTypeCode.Scene));
        // The old file is longer than the table, so a save that failed to cut it would leave 5000
        // bytes.
        File.WriteAllBytes(path, new byte[5000]);
        saved.Save(path);
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.Length < 5000);

        AssetBundleSettings.LoadAssetResFromStreamingAssetsPath = false;
        game.Restart();
        var table = (ResDatas)AssetBundleSettings.AssetBundleConfigFile;
        Assert.Equal(group.AssetDatas, table.GetAssetDataGroup("ui")!.AssetDatas);
        Assert.Equal(["base"], table.GetAllDependenciesByUrl("ui/menu")!);

        for (int i = 0; i < bytes.Length; i++)
        {
            File.WriteAllBytes(path, bytes[..i]);
            // The damaged file of the previous round may have left groups in the table, so it is
            // emptied before a truncated file must add none.
            table.Reset();
            table.LoadFromFile(path);
            Assert.Empty(table.AllAssetDataGroups);
            // One byte is replaced at each position in turn. The result may still be readable, so
            // the only demand is that loading throws nothing.
            File.WriteAllBytes(path, [.. bytes[..i], 0xFF, .. bytes[(i + 1)..]]);
            table.LoadFromFile(path);
        }
    }

    [Fact]
    public void No_value_in_the_save_sends_the_search_for_tables_through_the_data_folder()
    {
        using var game = Start();
        var elsewhere = Path.Combine(game.DataFolder, "Keepsakes", ResDatas.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        var table = new ResDatas();
        table.AddAssetBundleName("ui/menu", [], out _);
        // This table is well formed, so an empty result after the restart means that it was not
        // found, not that it could not be read.
        table.Save(elsewhere);

        AssetBundleSettings.LoadAssetResFromStreamingAssetsPath = false;
        game.Restart();
        Assert.Empty(((ResDatas)AssetBundleSettings.AssetBundleConfigFile).AllAssetDataGroups);
    }

    private static GameDriver Start() => new(() =>
    {
        ResourceHub.Init();
        BuiltInResources.Mount("Text/", name => new TextAsset(name));
    });

    /// <summary>
    /// Completion is reported for failed loads too, so callers learn the outcome from their own
    /// Add2Load callbacks.
    /// </summary>
    private static void Finish(GameDriver game, ResLoader loader)
    {
        var done = false;
        loader.LoadAsync(() => done = true);
        game.Until(() => done, seconds: 1);
    }
}
