using System.Text;

namespace Brovani.Framework;

/// <summary>A text file as an asset.</summary>
public sealed record TextAsset(string Text);

/// <summary>A tree declared in code, as an asset: every instance is built afresh.</summary>
public sealed class Template(Func<Node> build)
{
    public Node Instantiate() => build();
}

/// <summary>Sprites by name, each made when it is first asked for.</summary>
public sealed class SpriteAtlas(Func<string, Sprite?> make)
{
    private readonly Dictionary<string, Sprite?> _sprites = [];

    public Sprite? GetSprite(string name) => _sprites.TryGetValue(name, out var sprite) ? sprite : _sprites[name] = make(name);
}

/// <summary>Turns files into assets. An asset is plain memory: to unload it is to let go of it.</summary>
public static class Assets
{
    /// <summary>
    /// The asset that a file of this name holds; null when it is damaged. A bundle comes from outside, so its art is checked and
    /// parsed here rather than on the draw path.
    /// </summary>
    public static object? Decode(string fileName, byte[] bytes)
    {
        try
        {
            return Path.GetExtension(fileName).ToLowerInvariant() switch
            {
                ".svg" => Sprite.FromSvgNow(Encoding.UTF8.GetString(bytes)),
                ".png" or ".jpg" => Sprite.Decode(bytes),
                _ => new TextAsset(Encoding.UTF8.GetString(bytes)),
            };
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
