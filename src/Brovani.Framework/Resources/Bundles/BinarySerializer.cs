/*
 * Saves a bundle table as a signature followed by nested arrays, each written as a count and then
 * its items. Writing and reading are mirror images built on WriteAll and ReadAll, with no field
 * names or record lengths in the file. A change to one side therefore needs the same change on the
 * other. The overloads that read a path or bytes end in the one that takes a stream.
 */
namespace Brovani.Framework;

/// <summary>Writes and reads the bundle table's file.</summary>
public interface IBinarySerializer
{
    bool SerializeBinary(string path, ResDatas.SerializeData? obj);
    ResDatas.SerializeData? DeserializeBinary(Stream? stream);
    ResDatas.SerializeData? DeserializeBinary(string path);
    ResDatas.SerializeData? DeserializeBinary(byte[] bytes);
}

/// <summary>A fixed-schema encoding: a file can describe a bundle table and nothing else. A damaged one reads as null.</summary>
public sealed class BinarySerializer : IBinarySerializer
{
    private const int Signature = 0x31545242;

    public bool SerializeBinary(string path, ResDatas.SerializeData? obj)
    {
        if (string.IsNullOrEmpty(path) || obj is null)
        {
            Log.Warning(string.IsNullOrEmpty(path) ? "SerializeBinary Without Valid Path." : "SerializeBinary obj is Null.");
            return false;
        }

        try
        {
            // Clear must run before File.Create, which would otherwise write through a link or
            // fail on a folder standing in the file's place.
            using var writer = new BinaryWriter(File.Create(DataFiles.Clear(path)));
            writer.Write(Signature);
            WriteAll(writer, obj.AssetDataGroup, group => Write(writer, group));
            return true;
        }
        catch (Exception e) when (e.IsFileError())
        {
            return false;
        }
    }

    public ResDatas.SerializeData? DeserializeBinary(byte[] bytes) => DeserializeBinary(new MemoryStream(bytes));

    public ResDatas.SerializeData? DeserializeBinary(string path)
    {
        // Null here covers a missing file, a link, an empty file and one longer than
        // ResDatas.MaxBytes.
        if (DataFiles.ReadStream(path, ResDatas.MaxBytes) is { } stream) return DeserializeBinary(stream);
        Log.Warning(string.IsNullOrEmpty(path) ? "DeserializeBinary Without Valid Path." : "DeserializeBinary File Not Exit.");
        return null;
    }

    public ResDatas.SerializeData? DeserializeBinary(Stream? stream)
    {
        if (stream is null)
        {
            Log.Warning("DeserializeBinary Failed!");
            return null;
        }

        // Disposing the reader closes the stream as well, so the caller cannot use it afterwards.
        using var reader = new BinaryReader(stream);
        try
        {
            // A wrong signature stops the read before any count is trusted. A file cut short
            // throws EndOfStreamException, which is an IOException, and so ends as null below.
            return reader.ReadInt32() == Signature ? new(ReadAll(reader, () => ReadGroup(reader))) : null;
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Strings carry their own length, so a group with key "ui" and no bundles or assets takes 11
    /// bytes: 3 for the key and 4 for each of the two counts.
    /// </summary>
    private static void Write(BinaryWriter writer, AssetDataGroup.SerializeData group)
    {
        writer.Write(group.key);
        WriteAll(writer, group.abUnitArray, unit =>
        {
            writer.Write(unit.abName);
            WriteAll(writer, unit.abDepends, writer.Write);
        });
        WriteAll(writer, group.assetDataArray, asset =>
        {
            writer.Write(asset.AssetName);
            writer.Write((short)asset.AssetType);
            writer.Write(asset.AbIndex);
            // The format has no null, so a missing owner is written as an empty string, and
            // ReadGroup turns that back into null.
            writer.Write(asset.OwnerBundleName ?? "");
            writer.Write(asset.AssetObjectTypeCode);
        });
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so their order here is the order of the reads and
    /// has to match Write.
    /// </summary>
    private static AssetDataGroup.SerializeData ReadGroup(BinaryReader reader) => new(
        reader.ReadString(),
        ReadAll(reader, () => new ABUnit(reader.ReadString(), ReadAll(reader, reader.ReadString))),
        ReadAll(reader, () => new AssetData(
            reader.ReadString(),
            (ResLoadType)reader.ReadInt16(),
            reader.ReadInt32(),
            reader.ReadString() is { Length: > 0 } owner ? owner : null,
            reader.ReadInt16())));

    private static void WriteAll<T>(BinaryWriter writer, T[] items, Action<T> write)
    {
        writer.Write(items.Length);
        Array.ForEach(items, write);
    }

    // Grown item by item: a damaged count runs into the end of the file instead of reserving memory.
    private static T[] ReadAll<T>(BinaryReader reader, Func<T> read)
    {
        var items = new List<T>();
        // A count of zero or less gives an empty array.
        for (var left = reader.ReadInt32(); left > 0; left--) items.Add(read());
        return [.. items];
    }
}
