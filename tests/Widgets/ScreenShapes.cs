namespace Brovani.Tests;

/// <summary>The three screen shapes that layouts are checked on: 9:16, 9:21 and 3:4.</summary>
public static class ScreenShapes
{
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (720, 1680), (960, 1280)];

    public static TheoryData<int, int> All
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var (width, height) in Sizes) data.Add(width, height);
            return data;
        }
    }

    /// <summary>Each of these on every shape.</summary>
    public static TheoryData<string, int, int> Each(params string[] cases)
    {
        var data = new TheoryData<string, int, int>();
        foreach (string name in cases)
            foreach (var (width, height) in Sizes) data.Add(name, width, height);
        return data;
    }

    /// <summary>The home screen on a window of this shape.</summary>
    public static GameDriver Home(int width, int height, Action<UserData>? player = null)
    {
        var game = GameDriver.Home(player);
        game.Resize(width, height);
        return game;
    }
}
