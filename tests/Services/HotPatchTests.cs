/*
 * Runs the hot patch manager against a real loopback server and checks what it fetches, refuses
 * and unpacks. Check serves a patch list and one blob, has the manager read the list, and returns
 * it ready for StartDownLoadAB. Finish and Until step the game while the network works, and
 * callbacks fill local variables that are asserted afterwards. Init gives the manager a host in
 * the running game before anything is asked of it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brovani.Tests;

public sealed class HotPatchTests : LoopbackTest
{
    private static readonly string Md5 = MD5Utils.FormatMD5(MD5.HashData(Encoding.UTF8.GetBytes("patched")));

    [Fact]
    public void Only_this_platforms_missing_files_are_fetched_and_kept_under_their_listed_names()
    {
        // The phone entry is for another platform and old.dat stands under Version 1, so one file
        // of size 7 is left to load.
        var patcher = Check(FileNamed("a.dat"), FileNamed("phone.dat", platform: "Android"));
        var over = false;
        patcher.LoadOver += () => over = true;
        Assert.Equal((1, 7f), (patcher.LoadFileCount, patcher.LoadSumSize));

        Finish(patcher.StartDownLoadAB(null));
        Assert.Equal((true, false, 1f), (over, patcher.StartDownload, patcher.GetProgress()));
        Assert.Equal("patched", File.ReadAllText(patcher.ComputeABPath("a.dat")));
        Assert.True(File.Exists(Path.Combine(Game.DataFolder, "LocalInfo.xml")));
        // The data folder is still the same and a.dat now matches its listed checksum, so nothing
        // is left to load.
        Assert.Equal(0, Check(FileNamed("a.dat")).LoadFileCount);
    }

    [Fact]
    public void A_wrong_checksum_is_tried_five_times_and_a_path_for_a_name_never()
    {
        var patcher = Check(FileNamed("bad.dat", md5: "0"), FileNamed("../evil.dat"));
        string? failed = null;
        patcher.ItemError += names => failed = names;

        Finish(patcher.StartDownLoadAB(() => Assert.Fail("Nothing arrived.")));
        Assert.Equal("bad.dat;../evil.dat;", failed);
        // Both entries share one address, so five requests in all are the tries for bad.dat and
        // leave none for ../evil.dat.
        Assert.Equal(5, Server.Requests.Count(request => request.Line == "GET blob"));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.dat", SearchOption.AllDirectories));
    }

    [Fact]
    public void An_error_page_is_no_patch_list_and_a_missing_packed_file_is_a_failed_unpack()
    {
        var host = NewHost();
        var patcher = HotPatchManager.Instance;
        BuiltInResources.Mount("ABMD5", _ => new TextAsset("""[{"ABName":"gone","ABSize":3},{"ABName":"patch/Version.txt","ABSize":1}]"""));
        patcher.Init(host);
        bool? listFailed = null, unpacked = null;
        patcher.ServerInfoError += () => listFailed = true;

        patcher.CheckVersion(_ => listFailed = false);
        Assert.True(patcher.ComputeUnPackFile() && patcher.ComputeUnPackFile());
        patcher.StartUnackFile(complete => unpacked = complete);
        // The two answers may come in either order; null marks one that is still outstanding.
        Until(() => listFailed is not null && unpacked is not null);
        // The listed sizes are 3 and 1, and only the second file exists, so progress stops at 1 /
        // 4 = .25.
        Assert.Equal((true, false, .25f), (listFailed, unpacked, patcher.GetUnpackProgress()));
    }

    private string FileNamed(string name, string? platform = null, string? md5 = null) => $"""
        <Files Name="{name}" Url="{Server.Address}blob" Platform="{platform ?? HotPatchManager.PlatformName}" Md5="{md5 ?? Md5}" Size="7"/>
        """;

    private HotPatchManager Check(params string[] files)
    {
        Server.Put("blob", "patched");
        Server.Put("ServerInfo.xml", $"""
            <ServerInfo><GameVersion Version="1.0.0">
            <Pathces Version="1">{FileNamed("old.dat")}</Pathces><Pathces Version="2">{string.Concat(files)}</Pathces>
            </GameVersion></ServerInfo>
            """);
        var (host, answered) = (NewHost(), false);
        HotPatchManager.Instance.Init(host);
        HotPatchManager.Instance.CheckVersion(_ => answered = true);
        Until(() => answered);
        return HotPatchManager.Instance;
    }
}
