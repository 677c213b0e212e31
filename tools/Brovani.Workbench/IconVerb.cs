namespace Brovani.Workbench;

/// <summary>Draws the window's icon as the icon file that the program carries: a Windows one, or a macOS one for a name in .icns.</summary>
internal static class IconVerb
{
    // The sizes that Windows looks for at the usual display scales, from a small list to a large tile.
    private static ReadOnlySpan<int> Sides => [16, 20, 24, 32, 40, 48, 64, 256];

    public static int Run(string path)
    {
        var art = Sprite.Art(Desktop.Application.IconArt);
        using (var file = File.Create(path))
        {
            if (Path.GetExtension(path) == ".icns") AppleIconFile.Write(file, art);
            else IconFile.Write(file, art, Sides);
        }
        Console.WriteLine(path);
        return 0;
    }
}
