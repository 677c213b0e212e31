/*
 * Sets up a run's content access in its constructor: it provides the Http client, then mounts
 * resource paths on functions that produce the asset. Mount triggers this through Run.Get, which
 * is why the constructor holds all the work.
 */
using System.Text;

namespace Brovani.Services;

/// <summary>Connects a run to what ships with the game: its built-in resources and its content server.</summary>
public sealed class GameResources
{
    public const string DefaultAvatar = "Texture/Avatar/" + PlayerInfo.DefaultAvatar;

    public GameResources()
    {
        var content = ShippedContent.Default;
        // A contentServer setting that is no absolute address leaves ContentServer answering from
        // the shipped content.
        Run.Provide(new Http(new ContentServer(content, Run.Get<GameContent>().Network.contentServer)));

        // Find can return null, but ShippedContent adds this file whenever it assembles its table.
        MountText("AppVersion", () => Encoding.UTF8.GetString(content.Find(AppVersion.FileName)!));
        MountText("TextAssets/local_players", () => ContentFiles.ReadText(AvatarLooks.LocalRosterFile));
        MountText("Version", () => ContentFiles.ReadText("patch/Version.txt"));
        MountText("ABMD5", () => ContentFiles.ReadText("patch/ABMD5.json"));
        BuiltInResources.Mount(DefaultAvatar, rest => rest == "" ? Picture(content.Avatars.DefaultSvg) : null);
        // rest is what follows the mounted path: "image_12" gives "12", and text that is no number
        // or no built-in id gives null.
        BuiltInResources.Mount("Texture/Avatar/image_", rest =>
            int.TryParse(rest, out var id) && content.Avatars.IsBuiltIn(id) ? Picture(content.Avatars.Svg(id)) : null);
        BuiltInResources.Mount("Puzzle/", PuzzleArt);
    }

    /// <summary>Does its work once in a run.</summary>
    public static void Mount() => Run.Get<GameResources>();

    /// <summary>The picture content/puzzles/<paramref name="name"/>.svg, if there is one.</summary>
    public static Sprite? PuzzleArt(string name) => ContentFiles.PathOf($"puzzles/{name}.svg") is var file && File.Exists(file)
        ? Sprite.Shared(file, () => Sprite.FromSvg(File.ReadAllText(file)))
        : null;

    private static void MountText(string path, Func<string> read) =>
        BuiltInResources.Mount(path, rest => rest == "" ? new TextAsset(read()) : null);

    /// <summary>
    /// The SVG text itself is the sharing key, whereas PuzzleArt shares by file path.
    /// </summary>
    private static Sprite? Picture(string? svg) => svg is null ? null : Sprite.Shared(svg, () => Sprite.FromSvg(svg));
}
