/*
 * Drives the in-game debugger through taps on visible text, and reads the outcome from the screen,
 * the message counts or the wallet. A test starts a game with or without the Debug option and
 * keeps it in a using declaration, because the debugger is looked up in the scene of the running
 * game. Tests of the cheats go through Unfold, which starts by tapping CHEAT, so that button must
 * be on screen when it is called. The formatting of byte sizes is checked directly, without a
 * game.
 */
namespace Brovani.Tests;

public sealed class DebuggerTests
{
    private static readonly DriverOptions WithDebugger = new() { Debug = true };

    private static readonly string[] Sections =
    [
        "Generic", "Championship", "Leaderboard", "Jigsaw Puzzle", "Journey", "Daily Challenge", "Bowling League",
        "Quest", "Online Time", "Session Box", "Piggy Bank", "Roll Combination", "Panel Switcher",
    ];

    /// <summary>
    /// Pairs each section with both kinds of save: false starts a new player and true an advanced
    /// one, so "Quest" gives the rows ("Quest", false) and ("Quest", true).
    /// </summary>
    public static IEnumerable<object[]> SectionsAndSaves =>
        Sections.SelectMany(section => new object[][] { [section, false], [section, true] });

    /// <summary>
    /// Searched for at each access rather than stored, since each test has a scene of its own.
    /// </summary>
    private static Debugger Tool => Scene.Current.Root.GetComponentInChildren<Debugger>()!;

    [Fact]
    public void Without_the_flag_nothing_of_the_debugger_exists()
    {
        // Inactive components are searched too, so a debugger that was created but merely hidden
        // would fail here.
        using var game = GameDriver.Home();
        Assert.DoesNotContain(Scene.Current.Root.GetComponentsInChildren<Component>(includeInactive: true),
            component => component.GetType().Namespace == typeof(Debugger).Namespace);
    }

    [Theory]
    [InlineData("CONSOLE", "Clear All")]
    [InlineData("ENV-INFO", "Build Guid")]
    [InlineData("SYS-INFO", "Battery Level")]
    [InlineData("SCREEN-INFO", "1080 x 1920 @ 60Hz")]
    [InlineData("PROFILER-INFO", "Managed Heap Used")]
    [InlineData("GAME-ARGS", "Player Luckiness")]
    [InlineData("BACK-STACK", "Back Button Stack Information")]
    public void Each_tab_opens_even_while_input_is_locked_and_masks_the_game_until_it_closes(string tab, string shown)
    {
        using var game = GameDriver.Home(options: WithDebugger);
        game.OpenTable();
        game.Roll();
        // The lock is taken with this test as its key and must be released with the same key.
        // Tapping the tab in between shows that the debugger is not subject to it.
        UIRoot.DisableBlockRaycast(this);
        game.Tap("FPS*");
        game.Tap(tab);
        game.Until(shown, 1);

        UIRoot.EnableBlockRaycast(this);
        // With the lock gone, the open window alone can still keep the tap from "Back"; the tap
        // after closing proves the button was otherwise in reach.
        Assert.False(game.CanTap("Back"));
        game.Tap("Close ✖");
        game.Tap("Back");
    }

    [Theory]
    [MemberData(nameof(SectionsAndSaves))]
    public void Every_cheat_can_be_clicked(string section, bool advanced)
    {
        using var game = advanced ? GameDriver.Advanced(WithDebugger) : GameDriver.NewPlayer(WithDebugger);
        var box = Unfold(game, section);
        // The first label under the box is passed over, and of the rest a label counts as a cheat
        // when its direct parent carries a Button. NotEmpty guards against a loop that passes
        // because it found nothing to click.
        var cheats = box.GetComponentsInChildren<Label>().Skip(1)
            .Where(label => label.Node.Parent!.GetComponent<Button>() is not null).ToList();
        Assert.NotEmpty(cheats);
        // The crash cheat logs an exception, which the driver turns into a failed step; it has a
        // test of its own.
        foreach (var cheat in cheats.Where(label => label.PlainText != "force crash"))
        {
            // A cheat may leave the debugger in its small form, where the next cheat is out of
            // reach until the window is opened again.
            if (Tool.showType == DebuggerShowType.Small) game.Tap("CHEAT");
            game.Tap(cheat);
            game.Wait(1);
        }
        // Leaves time for what the cheats started, so that a late exception still fails this test.
        game.Wait(12);
    }

