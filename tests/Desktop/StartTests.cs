/*
 * Checks the desktop program around its start: parsing options, telling software renderers from
 * hardware, wrapping refusals, playing itself without a window and refusing to start without a
 * display. Each case has a temporary folder that Dispose deletes, so data folders are made or
 * found missing there. Code that runs the game in this process goes through OnOwnThread, which
 * hands a failure back to the test, while one test starts the built program as a child process to
 * see its exit code and output.
 */
using System.Diagnostics;
using Brovani.Desktop;
using SDL;
using static SDL.SDL3;

namespace Brovani.Tests;

/// <summary>What the program does before it has a window, or without one.</summary>
public sealed class StartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brovani-start-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Self_play_writes_its_results_and_no_record_of_the_player_in_one_kind_of_line_end()
    {
        File.WriteAllText(Path.Combine(_folder, EventJournal.FileName), "{\"name\":\"brv_login\"}\n");
        File.WriteAllText(Path.Combine(_folder, "store.json"), "{}");
        // The contents are read now, before the run, and compared byte for byte afterwards.
        var before = Files().ToDictionary(path => path, File.ReadAllBytes);
        // CRLF is set explicitly, so a line written with a fixed LF, or with the platform's own
        // end on Linux or macOS, is found out.
        var output = new StringWriter { NewLine = "\r\n" };

        OnOwnThread(() => new SelfPlay(1, 0, 1).Play(_folder, output));

        // Files leaves out paths containing AUTO, where the results go, so any other new or
        // missing file fails here.
        Assert.Equal(before.Keys, Files());
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.True(File.Exists(Path.Combine(_folder, "AUTO", "ZorviAutoResult.csv")));
        Assert.StartsWith("1/1: played a game with 0 played before it\r\n", output.ToString());
        AssertLineEnds(output.ToString());
    }

    [Fact]
    public void The_usage_takes_the_line_end_of_its_writer()
    {
        var output = new StringWriter { NewLine = "\r\n" };
        Options.WriteUsage(output);
        Assert.Contains("--self-play", output.ToString());
        AssertLineEnds(output.ToString());
    }

    [Fact]
    public void Finder_s_process_number_is_passed_over_and_an_unknown_option_still_refused()
    {
        // The number must follow "-psn_" for the argument to be skipped, and the option after it
        // still counts; a bare "-psn" is refused.
        Assert.Equal(Drawing.Cpu, Options.Parse(["-psn_0_1234567", "--software"]).Drawing);
        Assert.Throws<StartupException>(() => Options.Parse(["-psn"]));
    }

    /// <summary>
    /// Shared words cannot decide: "LLVM" stands in the names of both llvmpipe and a Radeon driver,
    /// and "D3D12" in those of both the basic driver and a GeForce.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("Apple M1", false)]
    [InlineData("D3D12 (NVIDIA GeForce RTX 3060)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    public void OpenGL_that_only_rasterises_on_the_CPU_is_told_from_a_graphics_processor(string renderer, bool onTheCpu) =>
        Assert.Equal(onTheCpu, GlSurface.IsSoftwareRasteriser(renderer));

    [Theory]
    [InlineData("", "Fastest")]
    [InlineData("--software", "Cpu")]
    [InlineData("--opengl", "OpenGl")]
    public void The_drawing_is_chosen_by_its_option(string option, string drawing) =>
        Assert.Equal(drawing, Options.Parse(option == "" ? [] : [option]).Drawing.ToString());

    [Fact]
    public void A_start_without_a_display_makes_no_data_folder()
    {
        // Only named here, not created, so that its absence at the end shows that the refused
        // start did not make it.
        string data = Path.Combine(_folder, "data");
        // Above the game's own choice and any SDL_VIDEO_DRIVER of this machine.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            var refusal = Assert.Throws<StartupException>(() => OnOwnThread(() => Application.Play(new Options(data))));
            Assert.Contains("no display", refusal.Message);
        }
        finally
        {
            // The hint holds for the whole process, so it is reset even when an assertion fails;
            // otherwise later tests would get the dummy driver too.
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
        Assert.False(Directory.Exists(data));
    }

    // Wayland's library, where it is installed, complains at a start where no Wayland session is.
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("empty folder")]
    public async Task A_start_without_a_display_says_so_in_one_line(string? runtimeFolder)
    {
        // On other systems the test returns at once and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Brovani.Desktop"), ["--data", Path.Combine(_folder, "data")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Taken from the child's environment only; the test process keeps its own. Then null
        // leaves XDG_RUNTIME_DIR unset, "" sets it empty, and the last case points it at an empty
        // folder.
        foreach (string variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "XDG_RUNTIME_DIR" }) start.Environment.Remove(variable);
        if (runtimeFolder != null) start.Environment["XDG_RUNTIME_DIR"] = runtimeFolder == "" ? "" : Directory.CreateDirectory(Path.Combine(_folder, "run")).FullName;

        using var game = Process.Start(start)!;
        // Both streams are read before the wait begins, since a child that fills an unread pipe
        // would block and never exit.
        var (output, error) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        // After 30 seconds the token cancels the wait, which throws, so a program that does open
        // or hangs fails the test.
        await game.WaitForExitAsync(new CancellationTokenSource(TimeSpan.FromSeconds(30)).Token);

        Assert.Equal(1, game.ExitCode);
        Assert.Equal(("", "Cannot open a window: there is no display.\n"), (await output, await error));
        Assert.False(Directory.Exists(Path.Combine(_folder, "data")));
    }

    /// <summary>
    /// Sorted, because the order of enumeration is not guaranteed and the sequence is compared item
    /// by item.
    /// </summary>
    private IEnumerable<string> Files() =>
        Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Where(path => !path.Contains("AUTO")).Order();

    // Each line ends in CRLF, as the writer was told: a bare LF would be a line written with another end.
    [Theory]
    [InlineData("Cannot use the data folder /home/someone/a-rather-long-name/.local/share/Brovani/and/more/below: a folder on its way is missing or is a file, so it cannot be made.")]
    [InlineData("Cannot use the data folder /aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa: another copy of the game is using it.")]
    [InlineData("Unknown option --nonsense; see --help.")]
    public void A_refusal_breaks_into_lines_that_fit_a_small_screen_and_keeps_every_word(string reason)
    {
        // The second reason holds a path longer than 60 characters without a space, so it has to
        // be broken inside a word. Spaces are ignored in the comparison because a break may take
        // the place of one.
        var lines = Terminal.Wrapped(reason).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 60));
        Assert.Equal(reason.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    private static void AssertLineEnds(string text)
    {
        // Empty text fails here already. Once the CRLF pairs are removed, any LF that remains
        // stood alone.
        Assert.EndsWith("\r\n", text);
        Assert.DoesNotContain("\n", text.Replace("\r\n", ""));
    }

    // A run belongs to the thread that made it.
    private static void OnOwnThread(Action action)
    {
        // An exception that escaped a plain thread would end the process, so it is caught there,
        // read after Join and thrown again here. It is the same object, so Assert.Throws sees its
        // real type.
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(action));
        thread.Start();
        thread.Join();
        if (failure is not null) throw failure;
    }
}
