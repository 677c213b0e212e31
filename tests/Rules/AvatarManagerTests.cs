/*
 * Covers how avatar ids are drawn, how the remote roster is fetched, saved and recovered, and how
 * pictures are loaded, shared and stopped. RemoteStep takes the game through the local roster, the
 * table and the remote roster in that order, and ServeRoster changes what the server offers
 * beforehand. Picture tests go through Load, which gathers the answers in _pictures. A restart
 * followed by stopping the server shows what was really kept on the device.
 */
namespace Brovani.Tests;

public sealed class AvatarManagerTests : LoopbackTest
{
    private const string Roster = ShippedContent.RosterName, RosterPath = "HotUpdate_1/" + Roster;

    /// <summary>
    /// Holds one entry for each answer, null for a failed load, so its count is the number of
    /// callbacks. The test framework builds a new instance for each case, so it starts empty.
    /// </summary>
    private readonly List<Sprite?> _pictures = [];

    private static AvatarManager Avatars => AvatarManager.Instance;

    [Fact]
    public void Ids_do_not_repeat_until_their_pool_runs_low_and_each_use_has_its_own()
    {
        var pools = Game.User.botPoolData!;
        Assert.Distinct(Enumerable.Range(0, 111).Select(_ => Avatars.GetIds(1, AvatarManager.ForMatch)[0]).ToList());
        // The pool starts with 120 ids and the 111th draw still takes from the 10 that are left.
        // The next draw finds 9, refills to 120 and takes one, which leaves 119; the championship
        // pool is untouched.
        Assert.Equal(9, pools.poolForMatch.Count);
        Avatars.GetIds(1, AvatarManager.ForMatch);
        Assert.Equal((119, 0), (pools.poolForMatch.Count, pools.poolForChampionship.Count));

        RemoteStep();
        // 50 draws of 7 need 350 ids from a range of 40, so the pool has to refill many times, and
        // still no draw may hold an id twice.
        for (int draw = 0; draw < 50; draw++)
            Assert.Equal(7, Avatars.GetIds(7, AvatarManager.ForChampionship).Distinct().Count(id => id is > 120 and <= 160));
        Assert.InRange(Avatars.GetIds(1, AvatarManager.ForMatch, forceLocal: true)[0], 1, 120);
        // 0 and 161 lie just outside the two rosters and share one fallback name.
        Assert.Equal(["User_16881", "Ernesto", "Lucia", "User_16881"],
            new[] { 0, 120, 121, 161 }.Select(id => Avatars.GetPlayerInfoById(id).name));
    }

    [Fact]
    public void A_small_remote_roster_is_topped_up_from_the_built_in_one()
    {
        ServeRoster("""{"players":[{"id":121,"name":"A"},{"id":122,"name":"B"}]}""");
        RemoteStep();
        var ids = Avatars.GetIds(7, AvatarManager.ForChampionship);
        Assert.Equal((7, 2), (ids.Distinct().Count(), ids.Count(id => id > 120)));
    }

    [Fact]
    public void An_unreadable_roster_is_not_saved_and_a_damaged_saved_one_is_fetched_again()
    {
        ServeRoster("<html>");
        Assert.False(RemoteStep());
        Assert.False(File.Exists(HotUpdateManager.GetLocalSavePath(Roster)));

        ServeRoster("""{"players":[{"id":121,"name":"A"}]}""");
        Assert.True(RemoteStep());
        File.WriteAllText(HotUpdateManager.GetLocalSavePath(Roster), "{\"play");
        Game.Restart();
        Assert.True(RemoteStep());

        Game.Restart();
        Server.Stop();
        // With the server stopped, this can only succeed if the step before replaced the damaged
        // file with a readable one.
        Assert.True(RemoteStep());
    }

    [Fact]
    public void With_the_server_out_of_reach_the_roster_saved_last_time_is_used()
    {
        Assert.True(RemoteStep());
        Game.Restart();
        Server.Stop();

        Game.Step();
        Avatars.InitializeLocalAvatarVersion();
        // Goes through the game's own remote start instead of RemoteStep, so no table is fetched
        // by hand first.
        GameManager.Instance.StartRemote();

        Until(Avatars.InitializationRemoteCompleted);
        Assert.Equal("Lucia", Avatars.GetPlayerInfoById(121).name);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(130)]
    public void A_picture_is_shared_until_its_last_holder_lets_go(int id)
    {
        Game.Step();
        Load(id);
        Load(id);
        Until(() => _pictures.Count == 2);
        Assert.Same(_pictures[0], Assert.IsType<Sprite>(_pictures[1]));

        Avatars.UnloadAvatar(id);
        Assert.True(Avatars.CheckAvatarLoaded(id, out _));
        Avatars.UnloadAvatar(id);
        Assert.False(Avatars.CheckAvatarLoaded(id, out _));
    }

    [Fact]
    public void A_load_that_must_not_fail_pauses_between_tries_but_gives_up_on_an_unlisted_id()
    {
        Game.Step();
        Load(999, canFail: false);
        // The answer for an unlisted id is there as soon as the call returns, even with canFail
        // false, and no request is sent for it, as the single request counted below shows.
        Assert.Equal([null], _pictures);

        Server.Fault = ServerFault.ServerError;
        Load(130, canFail: false);
        Until(() => DownloadManager.Instance.FindDownload("avatar_130") is null);
        // After the failed download a wait of 2.5 must bring no second request; the retry comes
        // only after the further wait below, once the server answers again.
        Game.Wait(2.5f);
        Assert.Null(DownloadManager.Instance.FindDownload("avatar_130"));
        Assert.Single(Server.Requests);

        Server.Fault = ServerFault.None;
        Game.Wait(1);
        Until(() => _pictures is [_, not null]);
    }

    [Fact]
    public void A_stopped_load_stays_silent_and_does_not_block_the_next()
    {
        Game.Step();
        Load(130);
        Avatars.ClearRoutines(130);
        AssertNothingIsBlocked("avatar_130");
        Load(130);
        Until(() => _pictures.Count > 0);
        // The extra steps give a late answer from the stopped load time to show up as a second
        // entry.
        Game.Step(5);
        Assert.NotNull(Assert.Single(_pictures));
    }

    private void Load(int id, bool canFail = true) => Avatars.LoadAvatar(id, (_, sprite) => _pictures.Add(sprite), canFail);

    private void ServeRoster(string text)
    {
        Server.Put(RosterPath, text);
        // The table entry would otherwise still carry the size and hash of the roster served
        // before, which do not fit the new text.
        Server.EditTable(table => (table.Assets[Roster].size, table.Assets[Roster].md5) = (0, null));
    }

    private bool RemoteStep()
    {
        Game.Step();
        Avatars.InitializeLocalAvatarVersion();
        FetchTable();
        Finish(Avatars.InitializeRemoteAvatarVersion());
        return Avatars.InitializationRemoteCompleted();
    }
}
