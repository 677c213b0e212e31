using Brovani.Desktop;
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
        var before = Files().ToDictionary(path => path, File.ReadAllBytes);
        var output = new StringWriter { NewLine = "\r\n" };

        OnOwnThread(() => new SelfPlay(1, 0, 1).Play(_folder, output));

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
        Assert.Equal(Drawing.Cpu, Options.Parse(["-psn_0_1234567", "--software"]).Drawing);
        Assert.Throws<StartupException>(() => Options.Parse(["-psn"]));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa DRI swrast", true)]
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
        string data = Path.Combine(_folder, "data");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy"u8);
        try
        {
            var refusal = Assert.Throws<StartupException>(() => OnOwnThread(() => Application.Play(new Options(data))));
            Assert.Contains("no display", refusal.Message);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
        Assert.False(Directory.Exists(data));
    }

    private IEnumerable<string> Files() =>
        Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Where(path => !path.Contains("AUTO")).Order();

    // Each line ends in CRLF, as the writer was told: a bare LF would be a line written with another end.
    private static void AssertLineEnds(string text)
    {
        Assert.EndsWith("\r\n", text);
        Assert.DoesNotContain("\n", text.Replace("\r\n", ""));
    }

    // A run belongs to the thread that made it.
    private static void OnOwnThread(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(action));
        thread.Start();
        thread.Join();
        if (failure is not null) throw failure;
    }
}
