/*
 * Builds a temporary folder from which a published game can be started against a chosen content
 * server. The constructor does all the work, and Program is then the path to start; Dispose
 * deletes the folder, removing the links but not what they point to.
 */
namespace Brovani.Workbench;

/// <summary>
/// A copy of a built game that names a content server of its own. The game finds its content beside its main assembly, so
/// those two and the content are copied, and every other file is linked.
/// </summary>
internal sealed class GameCopy : IDisposable
{
    private const string NetworkFile = "content/config/network.json";

    public GameCopy(string program, string contentServer)
    {
        // Made absolute because the links below store this path, and a relative target would be
        // resolved from the link's own folder.
        var from = Path.GetDirectoryName(Path.GetFullPath(program))!;
        var name = Path.GetFileName(program);
        if (!File.Exists(Path.Combine(from, NetworkFile)))
            throw new IOException($"{program} is not a published game: there is no {NetworkFile} beside it.");
        Folder = Directory.CreateTempSubdirectory("brovani-game-").FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
        {
            var target = Path.Combine(Folder, Path.GetFileName(entry));
            // Content is copied for real because network.json is rewritten below, and writing
            // through a link would change the published game. For a program named "Game", "Game"
            // and "Game.dll" are copied too.
            if (Path.GetFileName(entry) == "content") Copy(entry, target);
            else if (Path.GetFileName(entry) is var file && (file == name || file == name + ".dll")) File.Copy(entry, target);
            else File.CreateSymbolicLink(target, entry);
        }

        var network = Path.Combine(Folder, NetworkFile);
        File.WriteAllText(network, File.ReadAllText(network).Replace("\"contentServer\": \"\"", $"\"contentServer\": \"{contentServer}\""));
        // Replace changes nothing when the exact text is absent, so the file is read again to
        // prove that the address went in.
        if (!File.ReadAllText(network).Contains(contentServer, StringComparison.Ordinal))
            throw new IOException($"{network} does not have the empty content server that the shipped game has.");
        Program = Path.Combine(Folder, name);
    }

    public string Folder { get; }

    public string Program { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from)) Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
