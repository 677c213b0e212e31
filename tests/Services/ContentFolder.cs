/*
 * Builds a temporary content root on construction, copying the real rosters and avatars and
 * writing tiny skins and a picture, and deletes it on Dispose.
 */
namespace Brovani.Tests;

/// <summary>A small content folder: the real rosters and avatars, one skin and one jigsaw picture.</summary>
internal sealed class ContentFolder : IDisposable
{
    public const string Art =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="red"/></svg>""";

    public ContentFolder()
    {
        foreach (var folder in new[] { "rosters", "avatars" })
        {
            foreach (var file in Directory.GetFiles(ContentFiles.PathOf(folder)))
                Write($"{folder}/{Path.GetFileName(file)}", File.ReadAllText(file));
        }

        // The pattern path is relative to the skins folder, so the picture is written to
        // skins/art.
        Write("skins/marble.json", """{ "pattern": "art/veins.svg" }""");
        Write("skins/built-in/plain.json", "{}");
        Write("skins/art/veins.svg", Art);
        Write("puzzles/meadow.svg", Art);
    }

    /// <summary>
    /// Initialized before the constructor body runs, which writes below it.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("brovani-content-").FullName;

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private void Write(string path, string text)
    {
        // WriteAllText creates no folders, so the parent must exist first.
        FileUtility.CheckFileAndCreateDirWhenNeeded(Path.Combine(Root, path));
        File.WriteAllText(Path.Combine(Root, path), text);
    }
}
