/*
 * Tests that a skin bundle made to exhaust or mislead its reader is refused, both when it arrives
 * from the server and when it is found among the saved files. The single theory builds one such
 * bundle with Hostile and serves it, then serves a good one, then overwrites the saved copy with
 * the hostile bytes. Start and Restart wait until the remote set-up has completed, and Load turns
 * the skin manager's callback into a plain return value.
 */
using System.IO.Compression;
using System.Text;
using static Brovani.Tests.SkinServer;

namespace Brovani.Tests;

public sealed class SkinArrivalTests : LoopbackTest
{
    private const string Name = "marble";

    /// <summary>
    /// Each name is both the title of a case and the key that Hostile switches on. The zip bomb has
    /// no arm of its own and is built by the default one, so a new name without an arm would
    /// silently test the bomb again.
    /// </summary>
    public static readonly TheoryData<string> Cases =
        ["art nested 20,000 deep", "art with an entity bomb", "art from a host", "cells 100,000,000", "tiles 100,000 square", "a zip bomb"];

    private static SkinManager Skins => SkinManager.Instance;

    private static string Saved => SkinManager.GetLocalSavePath(Marble);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_skin_is_refused_on_arrival_and_one_found_on_the_device_is_removed_and_fetched_again(string name)
    {
        var (good, hostile) = (ShippedContent.Default.ServedSkin(Name)!.ToBytes(), Hostile(name));
        Server.Serve(Name, hostile);
        using var game = Start();
        // Skin 0 is what the callback receives when the wanted skin is refused, so the caller
        // still gets a look to draw.
        Assert.Equal(0, Load(game, Marble).id);
        Assert.False(File.Exists(Saved));

        Server.Serve(Name, good);
        Restart(game);
        Assert.Equal(Marble, Load(game, Marble).id);

        File.WriteAllBytes(Saved, hostile);
        Restart(game);
        // The first load meets the hostile file, falls back to skin 0 and deletes it. The next
        // load, without a restart, finds nothing saved and fetches the good bytes from the server.
        Assert.Equal(0, Load(game, Marble).id);
        Assert.False(File.Exists(Saved));
        Assert.Equal(Marble, Load(game, Marble).id);
        Assert.Equal(good, File.ReadAllBytes(Saved));
    }

    private static byte[] Hostile(string name) => name switch
    {
        "art nested 20,000 deep" => WithArt(HostileSvg.Nested(20_000)),
        "art with an entity bomb" => WithArt(HostileSvg.Get("entity bomb", "", "")),
        "art from a host" => WithArt(HostileSvg.Get("image on a host", "http://127.0.0.1:9/red.png", "")),
        "cells 100,000,000" => Look("""{ "paint": "Cells", "count": 100000000 }"""),
        "tiles 100,000 square" => Look("""{ "paint": "Tiles", "columns": 100000, "rows": 100000 }"""),
        _ => Bomb(),
    };

    /// <summary>
    /// The look stays unpacked here because Bundle packs it together with the drawing. The path in
    /// the layer has to equal the name of the bundled file, or the skin would be refused for
    /// missing art instead.
    /// </summary>
    private static byte[] WithArt(string svg) =>
        Bundle(Look("""{ "paint": "Tiles", "art": "art/picture.svg" }""", pack: false), ("art/picture.svg", svg));

    private static byte[] Look(string layer, bool pack = true)
    {
        // The layers around the given one are ordinary, and the pips that a look must have are
        // there, so only the middle layer can cause the refusal.
        var json = $$"""{ "layers": [{ "paint": "Fill" }, {{layer}}, { "paint": "Pips" }] }""";
        return pack ? Bundle(Encoding.UTF8.GetBytes(json)) : Encoding.UTF8.GetBytes(json);
    }

    private static byte[] Bundle(byte[] look, params (string Name, string Text)[] files) =>
        new AssetBundle([(ShippedContent.SkinFile, look), .. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]).ToBytes();

    /// <summary>A sound look behind 64 MB of spaces, which pack into a few tens of kilobytes.</summary>
    private static byte[] Bomb()
    {
        var packed = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may be taken only
        // after this block.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            using var entry = zip.CreateEntry(ShippedContent.SkinFile, CompressionLevel.SmallestSize).Open();
            var spaces = new byte[1 << 20];
            Array.Fill(spaces, (byte)' ');
            // Writes 64 times 1,048,576 bytes. JSON allows spaces before its first token, so the
            // look behind them would be readable and only its unpacked size speaks against it.
            for (int i = 0; i < 64; i++) entry.Write(spaces);
            entry.Write(Encoding.UTF8.GetBytes("""{ "layers": [{ "paint": "Pips" }] }"""));
        }

        return packed.ToArray();
    }

    private static SkinConfig Load(GameDriver game, int id)
    {
        SkinConfig? loaded = null;
        Skins.LoadSkin(id, skin => loaded = skin);
        // Runs the game until the callback has come, which is why the result is not null
        // afterwards.
        AwaitNetwork(game, () => loaded is not null);
        return loaded!;
    }

    private GameDriver Start()
    {
        var game = GameDriver.Home(options: Options);
        AwaitNetwork(game, () => HotUpdateManager.Instance.IsRemoteInitCompleted());
        return game;
    }

    /// <summary>
    /// Reloads the running game and keeps its saved files, so the next load starts from what is on
    /// the device.
    /// </summary>
    private static void Restart(GameDriver game)
    {
        game.Reload();
        AwaitNetwork(game, () => HotUpdateManager.Instance.IsRemoteInitCompleted());
    }
}