    [Fact]
    public void A_forced_crash_shows_as_fatal_and_the_game_goes_on()
    {
        using var game = GameDriver.Home(options: WithDebugger);
        Unfold(game, "Generic");
        game.Tap("coin +5");
        // ExpectExceptions hands back what was logged during the tap instead of failing, and
        // Single demands exactly one. The two coin taps around it add 5 + 5 = 10, so the second
        // one worked after the crash.
        Assert.Single(game.ExpectExceptions(() => game.Tap("force crash")));
        game.Tap("coin +5");
        game.Tap("Close ✖");
        game.Tap("FPS*");
        game.Until("Fatal (1)", 1);
        Assert.Equal(10, game.Wallet().Coins);
    }

    [Theory]
    [InlineData("open multi-players lost settlement", "YOU LOSE")]
    [InlineData("open multi-players win settlement", "YOU WIN!")]
    public void The_made_up_settlements_open_right_after_launch_against_a_rival_with_a_name_and_face_of_their_own(
        string cheat, string verdict)
    {
        using var game = GameDriver.Home(options: WithDebugger);
        Unfold(game, "Panel Switcher");
        game.Tap(cheat);
        game.Until(verdict);

        var faces = game.Until<UIMVPPanel>().GetComponentsInChildren<PortraitFrame>().Select(frame => frame.Portrait).ToList();
        string rival = game.Model<IGameModel>().Players[1].PlayerInfo!.name;
        Assert.NotEqual(game.User.playerInfo.name, rival);
        game.Until(rival, 3);
        // The portrait may show the default avatar at first, so the faces are polled until one has
        // a sprite of its own.
        game.Until(() => faces.Exists(face => face.Sprite is not null && face.Sprite != AssetManager.Instance.DefaultAvatar), 2);
    }

    [Fact]
    public void A_selected_message_can_be_copied_and_loses_its_selection_when_it_is_dropped()
    {
        using var game = GameDriver.Home(options: WithDebugger);
        game.Tap("FPS*");
        game.Tap("Clear All");
        Log.Info("the first");
        game.Tap("[*] the first");
        game.Tap("the first*");
        Assert.StartsWith("the first", game.Device.Clipboard);

        // The bound is inclusive: MaxLine + 1 messages follow the selected one, enough to push it
        // out of the list.
        for (int i = 0; i <= Tool.Console.MaxLine; i++) Log.Info("another");
        game.Until("Info (100)", 1);
        Assert.Null(Tool.Console.SelectedNode);
    }

    /// <summary>
    /// Units step by 1024: 1023 stays in bytes, 1536 / 1024 is 1.50 KB, and the largest long, just
    /// under 2^63, divided by 2^60 rounds to 8.00 EB.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 Bytes")]
    [InlineData(1536, "1.50 KB")]
    [InlineData(1 << 20, "1.00 MB")]
    [InlineData(long.MaxValue, "8.00 EB")]
    public void Sizes_are_written_in_the_largest_unit_that_fits(long bytes, string text) =>
        Assert.Equal(text, ScrollableDebuggerWindowBase.GetByteLengthString(bytes));

    private static Node Unfold(GameDriver game, string section)
    {
        game.Tap("CHEAT");
        var header = game.Until($" {section}");
        game.Tap(header);
        game.Step(2);
        var list = header.GetComponentInParent<ScrollView>()!;
        // The distance from the header to the top of the list is measured in world units, so it is
        // divided by the window's scale before it is added to the scroll offset. This brings the
        // header to the top, with its cheats below it.
        list.ScrollTo(list.Offset + (list.Node.WorldRect.Top - header.WorldRect.Top) / Debugger.CustomWindowScale);
        return header.Parent!;
    }
}
