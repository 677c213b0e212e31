namespace Brovani.Engine;

/// <summary>Writes a Windows icon file: one picture at several sizes, each kept as PNG, which every Windows since Vista reads.</summary>
public static class IconFile
{
    private const int HeaderBytes = 6, EntryBytes = 16, LargestSide = 256;

    public static void Write(Stream output, Sprite art, ReadOnlySpan<int> sides)
    {
        var pictures = new byte[sides.Length][];
        for (int i = 0; i < sides.Length; i++)
        {
            if (sides[i] is < 1 or > LargestSide) throw new ArgumentOutOfRangeException(nameof(sides), sides[i], "An icon is 1 to 256 pixels wide.");
            pictures[i] = art.ToPng(sides[i], sides[i]);
        }

        using var file = new BinaryWriter(output, System.Text.Encoding.UTF8, leaveOpen: true);
        file.Write((short)0);
        file.Write((short)1);
        file.Write((short)sides.Length);
        int offset = HeaderBytes + EntryBytes * sides.Length;
        for (int i = 0; i < sides.Length; i++)
        {
            // A byte holds the side, and 0 stands for 256.
            file.Write((byte)sides[i]);
            file.Write((byte)sides[i]);
            file.Write((short)0);
            file.Write((short)1);
            file.Write((short)32);
            file.Write(pictures[i].Length);
            file.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (byte[] picture in pictures) file.Write(picture);
    }
}
