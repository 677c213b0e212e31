/*
 * Checks that an avatar bundle with an unacceptable SVG is turned away both when it is downloaded
 * and when it already lies on the device. Each case runs three stages against the loopback server:
 * a bad download, a good download, and a bad file written over the saved one. The game is
 * restarted between stages and the table fetched again before loading.
 */
using System.Text;

namespace Brovani.Tests;

public sealed class AvatarArrivalTests : LoopbackTest
{
    private const int Id = 130;

    // Each of the last two is a few kilobytes of a few hundred elements, so that only the bound on depth can refuse it.
    public static readonly TheoryData<string> Cases =
    [
        "nested 20,000 deep", "entity bomb", "broken XML", "image on a host", "uses doubled 30 times", "one level too deep",
        "references nested too deep",
    ];

    private static string Name => ShippedContent.AvatarBundleName(Id);

    private static string Saved => HotUpdateManager.GetLocalSavePath(Name);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_picture_is_refused_on_arrival_and_one_found_on_the_device_is_removed_and_fetched_again(string name)
    {
        var good = Server.Read($"HotUpdate_1/{Name}");
        var svg = HostileSvg.Get(name, "http://127.0.0.1:9/red.png", "");
        // The bad picture is packed as a proper bundle under the expected entry name, so the
        // refusal has to come from the SVG itself.
        var hostile = new AssetBundle([($"image_{Id}.svg", Encoding.UTF8.GetBytes(svg))]).ToBytes();
        Server.Serve(Name, hostile);
        FetchTable();
        Assert.Null(Load());
        Assert.False(File.Exists(Saved));

        Server.Serve(Name, good);
        Game.Restart();
        FetchTable();
        Assert.NotNull(Load());
        AvatarManager.Instance.UnloadAvatar(Id);

        File.WriteAllBytes(Saved, hostile);
        Game.Restart();
        FetchTable();
        Assert.Null(Load());
        Assert.False(File.Exists(Saved));
        // The load before this one only removes the bad file and answers null; this second one
        // downloads the bundle again, and the saved bytes must match the served ones.
        Assert.NotNull(Load());
        Assert.Equal(good, File.ReadAllBytes(Saved));
    }

    /// <summary>
    /// Done tells an answer of null, which means refused, from no answer yet.
    /// </summary>
    private Sprite? Load()
    {
        (bool Done, Sprite? Picture) answer = default;
        AvatarManager.Instance.LoadAvatar(Id, (_, picture) => answer = (true, picture));
        Until(() => answer.Done);
        return answer.Picture;
    }
}
