/*
 * Fetches bundles from a loopback server whose Fault setting decides how it misbehaves, and checks
 * the files on disk and the flags in the version table. A bundle is fetched through its table
 * entry, so FetchTable comes before Fetch. Server.EditTable changes only what the server offers;
 * the tests then restart the game and fetch the table again to merge it.
 */
namespace Brovani.Tests;

public sealed class AssetDownloadTests : LoopbackTest
{
    private const string Skin = "marble", SkinPath = "HotUpdate_1/marble";

    /// <summary>
    /// Worked out anew on each call, since the path contains the version folder and moves when the
    /// table names a new version.
    /// </summary>
    private static string Saved => HotUpdateManager.GetLocalSavePath(Skin);

    [Theory]
    [InlineData(ServerFault.None)]
    [InlineData(ServerFault.IgnoresRange)]
    [InlineData(ServerFault.RedirectsOnce)]
    public void A_download_cut_half_way_resumes_and_is_remembered(ServerFault secondTry)
    {
        FetchTable();
        Server.Fault = ServerFault.CutsHalfWay;
        Assert.False(Fetch(Skin));
        Assert.False(File.Exists(Saved));

        Server.Fault = secondTry;
        Assert.True(Fetch(Skin));
        // The second request starts at the half already received, whichever way the server
        // answers. If it ignores the range and sends everything, the result must still equal the
        // source and not be half a file plus a whole one.
        Assert.Equal(Server.Read(SkinPath).Length / 2, Server.Requests.Last().From);
        Assert.Equal(Server.Read(SkinPath), File.ReadAllBytes(Saved));

        Game.Restart();
        Server.Requests.Clear();
        Assert.True(FetchTable() && Fetch(Skin));
        // The single request is the one for the table: the bundle is known from before the restart
        // and not asked for again.
        Assert.Single(Server.Requests);
    }

    [Theory]
    [InlineData(ServerFault.NotFound)]
    [InlineData(ServerFault.ServerError)]
    [InlineData(ServerFault.Garbles)]
    [InlineData(ServerFault.Stalls)]
    public void A_failed_update_keeps_the_older_copy_findable_and_blocks_nothing(ServerFault fault)
    {
        Assert.True(FetchTable() && Fetch(Skin));
        // The new version has the same bytes as the old one, so the comparison below holds for the
        // older copy.
        Server.Put("HotUpdate_2/marble", Server.Read(SkinPath));
        Server.EditTable(table => table.Assets[Skin].versionName = "2");
        Game.Restart();
        FetchTable();

        Server.Fault = fault;
        bool? result = null;
        NewHost().StartRoutine(AssetDownload.Fetch(Table[Skin], success => result = success));
        // The server never finishes a stalled answer, so the client has to give up by itself,
        // within three times its stall limit.
        if (fault == ServerFault.Stalls) Game.Until(() => result is not null, 3 * WebRequest.StallSeconds);
        Until(() => result is not null);

        Assert.Equal((false, false, true), (result, Table[Skin].updated, Table[Skin].localExist));
        // The path already names the new version's folder, yet the older bytes must be readable
        // there after the failure.
        Assert.Contains("HotUpdate_2", Saved);
        Assert.Equal(Server.Read(SkinPath), File.ReadAllBytes(Saved));
        AssertNothingIsBlocked(Skin);
        Server.Fault = ServerFault.None;
        Assert.True(Fetch(Skin));
    }

    [Fact]
    public void Two_requests_share_one_transfer_and_a_vanished_file_is_fetched_again()
    {
        FetchTable();
        // Started but not waited for, so the next Fetch meets a transfer under way and must join
        // it.
        NewHost().StartRoutine(AssetDownload.Fetch(Table[Skin]));
        Assert.True(Fetch(Skin));
        Assert.Single(Server.Requests, request => request.Line.EndsWith(Skin));

        // The entry still counts as fetched, so only a look at the disk can tell that the file has
        // to come again.
        File.Delete(Saved);
        Assert.True(Fetch(Skin));
        Assert.True(File.Exists(Saved));
    }

    [Theory]
    [InlineData("../x", "1")]
    [InlineData("..\\x", "1")]
    [InlineData("/tmp/x", "1")]
    [InlineData("..", "1")]
    [InlineData("C:x", "1")]
    [InlineData(null, "1")]
    [InlineData("x", "1/../../..")]
    public void An_entry_whose_names_could_steer_a_path_is_not_taken(string? name, string version)
    {
        Server.EditTable(table => table.Assets["evil"] = new AssetMapping { assetBundleName = name!, versionName = version });
        Assert.True(FetchTable());
        // Only the bad entry is dropped. The table as a whole is accepted and its other bundles
        // can still be fetched.
        Assert.DoesNotContain("evil", Table);
        Assert.True(Fetch(Skin));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{"assetRemoteAddress":"http://x"}""")]
    [InlineData("""{"Assets":{}}""")]
    public void An_unusable_table_is_a_failed_fetch_and_as_a_working_file_gives_way_to_the_packaged_one(string text)
    {
        Server.Put(AppVersion.FileName, text);
        // The same bad text is both the server's answer and the local working file, so neither can
        // supply a table. The packaged one must, and the working file must be readable again
        // afterwards.
        File.WriteAllText(Path.Combine(Game.DataFolder, AppVersion.FileName), text);
        Game.Restart();

        Assert.False(FetchTable());
        Assert.Contains(ShippedContent.RosterName, Table);
        Assert.NotNull(AppVersion.Parse(File.ReadAllText(Path.Combine(Game.DataFolder, AppVersion.FileName))));
    }

    [Fact]
    public void Merging_keeps_equal_and_device_only_entries_and_marks_changed_ones_stale()
    {
        Assert.True(FetchTable() && Fetch(Skin) && Fetch("avatar_121") && Fetch("avatar_122"));
        Server.EditTable(table =>
        {
            table.version = "7";
            table.Assets["avatar_121"].md5 = "other";
            table.Assets.Remove("avatar_122");
        });
        Game.Restart();
        FetchTable();

        Assert.Equal("7", AppConfig.LocalVersion.version);
        // Skin is equal on both sides, avatar_121 has another checksum and turns stale while its
        // file stays, and avatar_122 is gone from the server but kept on the device.
        Assert.Equal(
            [(true, true), (false, true), (true, true)],
            new[] { Skin, "avatar_121", "avatar_122" }.Select(name => (Table[name].updated, Table[name].localExist)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_boot_waits_five_seconds_at_most_for_a_server_that_is_down_or_stalls(bool down)
    {
        Server.Fault = ServerFault.Stalls;
        if (down) Server.Stop();
        using var game = GameDriver.Launch(Options);
        game.Until(() => Scene.Current.Root.GetComponentInChildren<GameManager>() is not null);
        // Allows 0.2 seconds beyond the five, so a boot that waited any longer fails here.
        game.Until(() => AssetManager.Instance.DefaultAvatar is not null, seconds: 5.2f);
        game.FinishLoading();
        Assert.False(HotUpdateManager.Instance.IsRemoteInitCompleted());
        Assert.InRange(AvatarManager.Instance.GetIds(1, AvatarManager.ForMatch)[0], 1, 120);
    }
}
