using System.Security.Cryptography;

namespace Brovani.Tests;

internal static class ServedAsset
{
    /// <summary>Serves <paramref name="bytes"/> as the asset of that name, listed with their own size and checksum.</summary>
    public static void Serve(this LoopbackServer server, string name, byte[] bytes)
    {
        server.Put($"HotUpdate_1/{name}", bytes);
        server.EditTable(table => (table.Assets[name].size, table.Assets[name].md5) = (bytes.Length, MD5Utils.FormatMD5(MD5.HashData(bytes))));
    }
}
