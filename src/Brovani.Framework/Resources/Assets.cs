using System.Text;

namespace Brovani.Framework;

/// <summary>A text file as an asset.</summary>
public sealed record TextAsset(string Text);

/// <summary>A tree declared in code, as an asset: every instance is built afresh.</summary>
public sealed class Template(Func<Node> build)
{
    public Node Instantiate() => build();
}

/// <summary>Turns files into assets, and frees them.</summary>
public static class Assets
{
    /// <summary>The asset that a file of this name holds; null when it is damaged.</summary>
    public static object? Decode(string fileName, byte[] bytes) => new TextAsset(Encoding.UTF8.GetString(bytes));

    // WIRE(Sprite): decode pictures here and in Decode
    public static object? DecodePicture(byte[] bytes) => null;

    public static void Unload(object? asset) => (asset as IDisposable)?.Dispose();
}
