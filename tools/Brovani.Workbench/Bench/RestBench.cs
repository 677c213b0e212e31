using System.Diagnostics;
using static Brovani.Workbench.BenchVerb;

namespace Brovani.Workbench;

/// <summary>
/// What the published game costs while nobody touches it, with each renderer: the share of one core that its process takes at home,
/// under a pop-up, with the focus elsewhere, under another window, in the shop, minimised and at the table. The clicks are real ones,
/// on an X display, made with xdotool; the other window is xclock's, and xprop marks the window minimised.
/// </summary>
internal static class RestBench
{
    // The home screen is up within a few seconds, and its die keeps the pictures of its first turn, which takes twelve. The
    // processor's time is counted in hundredths of a second, so that each window of 30 s reads a share of a core to 0.03 %.
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(16), Settling = TimeSpan.FromSeconds(4), Watched = TimeSpan.FromSeconds(30);

    public static void Measure(string game)
    {
        foreach (var (renderer, arguments) in Renderers)
        {
            using var home = new HomeMap();
            using (var window = Open())
            {
                Report($"home_rest_core_{renderer}", ShareOfCore(window), "%");

                window.Click(home["Settings"]);
                Report($"popup_rest_core_{renderer}", ShareOfCore(window), "%");
                window.Press("Escape");
                Thread.Sleep(Settling);

                PublishedWindow.XDo("windowfocus", Root());
                Report($"unfocused_rest_core_{renderer}", ShareOfCore(window), "%");
                Report($"covered_rest_core_{renderer}", Covered(() => ShareOfCore(window)), "%");
                window.Focus();

                window.Click(home["Shop"]);
                Report($"shop_rest_core_{renderer}", ShareOfCore(window), "%");
                window.Minimise();
                Report($"minimised_rest_core_{renderer}", ShareOfCore(window), "%");
            }

            // Coming home from the shop may bring an offer, so the table has a start of its own.
            using (var window = Open())
            {
                window.Click(home["SOLO"]);
                Report($"table_rest_core_{renderer}", ShareOfCore(window), "%");
            }

            PublishedWindow Open()
            {
                var window = new PublishedWindow(game, home.Folder, arguments);
                Thread.Sleep(Loading);
                return window;
            }
        }
    }

    private static double ShareOfCore(PublishedWindow window) => window.ShareOfCore(Settling, Watched);

    /// <summary>Measures with another application's window over the whole of the game's.</summary>
    private static double Covered(Func<double> measure)
    {
        using var cover = Process.Start(new ProcessStartInfo("xclock", ["-geometry", $"{HomeMap.Width + 60}x{HomeMap.Height + 60}+0+0"])
        {
            RedirectStandardError = true,
        })!;
        try
        {
            return measure();
        }
        finally
        {
            cover.Kill();
            cover.WaitForExit();
        }
    }

    // With no window manager the focus can rest on the root window, which is what another application taking it looks like.
    private static string Root() => PublishedWindow.XDo("search", "--maxdepth", "0", "--name", "")[0];
}
