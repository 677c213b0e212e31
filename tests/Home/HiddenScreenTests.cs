/*
 * Opens a screen, sends it away, resizes the window, brings the screen back and lists where its
 * shown nodes stand. Visit does this in a fresh game, and Steps supplies the actions that differ
 * from screen to screen. Both visits end at 600 by 960 and wait equally long, so animations are at
 * the same point and a difference comes from the starting size.
 */
namespace Brovani.Tests;

/// <summary>Screens that hide rather than close, brought back after the window changed while they were away.</summary>
public sealed class HiddenScreenTests
{
    public static TheoryData<string> Screens => ["Home", "Shop", "Collections", "Settings", "Calendar"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_resized_while_hidden_comes_back_as_if_the_window_had_always_had_that_size(string screen)
    {
        // The same visit twice, frame for frame: once in a window that changes while the screen is away, once in one that never does.
        Assert.Equal(Visit(screen, (600, 960)), Visit(screen, (300, 1060)));
    }

    private static List<string> Visit(string screen, (int Width, int Height) first)
    {
        using var game = GameDriver.Home(options: new DriverOptions { Size = first });
        var (open, away, back, find) = Steps(game, screen);
        open();
        var panel = find();
        game.Wait(1);
        away();
        // The resize must find the panel already hidden, or the case under test never arises.
        game.Until(() => !panel.IsVisible);

        game.Resize(600, 960);
        game.Wait(1);
        back();
        game.Wait(1);
        return [.. panel.Node.SelfAndDescendants().Where(node => node.IsShown).Select(Place)];
    }

    /// <summary>
    /// Rounding keeps tiny floating-point differences from counting as moves.
    /// </summary>
    private static string Place(Node node) => $"{node.Name} {Vector2.Round(node.WorldRect.Min)} {Vector2.Round(node.WorldRect.Size)}";

    private static (Action Open, Action Away, Action Back, Func<UIPanel> Find) Steps(GameDriver game, string screen)
    {
        void Shop()
        {
            game.Tap("Shop");
            // Leaving the shop can bring up the free dice offer, which would get in the way of the
            // next step.
            game.Until<UIShopPanel>().NoFreeDiceDialog = true;
        }

        void Home() => game.Tap("Home");
        void Calendar()
        {
            // While locked, the block tells when challenges open instead of showing the calendar.
            game.Model<ICalendarModel>().Data.unlock = true;
            game.Tap<UICalendarBlock>();
        }

        return screen switch
        {
            "Home" => (() => { }, Shop, Home, () => game.Until<UIHomePanel>()),
            "Shop" => (Shop, Home, Shop, () => game.Until<UIShopPanel>()),
            "Collections" => (() => game.Tap("Collections"), Home, () => game.Tap("Collections"), () => game.Until<UICollectionsPanel>()),
            "Settings" => (() => game.Tap("Settings"), game.Back, () => game.Tap("Settings"), () => game.Until<UISettingPanel>()),
            "Calendar" => (Calendar, game.Back, Calendar, () => game.Until<UICalendarPanel>()),
            _ => throw new ArgumentOutOfRangeException(nameof(screen)),
        };
    }
}
