namespace Brovani.Workbench;

/// <summary>A contact sheet for each folder of art.</summary>
internal sealed class ArtShots : Shots
{
    private const float Gap = 12, CaptionHeight = 26;

    public ArtShots()
    {
        foreach (string folder in Directory.GetDirectories(ContentFiles.PathOf("art")).Order())
        {
            Sheet($"Art-{Path.GetFileName(folder)}", () => ContactSheet(folder), settle: 0);
        }
    }

    private static GridLayout ContactSheet(string folder)
    {
        string[] files = [.. Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order()];
        int columns = Math.Max(2, (int)Math.Ceiling(Math.Sqrt(files.Length * 0.8)));
        int rows = (files.Length + columns - 1) / columns;
        // As large as fits both ways, so that a short list on a wide screen is not cut off at the foot.
        float side = Math.Min((Screen.Width - Gap) / columns - Gap, (Screen.Height - Gap) / rows - Gap - CaptionHeight);
        return Grid(columns, new Vector2(side, side + CaptionHeight), new Vector2(Gap), files.Select(file => Column(0,
            new Image(Sprite.Art(Path.GetRelativePath(ContentFiles.PathOf("art"), Path.ChangeExtension(file, null)))).Size(side),
            new Label(Path.GetFileNameWithoutExtension(file), 20).OneLine(side))));
    }
}
