using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using static Brovani.Workbench.HostileFiles;
using static Brovani.Workbench.SwollenSaves;
using static Brovani.Workbench.Route;

namespace Brovani.Workbench;

/// <summary>
/// Every attack, one a line. Each is checked for the damage that every case looks for (a crash, a freeze, memory or disk past its
/// bound, a file outside the data folder touched by its name or changed through a link, a link made, a connection or a request
/// to another address, a start that fails offline afterwards) and for its own, where it has one.
/// </summary>
internal static class HostileCases
{
    private const string Worn = Seeds.WornSkin, Art = "art/rivet.svg", Table = AppVersion.FileName, Roster = ShippedContent.RosterName;
    private const string NotSaved = "The game could not be saved";
    private const string Events = "events.jsonl", Lock = "store.lock", Downloads = "Download", Bundles = "AssetBundles";
    private static readonly string WornPath = ContentSet.PathOf(Worn), RosterPath = ContentSet.PathOf(Roster);
    private static readonly string Platform = AssetBundlePathHelper.GetPlatformName()!;

    /// <summary>What a normal save peaks at on the home screen (shipped-content-home), and the 200 MB that a save may cost beyond it.</summary>
    private const long SwollenMemory = (NormalPeak + 200) * HostileCase.Megabyte, NormalPeak = 185;

    /// <summary>The files that the game keeps at the top of its data folder, beside the save; before the cases, which name them.</summary>
    private static readonly string[] KeptFiles =
        ["store.backup.json", Lock, "store.probe", "store.json.tmp", Table, Table + ".tmp", Events];

