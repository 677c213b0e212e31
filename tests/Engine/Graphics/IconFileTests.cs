using System.Buffers.Binary;
using SkiaSharp;

namespace Brovani.Tests;

public sealed class IconFileTests
{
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

        Assert.Equal([0, 0, 1, 0, (byte)sides.Length, 0], file[..6]);
        int end = 6 + 16 * sides.Length;
        for (int i = 0; i < sides.Length; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            Assert.Equal(sides[i] % 256, entry[0]);
            Assert.Equal(sides[i] % 256, entry[1]);
            int length = BitConverter.ToInt32(entry[8..]), offset = BitConverter.ToInt32(entry[12..]);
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
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        int offset = 8;
        foreach (int side in AppleIconFile.Sides)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(offset + 8, length - 8));
            Assert.Equal((side, side), (picture.Width, picture.Height));
            Assert.Equal(SKColors.Red, picture.GetPixel(side / 2, side / 2));
            offset += length;
        }
        Assert.Equal(file.Length, offset);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(257)]
    public void A_side_that_the_format_cannot_hold_is_refused(int side) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => IconFile.Write(Stream.Null, Red, [16, side]));
}
