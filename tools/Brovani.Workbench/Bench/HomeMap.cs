namespace Brovani.Workbench;

/// <summary>
/// A player at home with nothing waiting for them today, in a data folder of their own, and where the buttons that the bench
/// clicks lie in a window of this size, in its pixels from the top left.
/// </summary>
internal sealed class HomeMap : IDisposable
{
    public const int Width = 540, Height = 960;

    /// <summary>The screens that a tap at home opens and the back key closes.</summary>
    public static readonly string[] Screens = ["Daily", "Tasks", "Challenge", "Journey", "Championship", "Leaderboard", "Puzzle", "Settings"];

    private static readonly string[] Buttons = [.. Screens, "Shop", "Home", "SOLO"];

    private readonly Dictionary<string, Vector2> _buttons = [];

    public HomeMap()
    {
        Folder = Directory.CreateTempSubdirectory("brovani-").FullName;
        // The player is made two days ago, and the driver lets those days pass.
        using var game = GameDriver.Advanced(new DriverOptions { DataFolder = Folder, Now = DateTimeOffset.Now.AddDays(-2), Size = (Width, Height) });
        game.GoHome();
        var viewport = new Viewport(Width, Height);
        foreach (string button in Buttons)
        {
            // The home screen's layer has the name of its tab.
            var node = button == "Home" ? game.Until<UICommonBottomPanel>().HomeGroup.Node : game.Until(button);
            var point = Sight.TapPoint(node) ?? node.WorldRect.Center;
            _buttons[button] = new Vector2(viewport.Game.Left + point.X * viewport.Density, viewport.Game.Bottom - point.Y * viewport.Density);
        }
    }

    public string Folder { get; }

    public Vector2 this[string button] => _buttons[button];

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
