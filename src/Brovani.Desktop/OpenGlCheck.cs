using System.Diagnostics;
using System.Reflection;

namespace Brovani.Desktop;

/// <summary>
/// Asks a short process of the game's own which OpenGL renderer a window here gets. A driver that rasterises on the CPU loads
/// libraries that stay in memory once loaded, some 55 MB of Mesa's, and the game then draws without it; in a process of its own
/// the check leaves nothing behind, and a driver that crashes takes only that process with it.
/// </summary>
internal static unsafe class OpenGlCheck
{
    /// <summary>The command line of the process that checks: it prints the renderer's name, or why there is none.</summary>
    public const string Option = "--check-opengl";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Where OpenGL here only rasterises on the CPU or is missing, why it is passed over; null where it is worth a try in the game's
    /// process, or where the check cannot be made apart (on macOS and Windows, whose own rasterisers are part of the system, and in
    /// a process that is not the game's).
    /// </summary>
    public static string? WhyPassOver()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } program || Assembly.GetEntryAssembly() != typeof(OpenGlCheck).Assembly)
            return null;
        // Run by the dotnet host, the program is the host, which is told the game's assembly.
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(OpenGlCheck).Assembly.Location, Option]
            : [Option];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var check = TryStart(start);
        if (check is null) return null;
        // A driver's complaints are not the player's concern.
        check.ErrorDataReceived += (_, _) => { };
        check.BeginErrorReadLine();
        var answer = check.StandardOutput.ReadLineAsync();
        if (!check.WaitForExit(Patience))
        {
            check.Kill();
            return "the check of OpenGL did not finish";
        }
        string said = answer.GetAwaiter().GetResult() ?? "";
        if (check.ExitCode != 0) return $"there is no OpenGL: {said}";
        return GlSurface.IsSoftwareRasteriser(said) ? GlSurface.WhySoftwareIsPassedOver(said) : null;
    }

    private static Process? TryStart(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The checking process's side, which shows nothing: a failure is its answer.</summary>
    public static int Answer(TextWriter output)
    {
        try
        {
            GameWindow.StartVideo();
        }
        catch (StartupException refusal)
        {
            output.WriteLine(refusal.Message);
            return 1;
        }
        var window = SDL_CreateWindow("Brovani"u8, 64, 64, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        output.WriteLine(context == null ? SDL_GetError() : GlSurface.RendererName());
        SDL_Quit();
        return context == null ? 1 : 0;
    }
}
