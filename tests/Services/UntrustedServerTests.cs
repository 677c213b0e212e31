/*
 * Sets a ServerFault on the loopback server or edits its table, lets the game fetch, and checks
 * both how the fetch ended and what was left on disk, in memory and in the request logs. A second
 * server with the same content stands by as the forbidden target, and its log has to stay empty.
 * Several tests then remove the fault and fetch again, to show that a refusal does no lasting
 * harm. Faults that depend on real time are played with Live, which ties the pace of the game to
 * the clock.
 */
namespace Brovani.Tests;

/// <summary>A content server that misbehaves on purpose can neither exhaust the game nor send it to another server.</summary>
public sealed class UntrustedServerTests : LoopbackTest
{
    /// <summary>
    /// The skin that the tests download; the server has to list it under this key.
    /// </summary>
    private const string Skin = "marble";

    // Serves the same content, so that a request that reaches it would succeed.
    private readonly LoopbackServer _elsewhere = new();

    private static string Downloaded => Constant.DownloadPath + Skin;

    private string WorkingFile => Path.Combine(Game.DataFolder, AppVersion.FileName);

    /// <summary>
    /// Each of these faults spoils the bundle in its own way, yet the end must be the same:
    /// failure, nothing in the final place, no block, and a later fetch that works.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Floods)]
    [InlineData(ServerFault.FloodsEndlessly)]
    [InlineData(ServerFault.Drips)]
    public void A_bundle_stops_at_its_declared_size_and_a_failure_keeps_no_more_than_a_resumable_part(ServerFault fault)
    {
        // The table has to arrive before the fault is set, because the fault would spoil this
        // request as well.
        Assert.True(FetchTable());
        var declared = Table[Skin].size;
        Server.Fault = fault;
        bool? result = null;
        NewHost().StartRoutine(AssetDownload.Fetch(Table[Skin], success => result = success));
        Live(() => result is not null, gameSeconds: 40);

        Assert.False(result);
        // Either no file is left, or one with at least a byte but fewer than declared. An empty
        // file has nothing to resume, and one of full size would look complete.
        Assert.True(!File.Exists(Downloaded) || new FileInfo(Downloaded).Length is > 0 and var kept && kept < declared);
        Assert.False(File.Exists(HotUpdateManager.GetLocalSavePath(Skin)));
        AssertNothingIsBlocked(Skin);
        // The server counts what it got rid of. Less than FloodBytes means that the client hung up
        // during the flood instead of reading it to the end and dropping it afterwards.
        Assert.InRange(SentOnceEnded(), 0, LoopbackServer.FloodBytes - 1);

        // The same skin must load once the server behaves, whether or not a part was kept.
        Server.Fault = ServerFault.None;
        Assert.True(Fetch(Skin));
    }

    /// <summary>
    /// The two values lie just outside the accepted range, one below zero and one above MaxSize.
    /// The table itself is still taken, and only the entry is left out.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(AssetMapping.MaxSize + 1)]
    public void An_entry_that_declares_a_size_out_of_bounds_is_not_taken(long size)
    {
        Server.EditTable(table => table.Assets["huge"] = new AssetMapping { assetBundleName = "huge", versionName = "1", size = size });
        Assert.True(FetchTable());
        Assert.DoesNotContain("huge", Table);
    }

    [Theory]
    [InlineData(ServerFault.Floods)]
    [InlineData(ServerFault.FloodsEndlessly)]
    public void A_version_table_that_never_ends_is_cut_off_in_memory(ServerFault fault)
    {
        Server.Fault = fault;
        Assert.False(FetchTable());
        Assert.InRange(SentOnceEnded(), 0, LoopbackServer.FloodBytes - 1);
    }

    /// <summary>
    /// The bounds are seconds of game time. The dripping transfer has to end between 15 and 31, and
    /// the trickling one only between 59 and 62, so the latter is ended by the overall deadline and
    /// not by the floor.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Drips, 15, 31)]
    [InlineData(ServerFault.Trickles, 59, 62)]
    public void A_transfer_below_the_floor_fails_like_a_stall_and_none_outlives_the_deadline(ServerFault fault, int from, int to)
    {
        Server.Fault = fault;
        Game.Step();
        using var request = new WebRequest(Server.Address + AppVersion.FileName);
        var started = Time.Real;
        NewHost().StartRoutine(request.Send());
        Live(() => request.Result != WebResult.InProgress, gameSeconds: 90);

        Assert.Equal(WebResult.ConnectionError, request.Result);
        // The lower bound matters as much as the upper one: a request that failed at once would
        // also report ConnectionError.
        Assert.InRange(Time.Real - started, from, to);
    }

