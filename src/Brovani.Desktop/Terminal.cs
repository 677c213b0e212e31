using System.Runtime.InteropServices;
using System.Text;

namespace Brovani.Desktop;

/// <summary>Where the game's words go: the terminal it was started from, if any, and a message box where there is a display.</summary>
internal static unsafe partial class Terminal
{
    private const int ParentProcess = -1, StandardOutput = -11, StandardError = -12;

    /// <summary>
    /// A windowed program on Windows gets no console of its own, so that none opens beside the game; started from a terminal, it
    /// writes to that one. Output sent to a file or a pipe is UTF-8 on every system, not the system's code page.
    /// </summary>
    public static void Connect()
    {
        if (OperatingSystem.IsWindows() && !HasHandle(StandardOutput) && !HasHandle(StandardError)) AttachConsole(ParentProcess);
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        if (Console.IsOutputRedirected) Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true });
        if (Console.IsErrorRedirected) Console.SetError(new StreamWriter(Console.OpenStandardError(), utf8) { AutoFlush = true });
    }

    /// <summary>
    /// Tells why the game cannot start. Started from Explorer, Finder or a desktop's launcher there is no terminal to read it in,
    /// hence the box; without a display the line is all there is.
    /// </summary>
    public static void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        if (GameWindow.HasDisplay)
        {
            GameWindow.ChooseDriver();
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brovani cannot start", Wrapped(reason), null);
        }
    }

    /// <summary>
    /// The reason in lines of at most <paramref name="width"/> characters, for a box that the system sizes to its longest line: a
    /// long path breaks after a separator.
    /// </summary>
    internal static string Wrapped(string reason, int width = 60)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in reason.Split(' '))
        {
            for (var rest = word; rest.Length > 0;)
            {
                int room = width - line.Length - (line.Length > 0 ? 1 : 0);
                if (rest.Length <= room)
                {
                    line.Append(line.Length > 0 ? " " : "").Append(rest);
                    break;
                }
                if (line.Length > 0 && rest.Length <= width)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                    continue;
                }

                // A word longer than a line, a path most often, breaks after its last separator that fits, or where the line ends.
                if (line.Length > 0)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }
                int cut = rest.LastIndexOfAny(['/', '\\'], Math.Min(width, rest.Length) - 1) + 1;
                if (cut <= width / 3) cut = Math.Min(width, rest.Length);
                lines.Add(rest[..cut]);
                rest = rest[cut..];
            }
        }
        if (line.Length > 0) lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    private static bool HasHandle(int which) => GetStdHandle(which) is not (0 or -1);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int which);
}
