namespace Brovani.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ranks_get_their_english_suffix() => Assert.Equal(
        "0th 1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 101st 112th -1th",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 22, 101, 112, -1 }
            .Select(n => n + new SuffixUtility().GetOrdinalSuffix(n))));

    [Fact]
    public void The_programs_carry_the_version_that_the_settings_show() =>
        Assert.Equal(Constant.VersionName, typeof(Constant).Assembly.GetName().Version?.ToString(3));

    [Fact]
    public void A_nick_id_keeps_its_leading_zeros()
    {
        var ids = Enumerable.Range(0, 2000).Select(_ => new NumberUtility().RandomNickId(2)).ToHashSet();

        Assert.Equal(Enumerable.Range(0, 100).Select(id => $"{id:00}"), ids.Order());
    }

    [Fact]
    public void Copying_a_file_onto_itself_leaves_it_whole()
    {
        Assert.True(FileUtility.SafeWriteAllText(At("new/a.txt"), "abc"));

        Assert.True(FileUtility.SafeCopyFile(At("new/a.txt"), At("new/../new/a.txt")));
        Assert.True(FileUtility.SafeCopyFile(At("new/a.txt"), At("other/b.txt")));

        Assert.Equal("abc", FileUtility.SafeReadAllText(At("new/a.txt"), maxBytes: 3));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", FileUtility.CreateMD5ForFile(At("other/b.txt")));
    }

    /// <summary>A copy goes to a new file of its own, whatever stands in its place: a link, live or leading nowhere yet, or a second name.</summary>
    [Fact]
    public void A_copy_into_the_data_folder_writes_nothing_through_a_link_in_the_target_s_place()
    {
        var outside = Directory.CreateTempSubdirectory("brovani-outside-").FullName;
        FileUtility.SafeWriteAllText(At("a.txt"), "abc");
        File.WriteAllText(Path.Combine(outside, "kept.txt"), "kept");
        File.CreateSymbolicLink(At("live.txt"), Path.Combine(outside, "kept.txt"));
        File.CreateSymbolicLink(At("nowhere.txt"), Path.Combine(outside, "made.txt"));
        File.WriteAllText(Path.Combine(outside, "shared.txt"), "shared");
        if (!OperatingSystem.IsWindows()) Assert.Equal(0, Link(Path.Combine(outside, "shared.txt"), At("second.txt")));

        foreach (string target in new[] { "live.txt", "nowhere.txt", "second.txt" })
            Assert.True(FileUtility.SafeCopyFile(At("a.txt"), At(target)));

        Assert.Equal(["kept.txt", "shared.txt"], Directory.GetFiles(outside).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(outside, "kept.txt")));
        Assert.Equal("shared", File.ReadAllText(Path.Combine(outside, "shared.txt")));
        Assert.All(new[] { "live.txt", "nowhere.txt", "second.txt" }, target => Assert.Equal("abc", File.ReadAllText(At(target))));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void A_record_written_into_the_data_folder_replaces_a_link_or_a_second_name_in_its_place_and_not_what_it_leads_to()
    {
        var outside = Directory.CreateTempSubdirectory("brovani-outside-").FullName;
        var writers = new (string Name, Func<string, bool> Write)[]
        {
            ("bytes", path => { FileUtility.CreateFile(path, [1, 2, 3]); return true; }),
            ("xml", path => BinarySerializeOpt.Xmlserialize(path, new ServerInfo())),
            ("binary", path => BinarySerializeOpt.BinarySerilize(path, new ResDatas.SerializeData([]))),
        };
        foreach (var (name, write) in writers)
        {
            File.WriteAllText(Path.Combine(outside, $"{name}.linked"), "kept");
            File.WriteAllText(Path.Combine(outside, $"{name}.shared"), "kept");
            File.CreateSymbolicLink(At($"{name}.linked"), Path.Combine(outside, $"{name}.linked"));
            Assert.Equal(0, Link(Path.Combine(outside, $"{name}.shared"), At($"{name}.shared")));

            Assert.True(write(At($"{name}.linked")) && write(At($"{name}.shared")));
            Assert.Null(new FileInfo(At($"{name}.linked")).LinkTarget);
        }

        Assert.All(Directory.GetFiles(outside), file => Assert.Equal("kept", File.ReadAllText(file)));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void A_folder_in_the_place_of_a_text_or_of_its_draft_is_set_aside_and_a_failure_is_logged_once()
    {
        Directory.CreateDirectory(At("table.json/kept"));
        Directory.CreateDirectory(At("table.json.tmp/kept"));
        Assert.True(FileUtility.SafeWriteAllText(At("table.json"), "{}"));
        Assert.Equal("{}", File.ReadAllText(At("table.json")));
        Assert.True(Directory.Exists(At("table.json.damaged-1/kept")) && Directory.Exists(At("table.json.tmp.damaged-1/kept")));

        FileUtility.SafeWriteAllText(At("file"), "");
        for (int i = 0; i < 3; i++) Assert.False(FileUtility.SafeWriteAllText(At("file/inside.txt"), ""));
        Assert.Single(_game.Logs, log => log.Text.StartsWith("SafeWriteAllText failed!", StringComparison.Ordinal));
    }

    [Fact]
    public void Safe_operations_report_a_failure_instead_of_throwing()
    {
        FileUtility.SafeWriteAllText(At("file"), "");

        Assert.False(FileUtility.SafeWriteAllText(At("file/inside.txt"), ""));
        Assert.Contains(_game.Logs, log => log.Text.StartsWith("SafeWriteAllText failed!"));
        Assert.False(FileUtility.SafeCopyFile(At("missing"), At("copy")));
        Assert.Null(FileUtility.SafeReadAllText(At("missing"), maxBytes: 3));
        Assert.Equal("", FileUtility.CreateMD5ForFile(At("missing")));
    }

    [Fact]
    public void A_link_is_not_read_through_and_removing_it_leaves_its_target_as_it_was()
    {
        var outside = Path.Combine(Directory.CreateTempSubdirectory("brovani-outside-").FullName, "kept.txt");
        File.WriteAllText(outside, "kept");
        File.SetAttributes(outside, FileAttributes.ReadOnly);
        File.CreateSymbolicLink(At("link.txt"), outside);

        Assert.Null(FileUtility.SafeReadAllText(At("link.txt"), maxBytes: 100));
        Assert.True(FileUtility.SafeDeleteFile(At("link.txt")));

        Assert.False(File.Exists(At("link.txt")));
        Assert.Equal(FileAttributes.ReadOnly, File.GetAttributes(outside) & FileAttributes.ReadOnly);
        File.SetAttributes(outside, FileAttributes.Normal);
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "link")]
    private static extern int Link(string existing, string name);

    private string At(string path) => Path.Combine(_game.DataFolder, path);
}
