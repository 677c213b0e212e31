/*
 * Runs the skin manager inside a driven game whose files come from a server that a test can tell
 * to refuse or stall certain names. Start boots on that server, Load fetches a skin without
 * putting it on, and Wear unlocks, selects and applies one for the player. The manager is a static
 * instance, so what one step loads, clears or stops decides what the next step finds.
 */
using static Brovani.Tests.SkinServer;

namespace Brovani.Tests;

public sealed class SkinManagerTests
{
    private readonly SkinServer _server = new();

    private static SkinManager Skins => SkinManager.Instance;

    [Fact]
    public void Each_group_wears_its_own_skin_and_only_those_stay_cached()
    {
        using var game = Start();
        var (mine, theirs) = (game.Show(DiceSkinSwitcher.NewDie(DiceType.Player)), game.Show(DiceSkinSwitcher.NewDie(DiceType.Opponent)));
        Load(game, Denim);
        Wear(game, Marble);
        Skins.SetOpponentSkin(Coral, skipDownload: true);
        game.Until(() => Skins.OpponentCurrentSkin?.id == Coral);
        // This die is made after the skin was put on, so it has to take the material on creation,
        // while the first was changed in place.
        var late = game.Show(DiceSkinSwitcher.NewDie(DiceType.Player));

        Assert.All([mine, late], die => Assert.Same(Skins.PlayerCurrentSkin!.skinMaterial, die.Material));
        Assert.Same(Skins.OpponentCurrentSkin!.skinMaterial, theirs.Material);
        List<string> answers = [];
        Skins.SetPlayerSkin(() => answers.Add("player"));
        Skins.SetOpponentSkin(Coral, callback: () => answers.Add("opponent"));
        // No frame runs between the two calls and this check, so the list holds only callbacks
        // that answered at once.
        Assert.Equal(["opponent"], answers);

        Skins.ClearLoaded();
        // Denim was loaded but nobody wears it, so it is the one that clearing drops.
        Assert.Equal([Marble, Coral], ((int[])[Denim, Marble, Coral]).Where(id => Skins.CheckSkinLoaded(id, out _)));
    }

    [Fact]
    public void A_load_that_is_overtaken_is_cached_but_never_worn()
    {
        using var game = Start();
        List<int> shown = [];
        Skins.SetPreviewSkin(Marble, callback: () => shown.Add(Marble));
        Skins.SetPreviewSkin(Coral, callback: () => shown.Add(Coral));
        Skins.SetOpponentSkin(Gold);
        Skins.SetOpponentSkin(0);
        // Waiting for the two overtaken skins to reach the cache gives their late arrival the
        // chance to be worn by mistake before the checks.
        game.Until(() => Skins.CheckSkinLoaded(Marble, out _) && Skins.CheckSkinLoaded(Gold, out _));

        Assert.Equal([Coral], shown);
        Assert.Equal((Coral, 0), (Skins.PreviewCurrentSkin!.id, Skins.OpponentCurrentSkin!.id));
    }

    [Fact]
    public void Without_a_server_a_skin_on_the_device_is_worn_and_any_other_gives_the_default()
    {
        using var game = Start();
        Wear(game, Marble);
        _server.Refused = "";
        game.Reload();

        Assert.False(HotUpdateManager.Instance.IsRemoteInitCompleted());
        Assert.Equal(Marble, Skins.PlayerCurrentSkin!.id);
        Assert.Equal(0, Load(game, Gold).id);
    }

    [Fact]
    public void A_failed_or_stopped_download_and_a_deleted_or_damaged_file_are_fetched_again()
    {
        using var game = Start();
        _server.Refused = "marble";
        Assert.Equal(0, Load(game, Marble).id);

        (_server.Refused, _server.Stalled) = (null, "marble");
        // The stalled request never completes, so this load hangs until ClearRoutines stops it.
        // The later load of the same skin must not wake this callback.
        Skins.LoadSkin(Marble, _ => Assert.Fail("A stopped load must not answer."));
        game.Wait(1);
        Skins.ClearRoutines();
        _server.Stalled = null;
        Assert.Equal(Marble, Load(game, Marble).id);

        Skins.ClearLoaded();
        File.Delete(SkinManager.GetLocalSavePath(Marble));
        Assert.False(Skins.IsExistSkin(Marble));
        Assert.Equal(Marble, Load(game, Marble).id);

        Skins.ClearLoaded();
        File.WriteAllText(SkinManager.GetLocalSavePath(Marble), "torn");
        // The first load meets the torn file and answers with skin 0; only the next one gets
        // Marble again.
        Assert.Equal(0, Load(game, Marble).id);
        Assert.Equal(Marble, Load(game, Marble).id);
        Assert.Equal(0, DownloadManager.Instance.CurrentDownloadCount);
    }

    [Fact]
    public void A_batch_fetches_in_order_and_skips_what_is_not_listed()
    {
        using var game = Start();
        _server.Asked.Clear();
        Skins.StartBatchBackendDownloadSkin([Marble, 999, Coral, Daisy]);
        game.Until(() => Skins.IsExistSkin(Daisy));

        // Daisy is last in the batch, so once it exists the entries before it have been dealt
        // with, and neither 999 nor Coral may have reached the server.
        Assert.Equal(["marble", "daisy"], _server.Asked);
    }

    [Fact]
    public void The_boot_waits_only_briefly_for_a_skin_that_does_not_come()
    {
        using var game = Start();
        Wear(game, Marble);
        game.Reload();
        // The reading after a boot with the skin on the device is the yardstick for the boot
        // below, which has to ask the stalled server.
        double usual = Time.Real;

        File.Delete(SkinManager.GetLocalSavePath(Marble));
        _server.Stalled = "marble";
        game.Reload();

        Assert.InRange(Time.Real - usual, 1, 2.5);
        Assert.Null(Skins.PlayerCurrentSkin);
        game.Until(() => game.CanTap("SOLO"), seconds: 3);
    }

    private static SkinConfig Load(GameDriver game, int id)
    {
        SkinConfig? loaded = null;
        Skins.LoadSkin(id, skin => loaded = skin);
        game.Until(() => loaded is not null, seconds: 1);
        return loaded!;
    }

    private static void Wear(GameDriver game, int id)
    {
        game.System<IPropSystem>().UnlockSkin(id);
        game.System<IPropSystem>().SwitchSkin(id);
        Skins.SetPlayerSkin();
        game.Until(() => Skins.PlayerCurrentSkin!.id == id);
    }

    private GameDriver Start()
    {
        var game = GameDriver.Home(options: _server.Options);
        // Wear reads PlayerCurrentSkin without a null check, so the boot needs time to set one
        // first.
        game.Wait(2);
        return game;
    }
}