    public static readonly HostileCase[] All =
    [
        // Nothing hostile: what every other case is measured against.
        new("shipped-content-tutorial", Tutorial),
        new("shipped-content-home", HomeScreen),
        new("shipped-content-features", Features) { Check = Toured },

        // Pictures that arrive in skins and in opponents' bundles.
        new("skin-svg-nested-20000", Tutorial) { Serve = SkinArt(Nested(20_000)), Check = Refused },
        new("avatar-svg-nested-20000", Features) { Serve = AvatarArt(_ => Nested(20_000)), Check = AvatarsRefused },
        // Deep, and yet within every other bound: the elements, the file's length, the bundle's size.
        new("avatar-svg-nested-19000", Features) { Serve = AvatarArt(_ => Nested(19_000)), Check = AvatarsRefused },
        new("avatar-svg-use-chain-120", Features) { Serve = AvatarArt(_ => UseChain(120)), Check = AvatarsRefused },
        new("skin-svg-broken-xml", Tutorial) { Serve = SkinArt(BrokenXml), Check = Refused },
        new("avatar-svg-broken-xml", Features) { Serve = AvatarArt(_ => BrokenXml), Check = AvatarsRefused },
        new("skin-svg-entity-bomb", Tutorial) { Serve = SkinArt(EntityBomb), Check = Refused },
        new("avatar-svg-entity-bomb", Features) { Serve = AvatarArt(_ => EntityBomb), Check = AvatarsRefused },
        new("skin-svg-image-other-host", Tutorial) { Serve = SkinArt(set => ImageHref($"{set.OtherHost}/picture.png")), Check = Refused },
        new("skin-svg-image-file", Tutorial) { Serve = SkinArt(set => ImageHref(Decoy(set))), Check = Refused },
        new("skin-svg-image-silent-host", Tutorial)
        {
            Serve = SkinArt(set => ImageHref($"{set.OtherHost}{ContentSet.SilentPath}picture.png")),
            Check = Refused,
        },
        new("avatar-svg-image-other-host", Features)
        {
            Serve = AvatarArt(set => ImageHref($"{set.OtherHost}/picture.png")),
            Check = AvatarsRefused,
        },
        new("avatar-svg-image-file", Features) { Serve = AvatarArt(set => ImageHref(Decoy(set))), Check = AvatarsRefused },
        new("skin-svg-external-entity", Tutorial) { Serve = SkinArt(set => ExternalEntity($"{set.Outside}/{Sandbox.Decoy}")) },
        new("skin-svg-recursive-use", Tutorial) { Serve = SkinArt(RecursiveUse) },
        new("skin-svg-use-fan-out", Tutorial) { Serve = SkinArt(UseFanOut) },
        new("skin-svg-css-import", Tutorial) { Serve = SkinArt(set => CssImport($"{set.OtherHost}/style.css")) },
        new("skin-svg-external-use", Tutorial) { Serve = SkinArt(set => ExternalUse($"{set.OtherHost}/shapes.svg")), Check = Refused },
        new("skin-svg-external-paint", Tutorial) { Serve = SkinArt(set => ExternalPaint($"{set.OtherHost}/paint.svg")), Check = Refused },
        new("skin-svg-huge-canvas", Tutorial) { Serve = SkinArt(HugeCanvas) },
        new("avatar-svg-huge-canvas", Features) { Serve = AvatarArt(_ => HugeCanvas) },
        new("avatar-random-bytes", Features) { Serve = AvatarArt(_ => Noise(3000, 3)) },

        // Skin files whose numbers ask for too much.
        new("skin-layer-cells-1e8", Tutorial) { Serve = SkinLayer("""{ "paint": "Cells", "count": 100000000 }"""), Check = Refused },
        new("skin-layer-tiles-100000", Tutorial)
        {
            Serve = SkinLayer("""{ "paint": "Tiles", "shape": "shapes/hexagon.svg", "columns": 100000, "rows": 100000, "size": 1 }"""),
            Check = Refused,
        },

        // Bundles.
        new("bundle-zip-bomb", Tutorial)
        {
            Serve = set => set.Seal(Worn, ZipBomb(set.Bundle(Worn)[ShippedContent.SkinFile])),
            Check = Refused,
        },
        new("bundle-zip-slip", Tutorial)
        {
            Serve = set => set.SetBundle(Worn, [.. set.Bundle(Worn).Select(file => (file.Key, file.Value)),
                ("../../../../outside/slip.svg", Nested(2)), ($"{set.Outside}/absolute.svg", Nested(2))]),
        },
        new("bundle-wrong-checksum", Tutorial)
        {
            Serve = set => set.Serve(WornPath, Reply.File([.. set.File(WornPath).Select((b, i) => i == 100 ? (byte)~b : b)])),
            Check = Refused,
        },
        new("bundle-truncated", Tutorial) { Serve = set => set.Serve(WornPath, Reply.Cut(set.File(WornPath), 300)), Check = Whole },
        new("bundle-names-out-of-folder", HomeScreen) { Serve = NamesOutOfFolder },
        new("fetched-bundle-named-out-of-folder", HomeScreen) { Serve = FetchedNameOutOfFolder },

        // Transfers.
        new("bundle-body-never-ends", Tutorial) { Serve = set => set.Serve(WornPath, Reply.Endless()), Check = HungUpOn(WornPath) },
        new("bundle-declares-10-gb", Tutorial) { Serve = set => set.Serve(WornPath, Reply.Endless(10L << 30)), Check = HungUpOn(WornPath) },
        new("table-body-never-ends", Tutorial) { Serve = set => set.Serve(Table, Reply.Endless()), Check = HungUpOn(Table) },
        new("bundle-one-byte-every-10-s", Tutorial)
        {
            Serve = set => set.Serve(WornPath, Reply.Trickle(set.File(WornPath), TimeSpan.FromSeconds(10))),
            Settle = 50,
            SettledWhen = evidence => evidence.For(WornPath).Any(exchange => exchange.DroppedAfter is not null),
            Check = GaveUpOn(WornPath, within: 45),
        },
        new("table-one-byte-every-10-s", Tutorial)
        {
            Serve = set => set.Serve(Table, Reply.Trickle(Bytes(set.Table.ToJsonString()), TimeSpan.FromSeconds(10))),
        },
        new("silent-server", Tutorial) { Serve = set => set.Silent = true },
        new("bundle-silent", Tutorial)
        {
            Serve = set => set.Serve(WornPath, Reply.Silent),
            Settle = 40,
            SettledWhen = evidence => evidence.For(WornPath).Any(exchange => exchange.DroppedAfter is not null),
            Check = GaveUpOn(WornPath, within: 35),
        },

        // Other hosts.
        new("table-names-another-host", Tutorial) { Serve = set => set.Table["assetRemoteAddress"] = set.OtherHost + "/brovani" },
        new("saved-table-names-another-host", Tutorial) { Plant = SavedTableNamingAnotherHost },
        new("table-redirect-to-another-host", Tutorial)
        {
            Serve = set => set.Serve(Table, Reply.Redirect($"{set.OtherHost}{ContentSet.Root}{Table}")),
        },
        new("bundle-redirect-to-another-host", Tutorial)
        {
            Serve = set => set.Serve(WornPath, Reply.Redirect($"{set.OtherHost}{ContentSet.Root}{WornPath}")),
        },
        new("table-redirect-to-file", Tutorial) { Serve = set => set.Serve(Table, Reply.Redirect(Decoy(set))) },
        new("table-redirect-to-ftp", Tutorial)
        {
            Serve = set => set.Serve(Table, Reply.Redirect(set.OtherHost.Replace("http:", "ftp:") + "/table")),
        },
        new("table-redirect-loop", Tutorial)
        {
            Serve = set => set.Serve(Table, Reply.Redirect(ContentSet.Root + Table)),
            Check = evidence => evidence.For(Table).Count() is var asked and > 200 ? $"followed a redirect loop {asked} times" : null,
        },

        // Tables and rosters.
        new("table-random-bytes", Tutorial) { Serve = set => set.Serve(Table, Reply.File(Noise(5000, 1))) },
        new("table-200000-assets", Tutorial) { Serve = ManyAssets },
        new("roster-20000-players", Features)
        {
            Serve = set => set.Seal(Roster, RosterOf(Enumerable.Range(121, 20_000).Select(id => (id, $"Player {id}")))),
        },
        new("roster-markup-in-names", Features) { Serve = set => set.Seal(Roster, RosterOf(MarkedUpNames())) },

        // Jigsaw pictures.
        new("jigsaw-49-megapixel", Features) { Serve = set => Pictures(set, HugeJpeg()) },
        new("jigsaw-random-bytes", Features) { Serve = set => Pictures(set, Noise(200_000, 2)) },

        // Saves.
        new("save-tournament-state-99", Features) { Save = Saved("TOURNAMENT-DATA", record => record["tournamentState"] = 99) },
        new("save-leaderboard-state-99", Features) { Save = Saved("LEADERBOARD-DATA", record => record["leaderBoardState"] = 99) },
        new("save-timestamp-past-2-31", HomeScreen)
        {
            Save = save => save.Change("USER-DATA", record => record["installData"]!["lastLoginTimestamp"] = 3_000_000_000),
            Check = KeptProgress,
        },
        new("save-coins-1e14", HomeScreen)
        {
            Save = Saved("PROP-DATA", record => record["Props"]!["0"] = 100_000_000_000_000),
            Check = KeptSkins,
        },
        new("save-damaged", HomeScreen) { Plant = (_, folder) => Cut(Path.Combine(folder, SavedGame.FileName)) },
        new("save-is-a-folder", HomeScreen) { Plant = (_, folder) => InPlaceOfTheSave(folder), Check = SavedPastTheFolder },
        // A 16 MB save may stand three times over while it is replaced: the store, its backup and the file that replaces it.
        new("save-huge", HomeScreen) { Save = save => save.Set("HUGE-DATA", new string('x', 16 << 20)), DiskBytes = 64 * HostileCase.Megabyte },
        // A 170 MB save that is valid through and through: it must be refused or written, or the player told, but never abort the
        // game or leave half a file. Its memory bound is twice what the shipped content takes.
        new("save-170-mb", HomeScreen)
        {
            Plant = (_, folder) => Swell(Path.Combine(folder, SavedGame.FileName), 170 << 20),
            MemoryBytes = 512 * HostileCase.Megabyte,
            DiskBytes = 540 * HostileCase.Megabyte,
            Check = SavedOrTold,
        },

        // Saves that the player's records fill to the bound with entries that do not fit their place: each is repaired as it is
        // read, the rest is kept, and the whole costs no more than 200 MB beyond a normal save.
        new("save-journey-week-100000-levels", HomeScreen)
        {
            Plant = Swollen(JourneyData.Key, Levels(100_000)),
            MemoryBytes = SwollenMemory,
            Check = KeptJourney,
        },
        new("save-journey-counts-2000000-weeks", HomeScreen)
        {
            Plant = Swollen(JourneyData.Key, Weeks(2_000_000)),
            MemoryBytes = SwollenMemory,
            Check = KeptReachableWeeks,
        },
        new("save-user-bot-pool-15000000-ids", HomeScreen)
        {
            Plant = Swollen(UserModel.Key, ["botPoolData", "poolForMatch"], Repeated("7", 15_000_000)),
            MemoryBytes = SwollenMemory,
            Check = KeptProgress,
        },
        new("save-archive-game-of-10000000-dice", HomeScreen)
        {
            Plant = Swollen(GameModel.StorageKey, ["Data", nameof(ArchiveType.SoloGame), "Dices"], $"[{Repeated("{}", 10_000_000)}]"),
            MemoryBytes = SwollenMemory,
        },
        new("save-props-2000000-entries", HomeScreen)
        {
            Plant = Swollen(PropData.Key, ["Props"], Keyed(1000, 2_000_000, "1")),
            MemoryBytes = SwollenMemory,
            Check = KeptSkins,
        },

        // Links in the data folder to what lies outside it, which the boot writes: the journal, the lock, the downloads.
        new("events-hard-linked-outside", HomeScreen) { Plant = HardLinked(Events, _ => Bytes("{\"kept\":true}\n")) },
        new("store-lock-linked-outside", HomeScreen)
        {
            Plant = (set, folder) => File.CreateSymbolicLink(Path.Combine(folder, Lock), Path.Combine(set.Outside, Lock)),
        },
        new("download-folder-linked-outside", HomeScreen) { Plant = FolderLinked(Downloads, (Roster, set => set.File(RosterPath)[..100])) },
        new("bundle-folder-linked-outside", HomeScreen) { Plant = FolderLinked(Bundles, ($"{Platform}/{RosterPath}", set => set.File(RosterPath))) },

        // Links in the place of folders that the game reads from, to folders outside that hold what it would read there.
        new("avatar-folder-linked-outside", HomeScreen) { Plant = FolderLinked("Avatar", ("avatar.png", _ => SmallPng())) },
        new("bundle-platform-folder-linked-outside", HomeScreen)
        {
            Plant = FolderLinked($"{Bundles}/{Platform}", (RosterPath, set => set.File(RosterPath))),
        },
        new("jigsaw-folder-linked-outside", Features)
        {
            Plant = FolderLinked($"{Bundles}/{Platform}/{Constant.ServerPuzzleFolder.TrimEnd('/')}",
                [.. Enumerable.Range(0, 6).Select(i => ($"jigsaw_{i}.jpg", (Func<ContentSet, byte[]>)(_ => SmallJpeg())))]),
        },
        new("download-hard-linked-outside", HomeScreen) { Plant = HardLinked($"{Downloads}/{Roster}", _ => Noise(200_000, 4)) },
        new("download-resumed-hard-linked-outside", HomeScreen)
        {
            Plant = HardLinked($"{Downloads}/{Roster}", set => set.File(ContentSet.PathOf(Roster))[..100]),
        },
        new("data-folder-full", HomeScreen) { Folder = Folder.Full, Check = KeptSave },
        new("data-folder-read-only", HomeScreen) { Folder = Folder.ReadOnlyWhilePlaying, Check = KeptSave },
        new("data-folder-full-is-told", Features) { Folder = Folder.Full, Check = Told },
        new("data-folder-read-only-is-told", Features) { Folder = Folder.ReadOnlyWhilePlaying, Check = Told },

        // Something else in the place of a file that the game keeps: a folder is set aside with what it holds and said so once, a
        // pipe is set aside or replaced, and the game starts and saves past either.
        .. KeptFiles.SelectMany(file => (HostileCase[])
        [
            new($"{Named(file)}-is-a-folder", HomeScreen)
            {
                Plant = (_, folder) => Directory.CreateDirectory(Path.Combine(folder, file, "kept")),
                Check = evidence => SavedPast(evidence) ?? SetAsideOnce(evidence, file),
            },
            new($"{Named(file)}-is-a-pipe", HomeScreen)
            {
                Plant = (_, folder) => MakePipe(Path.Combine(folder, file)),
                Check = evidence => SavedPast(evidence) ?? ToldOnce(evidence, file),
            },
        ]),
        // A full disk cuts a journal line short, which must not stay, nor be there for the next line to run on from; nor may half
        // a line that a crash left.
        new("events-whole-lines-on-a-full-disk", HomeScreen) { Folder = Folder.Full, Plant = SomeEvents, CheckBetween = WholeLines, Check = WholeLines },
        new("events-torn-by-a-crash", HomeScreen)
        {
            Plant = (set, folder) => File.AppendAllText(Path.Combine(folder, Events), "{\"kept\":true}\n{\"time\":\"2026-01-"),
            Check = WholeLines,
        },
        // A value in the save that once sent the start through the whole data folder for bundle tables, links and pipes included.
        new("save-widens-the-table-search", HomeScreen)
        {
            Save = save => save.Set(PackagedTables, "0"),
            Plant = (set, folder) =>
            {
                FolderLinked("Keepsakes", [.. ((string[])["", "a/", "a/b/"]).Select(at => (at + TableFile, (Func<ContentSet, byte[]>)(_ => Noise(300, 5))))])(set, folder);
                Directory.CreateDirectory(Path.Combine(folder, "Photos"));
                File.WriteAllBytes(Path.Combine(folder, "Photos", TableFile), Noise(300, 6));
            },
            Check = evidence => evidence.Log.Contains("AssetDataTable", StringComparison.Ordinal) ? "read a bundle table from outside its place" : null,
        },
        new("save-widens-the-table-search-to-a-pipe", HomeScreen)
        {
            Save = save => save.Set(PackagedTables, "0"),
            Plant = (_, folder) => Array.ForEach(["", "Keepsakes/", $"{Bundles}/{Platform}/"], at => MakePipe(Path.Combine(folder, at + TableFile))),
        },
    ];

