using System.Buffers.Binary;
using System.Text;

namespace Brovani.Engine;

/// <summary>Writes a macOS icon file: one picture at each size that Finder and the Dock look for, each kept as PNG.</summary>
public static class AppleIconFile
{
    private const int HeaderBytes = 8;

    // Each entry's type names a size; the types for a double-density screen come in pairs with the plain ones of twice the side.
    private static readonly (string Type, int Side)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static void Write(Stream output, Sprite art)
    {
        var pictures = Entries.Select(entry => art.ToPng(entry.Side, entry.Side)).ToArray();
        Span<byte> header = stackalloc byte[HeaderBytes];
        WriteHeader(output, header, "icns", HeaderBytes + pictures.Sum(picture => HeaderBytes + picture.Length));
        for (int i = 0; i < Entries.Length; i++)
        {
            WriteHeader(output, header, Entries[i].Type, HeaderBytes + pictures[i].Length);
            output.Write(pictures[i]);
        }
    }

    /// <summary>The sides of the pictures, in the order of the file.</summary>
    public static IEnumerable<int> Sides => Entries.Select(entry => entry.Side);

    // A type of four letters, then the length, big-endian, of the whole including these eight bytes.
    private static void WriteHeader(Stream output, Span<byte> header, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        output.Write(header);
    }
}
