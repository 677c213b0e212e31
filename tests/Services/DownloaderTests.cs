/*
 * Runs downloads against a loopback server and checks events, files and the release of names and
 * slots. Queue creates a named downloader with one download already in it, and Record turns its
 * events into short strings; it must be attached before the routine starts. Until drives the game
 * until a callback or a server request has arrived.
 */
namespace Brovani.Tests;

public sealed class DownloaderTests : LoopbackTest
{
    /// <summary>
    /// The pattern repeats only every 251 bytes, so a part joined at a wrong offset shows: byte 400
    /// is 149, not 0.
    /// </summary>
    private static readonly byte[] Body = [.. Enumerable.Range(0, 1000).Select(i => (byte)(i % 251))];

    public DownloaderTests() => Server.Put("file", Body);

    private string Url => Server.Address + "file";

    [Fact]
    public void A_run_reports_each_file_in_turn_and_goes_on_after_failures()
    {
        Directory.CreateDirectory(PathOf("folder"));
        // Queue has already added the first download. With the removed one gone, four remain: that
        // one, the missing file, the one whose target is a folder, and the last.
        var downloader = Queue("run");
        downloader.AddDownload(Server.Address + "missing", PathOf("missing"));
        downloader.RemoveDownload(downloader.AddDownload(Url, PathOf("dropped")));
        downloader.AddDownload(Url, PathOf("folder"));
        downloader.AddDownload(Url, PathOf("last"));
        var events = Record(downloader);

        Finish(downloader.StartDownloadRoutine());

        Assert.Equal(["ok 1/4", "failed 2/4", "failed 3/4", "ok 4/4", "done 2+2 of 4"], events);
        Assert.False(File.Exists(PathOf("missing")));
        Assert.Equal(Body, File.ReadAllBytes(PathOf("last")));
        AssertNothingIsBlocked("run");
    }

    [Fact]
    public void The_fourth_run_waits_and_stopped_cancelled_or_throwing_runs_return_their_slots()
    {
        // Stalled answers keep the first three runs in their slots, so the fourth can be seen
        // waiting.
        Server.Fault = ServerFault.Stalls;
        var runs = "abcd".Select(name => Queue(name.ToString())).ToArray();
        var (cancelled, fourthStarted) = (Record(runs[1]), false);
        runs[3].OnDownloadStart += _ => fourthStarted = true;
        var routines = runs.Select(run => NewHost().StartRoutine(run.StartDownloadRoutine())).ToArray();
        Until(() => Server.Requests.Count == 3);
        Assert.False(fourthStarted);

        Server.Fault = ServerFault.None;
        // Three ways to end a run early: stopping its routine, cancelling the downloader, and a
        // handler that throws. Each must free its slot, or a later run could wait forever.
        routines[0].Stop();
        runs[1].CancelDownload();
        runs[2].OnDownloadUpdate += _ => throw new InvalidOperationException();
        Assert.Single(Game.ExpectExceptions(() => Until(() => routines.All(routine => !routine.IsRunning))));

        // The task count is already 0 when a cancelled run reports, hence 1/0 and "of 0".
        Assert.Equal(["failed 1/0", "done 0+1 of 0"], cancelled);
        Assert.Equal(Body, File.ReadAllBytes(PathOf("d")));
        Assert.All("abcd", name => AssertNothingIsBlocked(name.ToString()));
    }

    [Theory]
    [InlineData(400, false, ServerFault.None, 400)]
    [InlineData(400, false, ServerFault.IgnoresRange, 400)]
    [InlineData(400, true, ServerFault.None, 0)]
    [InlineData(1200, false, ServerFault.None, 0)]
    [InlineData(1000, false, ServerFault.None, null)]
    public void A_safe_download_asks_only_for_what_is_missing(int have, bool overrideOld, ServerFault fault, int? askedFrom)
    {
        // Takes the first bytes of the body written twice, so 1200 gives a file 200 bytes too
        // long. That one starts over at 0, 400 bytes are continued at 400 unless overriding is
        // asked for, and with all 1000 present the last request names no start.
        File.WriteAllBytes(PathOf("safe"), [.. Body.Concat(Body).Take(have)]);
        Server.Fault = fault;
        Assert.True(SafeDownload(overrideOld));
        Assert.Equal(askedFrom, Server.Requests.Last().From);
        Assert.Equal(Body, File.ReadAllBytes(PathOf("safe")));
    }

    [Fact]
    public void A_safe_download_answers_false_for_a_missing_file_or_a_taken_name()
    {
        Server.Fault = ServerFault.NotFound;
        Assert.False(SafeDownload());
        Server.Fault = ServerFault.None;
        // A downloader registered under the target path occupies the name that SafeDownload needs,
        // so the answer is false although the server works again.
        DownloadManager.Instance.CreateDownloader(PathOf("safe"));
        Assert.False(SafeDownload());
    }

    [Fact]
    public void A_one_shot_download_reports_its_fraction_and_leaves_no_file_when_it_times_out()
    {
        Server.Fault = ServerFault.Stalls;
        var (download, failed) = (new DownloadAssetBundle(Url, Game.DataFolder, Body.Length), false);
        NewHost().StartRoutine(download.Download(failCallback: () => failed = true));
        // The stalled server stops after 500 of 1000 bytes, which gives the fraction of .5. The
        // download then has to time out by itself within 10.1 seconds and remove its partial file.
        Until(() => download.GetCurLength() == 500);
        Assert.Equal(.5f, download.GetProcess());
        Game.Until(() => failed, seconds: 10.1f);
        Assert.False(File.Exists(PathOf("file")));
    }

    private static List<string> Record(Downloader downloader)
    {
        List<string> events = [];
        downloader.OnDownloadSuccess += e => events.Add($"ok {e.CurrentDownloadTaskIndex}/{e.DownloadTaskCount}");
        downloader.OnDownloadFailure += e => events.Add($"failed {e.CurrentDownloadTaskIndex}/{e.DownloadTaskCount}");
        downloader.OnDownloadTasksCompleted += e =>
            events.Add($"done {e.SuccessInfos.Length}+{e.FailInfos.Length} of {e.DownloadTaskCount}");
        return events;
    }

    private string PathOf(string name) => Path.Combine(Game.DataFolder, name);

    private Downloader Queue(string name)
    {
        // The file is named after the downloader, so the file "d" shows that the fourth run
        // finished.
        var path = PathOf(name);
        var downloader = DownloadManager.Instance.CreateDownloader(name)!;
        downloader.AddDownload(Url, path);
        return downloader;
    }

    private bool SafeDownload(bool overrideOld = false)
    {
        var path = PathOf("safe");
        // Null means not answered yet, which keeps the wait apart from a false answer.
        bool? result = null;
        DownloadManager.Instance.SafeDownload(Url, path, success => result = success, overrideOld);
        Until(() => result is not null);
        return result!.Value;
    }
}