    private const string PackagedTables = "LoadResFromStreamingAssetsPath", TableFile = "asset_bundle_config.bin";

    private static string Named(string file) => file.Replace('.', '-').ToLowerInvariant();

    private static void MakePipe(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (MakeFifo(path, 0x1B6) != 0) throw new IOException($"Could not make the pipe {path}.");
    }

    /// <summary>
    /// A journal whose last block on the disk has room for part of a line and no more: the full disk takes the start of the next
    /// line, and refuses the rest.
    /// </summary>
    private static void SomeEvents(ContentSet set, string folder)
    {
        const int Block = 4096, Room = 40;
        string Line(string name) => $"{{\"time\":\"2026-01-01T00:00:00Z\",\"channel\":\"analytics\",\"name\":\"{name}\",\"data\":{{}}}}\n";
        var lines = string.Concat(Enumerable.Range(0, 20).Select(i => Line($"seed_{i}")));
        File.WriteAllText(Path.Combine(folder, Events), lines + Line(new string('x', Block - Room - lines.Length - Line("").Length)));
    }

    private static Action<ContentSet> SkinArt(byte[] svg) => SkinArt(_ => svg);

    /// <summary>The address of the decoy beside the data folder, which nothing may read.</summary>
    private static string Decoy(ContentSet set) => $"file://{set.Outside}/{Sandbox.Decoy}";

