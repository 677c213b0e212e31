namespace Brovani.Workbench;

/// <summary>Draws the window's icon as the Windows icon file that the executable carries.</summary>
internal static class IconVerb
{
    // The sizes that Windows looks for at the usual display scales, from a small list to a large tile.
    private static ReadOnlySpan<int> Sides => [16, 20, 24, 32, 40, 48, 64, 256];

    public static int Run(string path)
    {
        using (var file = File.Create(path)) IconFile.Write(file, Sprite.Art(Desktop.Application.IconArt), Sides);
        Console.WriteLine(path);
        return 0;
    }
}
