/*
 * Checks which zip archives AssetBundle accepts. Zip builds an archive in memory, and Open writes
 * it to a temporary folder and loads it from there, where null means refused. Dispose removes the
 * folder after each test.
 */
using System.IO.Compression;
using System.Text;

namespace Brovani.Tests;

public sealed class AssetBundleTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brovani-bundle-").FullName;

    [Fact]
    public void A_bundle_of_ordinary_files_opens_packed_or_stored()
    {
        var skin = ShippedContent.Default.ServedSkin("royal")!;
        var files = skin.FileNames.Select(name => (name, Encoding.UTF8.GetBytes(skin.ReadText(name)!))).ToList();

        Assert.Equal(files.Select(file => file.name), Open(Zip(files, CompressionLevel.SmallestSize))!.FileNames);
        Assert.Equal(files.Select(file => file.name), Open(skin.ToBytes())!.FileNames);
        // Exactly MaxEntries files must still open; the next test adds one more and expects null.
        Assert.NotNull(Open(Zip(Many(AssetBundle.MaxEntries))));
    }

    [Fact]
    public void One_that_inflates_too_far_or_too_steeply_or_holds_too_many_files_is_no_bundle()
    {
        // Zeros pack to almost nothing. 64 MiB is too much in total, while 2 MiB is refused for
        // how steeply it inflates.
        Assert.Null(Open(Zip([("skin.json", new byte[64 << 20])])));
        Assert.Null(Open(Zip([("skin.json", new byte[2 << 20])])));
        Assert.Null(Open(Zip(Many(AssetBundle.MaxEntries + 1))));
        // Nine files of 1 MiB random data, stored unpacked, have a ratio near one, so it is their
        // total size that must be refused. The seeds keep the bytes the same on every run.
        Assert.Null(Open(Zip([.. Enumerable.Range(0, 9).Select(i => ($"{i}.png", new Random(i).GetItems<byte>(new byte[256], 1 << 20)))],
            CompressionLevel.NoCompression)));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static (string, byte[])[] Many(int count) => [.. Enumerable.Range(0, count).Select(i => ($"{i}.txt", "x"u8.ToArray()))];

    private static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files, CompressionLevel level = CompressionLevel.Optimal)
    {
        var packed = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                // Closed at the end of each pass, because an archive being created allows only one
                // open entry at a time.
                using var stream = zip.CreateEntry(name, level).Open();
                stream.Write(bytes);
            }
        }

        return packed.ToArray();
    }

    private AssetBundle? Open(byte[] zip)
    {
        // A new name for each call, as one test opens several archives in the same folder.
        var path = Path.Combine(_folder, Path.GetRandomFileName());
        File.WriteAllBytes(path, zip);
        return AssetBundle.LoadFromFile(path);
    }
}