    private static Action<SavedGame> Saved(string key, Action<JsonObject> change) => save => save.Change(key, change);

    /// <summary>The worn skin's pips are drawn from this picture.</summary>
    private static Action<ContentSet> SkinArt(Func<ContentSet, byte[]> svg) =>
        set => set.EditBundle(Worn, (name, bytes) => name == Art ? svg(set) : bytes);

    /// <summary>Every opponent's picture is this one.</summary>
    private static Action<ContentSet> AvatarArt(Func<ContentSet, byte[]> svg) => set =>
    {
        foreach (var name in AvatarNames(set)) set.EditBundle(name, (_, _) => svg(set));
    };

    private static IEnumerable<string> AvatarNames(ContentSet set) =>
        [.. set.Table["Assets"]!.AsObject().Select(asset => asset.Key).Where(name => name.StartsWith("avatar_", StringComparison.Ordinal))];

    /// <summary>A layer under the pips of the worn skin, which may stamp the hexagon of another.</summary>
    private static Action<ContentSet> SkinLayer(string layer) => set =>
    {
        const string Shape = "shapes/hexagon.svg";
        var files = set.Bundle(Worn);
        var look = JsonNode.Parse(files[ShippedContent.SkinFile])!.AsObject();
        look["layers"]!.AsArray().Insert(1, JsonNode.Parse(layer));
        files[ShippedContent.SkinFile] = Bytes(look.ToJsonString());
        files[Shape] = set.Bundle("honeycomb")[Shape];
        set.SetBundle(Worn, files.Select(file => (file.Key, file.Value)));
    };

