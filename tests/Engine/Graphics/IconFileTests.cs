/*
 * Reads icon files back byte by byte, without the code that wrote them, and decodes each picture
 * found inside. The first tests write a plain red sprite to memory and follow the Windows and
 * macOS layouts from header to last byte. The last one takes the icons carried beside the tests
 * apart in the same way and compares their pixels with the window art drawn afresh.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Brovani.Tests;

public sealed class IconFileTests
{
    /// <summary>
    /// One flat colour over the whole area, so the middle pixel is pure red at whatever size it is
    /// drawn.
    /// </summary>
    private static readonly Sprite Red = Sprite.Painted(new Vector2(10, 10), (canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    });

    [Fact]
    public void Each_size_is_a_whole_picture_of_that_size_where_its_entry_points()
    {
        int[] sides = [16, 48, 256];
        using var stream = new MemoryStream();
        IconFile.Write(stream, Red, sides);
        byte[] file = stream.ToArray();

        // Two zero bytes, then the type 1 for icons and the number of pictures, each as a
        // little-endian 16-bit number.
        Assert.Equal([0, 0, 1, 0, (byte)sides.Length, 0], file[..6]);
        // The pictures start after the header and one 16-byte entry each: 6 + 16 * 3 = 54 here.
        int end = 6 + 16 * sides.Length;
        for (int i = 0; i < sides.Length; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            // A side is held in one byte, in which 256 is written as 0.
            Assert.Equal(sides[i] % 256, entry[0]);
            Assert.Equal(sides[i] % 256, entry[1]);
            int length = BitConverter.ToInt32(entry[8..]), offset = BitConverter.ToInt32(entry[12..]);
            // Each picture must begin where the one before ended, so there are no gaps or
            // overlaps.
            Assert.Equal(end, offset);
            end += length;

            using var picture = SKBitmap.Decode(file.AsSpan(offset, length));
            Assert.Equal((sides[i], sides[i]), (picture.Width, picture.Height));
            Assert.Equal(SKColors.Red, picture.GetPixel(sides[i] / 2, sides[i] / 2));
        }
        Assert.Equal(file.Length, end);
    }

    [Fact]
    public void The_macOS_file_holds_its_entries_end_to_end_each_a_whole_picture_of_its_size()
    {
        using var stream = new MemoryStream();
        AppleIconFile.Write(stream, Red);
        byte[] file = stream.ToArray();

        Assert.Equal("icns"u8.ToArray(), file[..4]);
        // The length in the header is big-endian and counts the whole file, its own 8 bytes
        // included.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        int offset = 8;
        foreach (int side in AppleIconFile.Sides)
        {
            // An entry's length counts its 8 bytes of type and length too, so the picture is 8
            // shorter and the next entry starts exactly this far on.
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(offset + 8, length - 8));
            Assert.Equal((side, side), (picture.Width, picture.Height));
            Assert.Equal(SKColors.Red, picture.GetPixel(side / 2, side / 2));
            offset += length;
        }
        Assert.Equal(file.Length, offset);
    }

    /// <summary>
    /// The values just outside 1 to 256. The valid 16 beside them shows that one bad side is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(257)]
    public void A_side_that_the_format_cannot_hold_is_refused(int side) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => IconFile.Write(Stream.Null, Red, [16, side]));

    // The icons are drawn once by the workbench's icon verb and carried as files: each of their pictures must still be the die of
    // the window's art at its size, so that a change of the art cannot leave the desktop, Windows or macOS showing the old one.
    [Fact]
    public void Every_carried_icon_is_the_window_art_drawn_at_its_size()
    {
        var art = Sprite.Art(Desktop.Application.IconArt);
        string folder = Path.Combine(AppContext.BaseDirectory, "CarriedIcons");
        var pictures = new List<(string Name, byte[] Png)>();
        foreach (string png in Directory.GetFiles(Path.Combine(folder, "hicolor"), "*.png", SearchOption.AllDirectories))
            pictures.Add((Path.GetRelativePath(folder, png), File.ReadAllBytes(png)));
        byte[] ico = File.ReadAllBytes(Path.Combine(folder, "Brovani.ico")), icns = File.ReadAllBytes(Path.Combine(folder, "Brovani.icns"));
        // The count of pictures is at byte 4; length and offset are at 8 and 12 within each entry,
        // as in the first test.
        for (int i = 0; i < BitConverter.ToUInt16(ico, 4); i++)
        {
            int length = BitConverter.ToInt32(ico, 6 + 16 * i + 8), offset = BitConverter.ToInt32(ico, 6 + 16 * i + 12);
            pictures.Add(($"Brovani.ico #{i}", ico[offset..(offset + length)]));
        }
        // Steps from entry to entry by the length each one states, starting after the file's
        // 8-byte header.
        for (int offset = 8; offset < icns.Length; offset += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4)))
            pictures.Add(($"Brovani.icns at {offset}", icns[(offset + 8)..(offset + BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4)))]));

        // Without a least number, a missing or half-read set of icons would pass the loop below
        // unnoticed.
        Assert.True(pictures.Count >= 8 + 8 + AppleIconFile.Sides.Count(), $"{pictures.Count} pictures");
        foreach (var (name, png) in pictures)
        {
            using var carried = SKBitmap.Decode(png);
            using var drawn = SKBitmap.Decode(art.ToPng(carried.Width, carried.Height));
            // Decoded pixels are compared, not the PNG bytes, so a different compression of the
            // same picture does not count as a change.
            Assert.True(carried.Pixels.SequenceEqual(drawn.Pixels), $"{name} ({carried.Width}x{carried.Height}) is not the art of today");
        }
    }
}
