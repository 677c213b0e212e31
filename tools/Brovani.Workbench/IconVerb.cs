namespace Brovani.Workbench;

/// <summary>
/// Draws the window's icon as the icon files that the program carries: a Windows one, a macOS one for a name in .icns, or, for a
/// name that ends in a slash, a Linux icon theme's folders with a picture at each size.
/// </summary>
internal static class IconVerb
{
    // The sizes that Windows looks for at the usual display scales, from a small list to a large tile.
    private static ReadOnlySpan<int> Sides => [16, 20, 24, 32, 40, 48, 64, 256];

    // The sizes that Linux desktops look for in an icon theme, from a menu's line to a launcher's grid on a dense screen.
    private static ReadOnlySpan<int> ThemeSides => [16, 24, 32, 48, 64, 128, 256, 512];

    public static int Run(string path)
    {
        var art = Sprite.Art(Desktop.Application.IconArt);
        if (path.EndsWith('/'))
        {
            foreach (int side in ThemeSides)
            {
                string file = Path.Combine(path, $"{side}x{side}", "apps", $"{Desktop.GameWindow.AppId}.png");
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllBytes(file, art.ToPng(side, side));
                Console.WriteLine(file);
            }
            return 0;
        }

        using (var file = File.Create(path))
        {
            if (Path.GetExtension(path) == ".icns") AppleIconFile.Write(file, art);
            else IconFile.Write(file, art, Sides);
        }
        Console.WriteLine(path);
        return 0;
    }
}