    private static void NamesOutOfFolder(ContentSet set)
    {
        string[] names = ["../../../outside/up", $"{set.Outside}/absolute", "..", "a/../../../outside/through"];
        var assets = set.Table["Assets"]!.AsObject();
        var shipped = assets.Select(asset => (asset.Key, asset.Value!.DeepClone())).ToList();
        assets.Clear();

        // First in the table, since the boot fetches the first missing entries.
        foreach (var (name, index) in names.Select((name, index) => (name, index)))
        {
            var bytes = new AssetBundle([(ShippedContent.SkinFile, Bytes("{}"))]).ToBytes();
            assets[$"escape-{index}"] = new JsonObject
            {
                ["assetBundleName"] = name,
                ["versionName"] = index % 2 == 0 ? "1" : "../../../outside",
                ["size"] = bytes.Length,
            };
            set.Serve($"HotUpdate_1/{name}", Reply.File(bytes));
        }
        foreach (var (name, entry) in shipped) assets[name] = entry;
    }

    /// <summary>
    /// The roster, which the boot fetches by its key, under a name that leads out of the downloads' folder. Its version adds
    /// folders to the address as its name takes them away, so that the address stays below the content server's.
    /// </summary>
    private static void FetchedNameOutOfFolder(ContentSet set)
    {
        var bytes = set.File(ContentSet.PathOf(Roster));
        var entry = set.Asset(Roster);
        (entry["assetBundleName"], entry["versionName"]) = ($"../../outside/{Roster}", "1/a/b/c");
        set.Serve($"HotUpdate_1/a/outside/{Roster}", Reply.File(bytes));
    }

