/*
 * Checks that the shipped content hangs together: the asset table, the bundles, the opponents with
 * their faces, and the in-process server that hands them out. Most tests start a bare game, load
 * the local version table and fetch through AssetDownload or AssetManager, while others build a
 * ShippedContent over a temporary folder or ask ContentServer directly over HTTP. A game has to
 * exist before the Instance singletons are used, which is why GameDriver comes first in the tests
 * that need them.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Brovani.Tests;

public sealed class ShippedContentTests
{
    [Fact]
    public void Every_listed_asset_passes_the_checked_download_within_one_frame()
    {
        using var game = GameDriver.Bare();
        HotUpdateManager.Instance.InitializeLocalVersion();
        // Without this bound an empty table would let the loop below pass without checking
        // anything.
        Assert.True(AppConfig.LocalVersion.Assets.Count > 40);
        foreach (var entry in AppConfig.LocalVersion.Assets.Values)
        {
            // The routine gets a single frame, so a download that had to wait for a later one
            // would fail the check on IsCurrent.
            ResMgr.Instance.StartRoutine(AssetDownload.Fetch(entry));
            game.Step();
            Assert.True(AssetDownload.IsCurrent(entry), entry.assetBundleName);
        }
    }

    [Fact]
    public void With_a_window_every_asset_and_picture_arrives_from_other_threads()
    {
        using var game = GameDriver.Bare();
        game.Device.PretendsWindow = true;
        HotUpdateManager.Instance.InitializeLocalVersion();
        var assets = AppConfig.LocalVersion.Assets.Values;
        var pictures = Directory.GetFiles(ContentFiles.PathOf("puzzles")).Select(file => Path.GetFileNameWithoutExtension(file)).ToList();
        List<bool> answers = [];

        // Assets and pictures answer into the same list, one entry per request, so its count tells
        // when both kinds are through. A picture counts as true only if its loader really holds a
        // sprite.
        foreach (var entry in assets) ResMgr.Instance.StartRoutine(AssetDownload.Fetch(entry, answers.Add));
        foreach (var name in pictures)
            AssetManager.Instance.LoadPuzzle(ResMgr.Instance, ResLoader.Allocate(), name, (_, res) => answers.Add(res?.Asset is Sprite));
        LoopbackTest.AwaitNetwork(game, () => answers.Count == assets.Count + pictures.Count);

        Assert.DoesNotContain(false, answers);
        // Finished downloads must also have left the manager's count, or later ones would find it
        // still occupied.
        Assert.Equal(0, DownloadManager.Instance.CurrentDownloadCount);
    }

    [Fact]
    public void After_the_boot_opponents_come_from_the_remote_roster_with_their_pictures()
    {
        using var game = GameDriver.Home();
        var id = AvatarManager.Instance.GetIds(1, AvatarManager.ForMatch)[0];
        // Ids 121 to 160 are the remote part of the 160 opponents, so an id in this range shows
        // that the downloaded roster is in use.
        Assert.InRange(id, 121, 160);
        AvatarManager.Instance.LoadAvatar(id, null);
        game.Until(() => AvatarManager.Instance.CheckAvatarLoaded(id, out _), seconds: .1f);
    }

    [Fact]
    public void A_dropped_skin_is_listed_first_and_bundled_with_its_art_the_same_way_each_time()
    {
        using var game = GameDriver.Bare();
        using var folder = new ContentFolder();
        var content = new ShippedContent(folder.Root);
        content.Export(game.DataFolder);

        // Find returns the table as the server would send it, so the test reads the same bytes
        // that a client gets.
        var table = AppVersion.Parse(Encoding.UTF8.GetString(content.Find(AppVersion.FileName)!))!;
        Assert.Equal(["marble", ShippedContent.RosterName], table.Assets.Keys.Take(2));
        // A second ShippedContent over the same folder must yield identical bytes. The table lists
        // sizes and checksums, so a bundle that came out differently on each build would make the
        // table differ too.
        Assert.Equal(content.Find(AppVersion.FileName), new ShippedContent(folder.Root).Find(AppVersion.FileName));
        var bundle = AssetBundle.LoadFromFile(Path.Combine(game.DataFolder, "HotUpdate_1", "marble"))!;
        Assert.Equal([ShippedContent.SkinFile, "art/veins.svg"], bundle.FileNames);
        Assert.Equal(ContentFolder.Art, bundle.ReadText("art/veins.svg"));
        Assert.Equal("{}", content.BuiltInSkin("plain")!.ReadText(ShippedContent.SkinFile));
    }

    [Fact]
    public async Task The_server_in_the_process_speaks_head_and_range()
    {
        using var client = new HttpClient(new ContentServer(ShippedContent.Default));
        var whole = ShippedContent.Default.Find(AppVersion.FileName)!;

        // HEAD has to announce the full length although it carries no body.
        Assert.Equal(whole.Length, (await Ask(HttpMethod.Head, null)).Content.Headers.ContentLength);
        var part = await Ask(HttpMethod.Get, 10);
        Assert.Equal(HttpStatusCode.PartialContent, part.StatusCode);
        Assert.Equal(whole[10..], await part.Content.ReadAsByteArrayAsync());
        // A range that starts at whole.Length begins one byte past the last one, so nothing is
        // left to send and the answer is 416 instead of an empty 206.
        Assert.Equal(HttpStatusCode.RequestedRangeNotSatisfiable, (await Ask(HttpMethod.Get, whole.Length)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(ContentServer.Address + "config/network.json")).StatusCode);

        // With a start the header is open-ended, so 10 asks for everything from the eleventh byte
        // on; null sends no Range header at all.
        Task<HttpResponseMessage> Ask(HttpMethod method, long? from) => client.SendAsync(
            new(method, ContentServer.Address + AppVersion.FileName)
            { Headers = { Range = from is null ? null : new RangeHeaderValue(from, null) } });
    }

    [Fact]
    public void All_160_opponents_have_a_name_and_a_face_of_their_own()
    {
        var looks = ShippedContent.Default.Avatars;
        // The local players come first and the remote ones after them, so the comparison with 1 to
        // 160 proves that the two rosters join without a gap, an overlap or a change of order.
        var players = RecordJson.Read<RemotePlayersData>(ContentFiles.ReadText(AvatarLooks.LocalRosterFile))!.players!
            .Concat(looks.RemoteRoster.players!).ToList();
        Assert.Equal(Enumerable.Range(1, 160), players.Select(player => player.id));
        Assert.Distinct(players.Select(player => player.name));
        // Faces are compared as rendered, at 16 by 16 pixels, so two drawings that differ only in
        // their markup or in tiny details count as equal. The default picture takes part, so no
        // opponent may look like it either.
        Assert.Distinct(players.Select(player => looks.Svg(player.id)!).Append(looks.DefaultSvg)
            .Select(svg => Convert.ToBase64String(Sprite.FromSvg(svg).ToPng(16, 16))));

        // Another shirt or backdrop makes no new face: no two share head and skin, hair and its colour, eyes and mouth.
        var twins = players.GroupBy(player => looks.Face(player.id)).Where(face => face.Count() > 1)
            .Select(face => string.Join(" and ", face.Select(player => player.name)));
        // The groups are joined into names, so a failure prints which players share a face.
        Assert.Empty(twins);
    }

    /// <summary>
    /// The crop keeps a centred square as wide as the shorter side, here 200. A photo of 300 by 200
    /// loses 50 pixels on the left and right, and one of 200 by 301 loses 50.5 at the top and
    /// bottom, so an odd remainder is split evenly too.
    /// </summary>
    [Theory]
    [InlineData(300, 200)]
    [InlineData(200, 301)]
    public void The_players_photo_is_loaded_with_the_default_avatar_and_cropped_to_its_middle(int width, int height)
    {
        using var game = GameDriver.Bare();
        FileUtility.CheckFileAndCreateDirWhenNeeded(AssetManager.PhotoPath);
        File.WriteAllBytes(AssetManager.PhotoPath, Sprite.FromSvg(ContentFolder.Art).ToPng(width, height));
        var (assets, progress, done) = (AssetManager.Instance, new List<float>(), false);

        assets.LoadGenericAsset(() => done = true, progress.Add);
        game.Until(() => done);

        // Progress is reported at the start, after one of two steps and at the end; a missing or
        // doubled report fails here.
        Assert.Equal([0, .5f, 1], progress);
        Assert.NotNull(assets.DefaultAvatar);
        // Uv is in fractions of the photo, so it is multiplied by the width and height to compare
        // pixels.
        var cut = assets.CustomAvatar!.Uv;
        Assert.Equal((width - 200) / 2f, cut.X * width, .01f);
        Assert.Equal((height - 200) / 2f, cut.Y * height, .01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(200), assets.CustomAvatar.Size), .01f);
    }
}