    [Fact]
    public void A_transfer_into_a_full_disk_leaves_no_empty_file()
    {
        // Linux's full device answers every write with "no space left".
        if (!File.Exists("/dev/full")) return;
        var path = Path.Combine(Game.DataFolder, "full");
        // The download path is a link to the device, so opening the file works and only writing
        // fails, as on a disk that has just filled up.
        File.CreateSymbolicLink(path, "/dev/full");
        var downloader = DownloadManager.Instance.CreateDownloader(path)!;
        downloader.AddDownload(Server.Address + AppVersion.FileName, path);
        string? error = null;
        downloader.OnDownloadFailure += failure => error = failure.ErrorMessage;

        Finish(downloader.StartDownloadRoutine());
        Assert.NotNull(error);
        // File.Exists follows the link to the device, so this holds only if the downloader removed
        // the link itself.
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The first case is replaced by the address of the second server, which is known only at run
    /// time; the others lead to a different scheme.
    /// </summary>
    [Theory]
    [InlineData("elsewhere")]
    [InlineData("file:///etc/")]
    [InlineData("ftp://127.0.0.1/")]
    public void A_redirect_to_another_server_or_scheme_is_refused(string target)
    {
        Server.RedirectTo = target == "elsewhere" ? _elsewhere.Address : target;
        Server.Fault = ServerFault.RedirectsAway;
        Assert.False(FetchTable());
        Assert.Empty(_elsewhere.Requests);

        // A redirect as such is still followed; only the target decides.
        Server.Fault = ServerFault.RedirectsOnce;
        Assert.True(FetchTable());
    }

    [Fact]
    public void A_request_itself_refuses_a_redirect_to_another_server()
    {
        // Straight to the network, past the content server, so that only the request can refuse.
        Game.Step();
        Run.Provide(new Http());
        Server.RedirectTo = _elsewhere.Address;
        Server.Fault = ServerFault.RedirectsAway;
        using var request = new WebRequest(Server.Address + AppVersion.FileName);
        Finish(request.Send());

        Assert.Equal(WebResult.ProtocolError, request.Result);
        Assert.Empty(_elsewhere.Requests);
    }

    [Fact]
    public void An_entry_whose_name_leads_out_of_its_folder_is_not_fetched()
    {
        // Served where the name leads, under the key of a skin that the game fetches, so that only the name can stop it.
        Server.Put("escape", Server.Read($"HotUpdate_1/{Skin}"));
        Server.EditTable(table => table.Assets[Skin].assetBundleName = "../escape");
        Assert.True(FetchTable());
        // The table may already drop the entry, in which case there is nothing to fetch. If it
        // keeps the entry, the download has to refuse the name, and the checks below cover both
        // ways.
        if (Table.TryGetValue(Skin, out var entry)) Finish(AssetDownload.Fetch(entry));

        Assert.DoesNotContain(Server.Requests, request => request.Line.Contains("escape"));
        Assert.False(File.Exists(Path.Combine(Game.DataFolder, "escape")));
    }

    [Fact]
    public void A_table_that_names_another_server_is_ignored_and_a_saved_one_is_repaired_at_start()
    {
        // Without the trailing slash the text is found in the saved file whichever way the address
        // was written.
        var elsewhere = _elsewhere.Address.TrimEnd('/');
        Server.EditTable(table => table.assetRemoteAddress = elsewhere);
        Assert.True(FetchTable() && Fetch(Skin));
        Assert.DoesNotContain(elsewhere, File.ReadAllText(WorkingFile));

        // The address is now written straight into the saved table, past the checks on arrival, so
        // only the restart can put it right.
        var saved = RecordJson.Read<AppVersion>(File.ReadAllText(WorkingFile))!;
        saved.assetRemoteAddress = elsewhere;
        saved.Assets[Skin].updated = false;
        File.WriteAllText(WorkingFile, RecordJson.Write(saved));
        Game.Restart();

        Assert.DoesNotContain(elsewhere, File.ReadAllText(WorkingFile));
        Assert.True(Fetch(Skin));
        Assert.Empty(_elsewhere.Requests);
    }

    public override void Dispose()
    {
        _elsewhere.Dispose();
        base.Dispose();
    }

    /// <summary>What the server sent in its last answer, once that has ended.</summary>
    private long SentOnceEnded()
    {
        // HEAD requests add nothing to Sent, so they are left out of the count. At least one other
        // request must have gone out before, or Last finds an empty list and throws.
        Until(() => Server.Sent.Count == Server.Requests.Count(request => !request.Line.StartsWith("HEAD")));
        return Server.Sent.Last();
    }

    /// <summary>Plays frames at about ten times real time, so that a server that sends in real time keeps pace with the game.</summary>
    private void Live(Func<bool> done, float gameSeconds)
    {
        // A frame is .25 game seconds after a sleep of 25 ms, so 40 game seconds take 160 frames
        // and at least 4 real seconds. When the time runs out the loop just ends, and the caller's
        // next assertion reports the missing result.
        for (var (played, real) = (0f, System.Diagnostics.Stopwatch.StartNew()); !done() && played < gameSeconds; played += .25f)
        {
            Assert.True(real.Elapsed.TotalSeconds < 60, "The game did not keep pace.");
            Thread.Sleep(25);
            Game.Step(seconds: .25f);
        }
    }
}