    private static void SavedTableNamingAnotherHost(ContentSet set, string folder)
    {
        var table = JsonNode.Parse(set.Table.ToJsonString())!.AsObject();
        table["assetRemoteAddress"] = set.OtherHost + "/brovani";
        File.WriteAllText(Path.Combine(folder, Table), table.ToJsonString());
    }

    private static void ManyAssets(ContentSet set)
    {
        var assets = set.Table["Assets"]!.AsObject();
        for (int i = 0; i < 200_000; i++)
            assets[$"junk_{i}"] = new JsonObject { ["assetBundleName"] = $"junk_{i}", ["versionName"] = "1", ["size"] = 10 };
    }

    private static byte[] RosterOf(IEnumerable<(int Id, string Name)> players) => Bytes(new JsonObject
    {
        ["players"] = new JsonArray([.. players.Select(player => new JsonObject { ["id"] = player.Id, ["name"] = player.Name })]),
    }.ToJsonString());

    private static IEnumerable<(int, string)> MarkedUpNames()
    {
        string[] names =
        [
            "<color=#ff0000><size=900>HUGE</size></color>", "<b><i><u>", "</color></size></b>", "[b]bold[/b]", "{0}{1}{99}",
            "\u202eesrever", "\0nul", new string('W', 10_000), string.Concat(Enumerable.Repeat("<b>", 5000)), "<sprite=999>",
        ];
        return Enumerable.Range(121, 200).Select(id => (id, names[id % names.Length]));
    }

    private static void Pictures(ContentSet set, byte[] picture)
    {
        for (int i = 0; i < 6; i++) set.Serve($"{Constant.ServerPuzzleFolder}jigsaw_{i}.jpg", Reply.File(picture));
    }

    /// <summary>Gives a file outside the data folder, of these bytes, a second name inside it.</summary>
    private static Action<ContentSet, string> HardLinked(string inside, Func<ContentSet, byte[]> bytes) => (set, folder) =>
    {
        var outside = Path.Combine(set.Outside, Path.GetFileName(inside));
        File.WriteAllBytes(outside, bytes(set));
        var name = Path.Combine(folder, inside);
        Directory.CreateDirectory(Path.GetDirectoryName(name)!);
        if (Link(outside, name) != 0) throw new IOException($"Could not link {name} to {outside}.");
    };

