using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Brovani.Services;

/// <summary>Records as XML or binary files. The caller names the type: no file decides what is created.</summary>
public static class BinarySerializeOpt
{
    // A patch list names a few hundred files.
    private const long MaxXmlBytes = 4 << 20;

    public static T? XmlDeserialize<T>(string path) where T : class => (T?)XmlDeserialize(path, typeof(T));

    public static object? XmlDeserialize(string path, Type type)
    {
        try
        {
            var file = DataFiles.ReadStream(path, MaxXmlBytes) ?? throw new FileNotFoundException("No plain file of its size.", path);
            using var reader = XmlReader.Create(file, new XmlReaderSettings { CloseInput = true });
            return new XmlSerializer(type).Deserialize(reader);
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidOperationException or XmlException)
        {
            Log.Error($"此xml无法转成二进制: {path},{error.Message}");
            return null;
        }
    }

    public static bool Xmlserialize(string path, object obj)
    {
        try
        {
            using var writer = new StreamWriter(DataFiles.Clear(path), append: false, Encoding.UTF8);
            new XmlSerializer(obj.GetType()).Serialize(writer, obj);
            return true;
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidOperationException)
        {
            Log.Error($"此类无法转换成xml {obj.GetType()},{error.Message}");
            return false;
        }
    }

    /// <summary>The bundle table is the only record that has a binary form.</summary>
    public static bool BinarySerilize(string path, object obj)
    {
        if (obj is ResDatas.SerializeData table && new BinarySerializer().SerializeBinary(path, table)) return true;
        Log.Error($"此类无法转换成二进制 {obj.GetType()},it is no bundle table, or {path} cannot be written");
        return false;
    }
}