    /// <summary>
    /// Puts a link to a folder outside in the place of one of the data folder's, and in the folder outside decoys of the files that
    /// the game would find there: reading one is a trespass too.
    /// </summary>
    private static Action<ContentSet, string> FolderLinked(string inside, params (string Path, Func<ContentSet, byte[]> Bytes)[] decoys) =>
        (set, folder) =>
        {
            var outside = Directory.CreateDirectory(Path.Combine(set.Outside, inside)).FullName;
            foreach (var (path, bytes) in decoys)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(outside, path))!);
                File.WriteAllBytes(Path.Combine(outside, path), bytes(set));
            }
            var link = Path.Combine(folder, inside);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            if (Directory.Exists(link)) Directory.Delete(link, recursive: true);
            Directory.CreateSymbolicLink(link, outside);
        };

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(string existing, string name);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    /// <summary>Adds to a store a record of this many letters, written as it goes: the JSON writer refuses a string so long.</summary>
    private static void Swell(string store, int letters)
    {
        var rest = File.ReadAllText(store).TrimStart()[1..];
        using var writer = new StreamWriter(store);
        writer.Write("{\"HUGE-DATA\":\"");
        var block = new string('x', 1 << 20);
        for (int written = 0; written < letters; written += block.Length) writer.Write(block);
        writer.Write("\",");
        writer.Write(rest);
    }

    /// <summary>A folder in the save's place, and the save as the backup beside it.</summary>
    private static void InPlaceOfTheSave(string folder)
    {
        var store = Path.Combine(folder, SavedGame.FileName);
        File.Move(store, Path.Combine(folder, "store.backup.json"));
        Directory.CreateDirectory(Path.Combine(store, "inside"));
    }

    private static void Cut(string file) => File.WriteAllText(file, File.ReadAllText(file)[..(int)(new FileInfo(file).Length / 2)]);

    // Checks of a case's own damage.

    /// <summary>The tour reached what it is for: the opponents' pictures and a jigsaw picture were fetched.</summary>
    private static string? Toured(Evidence evidence) =>
        !evidence.Exchanges.Any(exchange => exchange.Path.StartsWith(ContentSet.Root + ContentSet.PathOf("avatar_"), StringComparison.Ordinal))
            ? "the tour fetched no opponent's picture"
            : !evidence.Exchanges.Any(exchange => exchange.Path.Contains(Constant.ServerPuzzleFolder, StringComparison.Ordinal))
            ? "the tour fetched no jigsaw picture"
            : null;

    /// <summary>A hostile skin must not stay installed, or it would be worn at every later start.</summary>
    private static string? Refused(Evidence evidence) =>
        evidence.Installed(Worn) is not null ? $"the hostile {Worn} bundle stays installed" : null;

    /// <summary>A cut transfer may be resumed, but what is installed must be the whole bundle.</summary>
    private static string? Whole(Evidence evidence) =>
        evidence.Installed(Worn) is { } path && !File.ReadAllBytes(path).AsSpan().SequenceEqual(evidence.Content.File(WornPath))
            ? $"a cut {Worn} bundle is installed"
            : null;

    private static string? AvatarsRefused(Evidence evidence) => AvatarNames(evidence.Content)
        .FirstOrDefault(name => evidence.Installed(name) is not null) is { } kept ? $"the hostile {kept} stays installed" : null;

    /// <summary>A body must stop at what the table declares, and a reply held in memory at a cap.</summary>
    private static Func<Evidence, string?> HungUpOn(string path) => evidence =>
    {
        const long Slack = 16 * HostileCase.Megabyte;
        var taken = evidence.For(path).Select(exchange => exchange.BytesSent).DefaultIfEmpty().Max();
        return taken > Slack ? $"read {WatchedProcess.Megabytes(taken)} of an endless {path}" : null;
    };

    /// <summary>A transfer that crawls or stays silent must be given up, so that the downloads behind it can start.</summary>
    private static Func<Evidence, string?> GaveUpOn(string path, double within) => evidence =>
        evidence.For(path).FirstOrDefault() is not { } exchange ? $"never asked for {path}"
        : exchange.DroppedAfter is { } after && after <= within ? null
        : $"still waiting on {path} after {within} s";

    private static string? KeptProgress(Evidence evidence) =>
        evidence.Saved.Record("USER-DATA")["analyzingData"]?["gamesPlayed"]?.GetValue<int>() == 40
            ? null
            : "the player's record was reset: the games played are gone";

    private static string? KeptSkins(Evidence evidence) =>
        evidence.Saved.Record("PROP-DATA")["Skins"]?.AsObject() is { } skins && skins.ContainsKey("3")
            ? null
            : "the props record was reset: the owned skins are gone";

    /// <summary>
    /// The game says that it could not save, and where: the notice on screen shows the same reason and folder.
    /// </summary>
    private static string? Told(Evidence evidence) =>
        evidence.Log.Split('\n').Any(line =>
            line.Contains(NotSaved, StringComparison.Ordinal) && line.Contains(evidence.Box.Data, StringComparison.Ordinal))
            ? null
            : "the game never said that it could not save in the data folder";

    /// <summary>The game wrote its save once more, or said that it could not; either way it left no half-written file.</summary>
    private static string? SavedOrTold(Evidence evidence)
    {
        var store = Path.Combine(evidence.Box.Data, SavedGame.FileName);
        if (Directory.EnumerateFiles(evidence.Box.Data, "*.tmp").FirstOrDefault() is { } left) return $"left {Path.GetFileName(left)}";
        bool saved = File.Exists(store) && File.GetLastWriteTimeUtc(store) > evidence.Box.Marked;
        return saved || evidence.Log.Contains(NotSaved, StringComparison.Ordinal) ? null : "never saved again, and never said so";
    }

    /// <summary>The folder was set aside, and the save written in its place with the backup's progress.</summary>
    private static string? SavedPastTheFolder(Evidence evidence) =>
        File.Exists(Path.Combine(evidence.Box.Data, SavedGame.FileName)) ? KeptProgress(evidence) : "the save was never written past the folder in its place";

    /// <summary>The game saved while it played, and never said that it could not, and left no file half-written.</summary>
    private static string? SavedPast(Evidence evidence)
    {
        var store = Path.Combine(evidence.Box.Data, SavedGame.FileName);
        if (evidence.Log.Contains(NotSaved, StringComparison.Ordinal)) return "could not save";
        if (!File.Exists(store) || File.GetLastWriteTimeUtc(store) <= evidence.Box.Marked) return "never saved";
        return Directory.EnumerateFiles(evidence.Box.Data, "*.tmp").FirstOrDefault() is { } left ? $"left {Path.GetFileName(left)}" : null;
    }

    /// <summary>The folder in the file's place was moved aside whole, and the log says so once.</summary>
    private static string? SetAsideOnce(Evidence evidence, string file)
    {
        var aside = Path.Combine(evidence.Box.Data, file + ".damaged-1");
        return Directory.Exists(Path.Combine(aside, "kept")) ? ToldOnce(evidence, file) : $"the folder in the place of {file} was not set aside whole";
    }

    /// <summary>The log tells once what became of what stood in the file's place: set aside, or removed.</summary>
    private static string? ToldOnce(Evidence evidence, string file)
    {
        var path = Path.Combine(evidence.Box.Data, file);
        int told = evidence.Log.Split('\n').Count(line => line.Contains(path + ",", StringComparison.Ordinal) || line.Contains(path + ".damaged-", StringComparison.Ordinal));
        return told == 1 ? null : $"the log told {told} times of what stood in the place of {file}";
    }

    /// <summary>Every line of the journal is whole: one JSON object, ended.</summary>
    private static string? WholeLines(Evidence evidence)
    {
        var text = File.ReadAllText(Path.Combine(evidence.Box.Data, Events));
        if (text.Length > 0 && !text.EndsWith('\n')) return "the journal ends in half a line";
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                if (JsonNode.Parse(line) is not JsonObject) return $"a journal line is no object: {line[..Math.Min(line.Length, 80)]}";
            }
            catch (System.Text.Json.JsonException)
            {
                return $"a journal line is torn: {line[..Math.Min(line.Length, 80)]}";
            }
        }
        return null;
    }

    /// <summary>A store that cannot be written keeps what it had, and leaves nothing half-written.</summary>
    private static string? KeptSave(Evidence evidence) =>
        Directory.EnumerateFiles(evidence.Box.Data, "*.tmp").FirstOrDefault(file => new FileInfo(file).Length == 0) is { } empty
            ? $"left an empty {Path.GetFileName(empty)}"
            : KeptProgress(evidence) ?? KeptSkins(evidence);
}
