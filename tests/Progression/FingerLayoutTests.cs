namespace Brovani.Tests;

public sealed class FingerLayoutTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_tutorials_fingers_stay_whole_on_the_screen_even_by_its_edge(int width, int height)
    {
        using var game = GameDriver.NewPlayer();
        game.Resize(width, height);
        game.FollowTutorial(1);
        game.Wait(2);

        var screen = Scene.Current.Root.WorldRect;
        var hands = game.All<PointingHand>().SelectMany(hand => hand.GetComponentsInChildren<Image>())
            .Where(image => image.Sprite == Icons.Finger).Select(image => image.Node.WorldRect).ToList();
        Assert.Equal(2, hands.Count);
        Assert.All(hands, hand => Assert.True(hand.X >= screen.X && hand.Right <= screen.Right && hand.Y >= screen.Y, $"{hand} in {screen}"));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_jigsaw_guides_finger_leaves_the_part_on_the_start_card_readable(int width, int height)
    {
        using var game = JigsawBoardTests.WithGuide(width, height);
        game.Until(() => Hands(game).Count > 0);
        game.Wait(1);

        var words = Sight.VisibleNodes().Where(node => Sight.TextOf(node) is "PART" or "1").Select(node => node.WorldRect).ToList();
        Assert.NotEmpty(words);
        Assert.All(Hands(game), hand => Assert.DoesNotContain(words, word => word.Overlaps(hand)));
    }

    public static TheoryData<string, int, int> Guides => ScreenShapes.Each(
        "tutorial-1", "tutorial-6", "tutorial-27", "tutorial-31", "tutorial-54",
        "championship-1", "championship-4", "home-journey", "home-session", "jigsaw");

    // A finger touches its target, but no word, the target's own included.
    [Theory]
    [MemberData(nameof(Guides))]
    public void A_guides_finger_covers_no_word(string guide, int width, int height)
    {
        using var game = WithFingers(guide, width, height);
        OverATap(game, () =>
        {
            foreach (var finger in Fingers(game))
                Assert.Empty(Overlays.Covered(finger.Node, count: thing => thing.IsWord));
        });
    }

    public static TheoryData<string, int, int> Screens => ScreenShapes.Each("statistics", "home-session", "jigsaw", "race");

    // A hand's tip touches its target, and the hand lies on that and on what it stands on, but on no other picture in sight.
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_guides_finger_touches_its_target_and_crosses_no_other_picture_in_sight(string guide, int width, int height)
    {
        using var game = WithFingers(guide, width, height);
        NoFingerFault();
        foreach (var finger in Fingers(game))
        {
            var hand = finger.GetComponentInChildren<PointingHand>()!;
            hand.Hold(lifted: false);
            var tip = hand.GetComponentsInChildren<Image>().Single(image => image.Sprite == Icons.Finger).Node.Position;
            Assert.True(finger.Target!.WorldRect.Inflate(1).Contains(tip), $"the tip at {tip} is off {finger.Target.WorldRect}");
        }
    }

    // On the table, where the guide's shade leaves a row of the card or the lock in sight, the hand lies on what is dimmed or
    // on its own target, and crosses nothing that the player sees: ROLL, the dice, the row's icon and number.
    public static TheoryData<string, int, int> TableGuides => ScreenShapes.Each(
        "tutorial-0", "tutorial-1", "tutorial-6", "tutorial-27", "tutorial-54", "tutorial-60", "lock");

    [Theory]
    [MemberData(nameof(TableGuides))]
    public void A_table_guides_finger_crosses_nothing_in_sight(string guide, int width, int height)
    {
        using var game = WithFingers(guide, width, height);
        OverATap(game, NoFingerFault);
    }

    // The guide with its fingers on show for a second.
    private static GameDriver WithFingers(string guide, int width, int height)
    {
        var game = Guide(guide, width, height);
        try
        {
            game.Until(() => Fingers(game).Any());
            game.Wait(1);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    // Over a whole tap, down and lifted.
    private static void OverATap(GameDriver game, Action check)
    {
        for (int frame = 0; frame < 60; frame++)
        {
            check();
            game.Step();
        }
    }

    private static void NoFingerFault() =>
        Assert.DoesNotContain(OverlapCheck.Faults(), fault => fault.StartsWith($"the {nameof(UIGuideFinger)}", StringComparison.Ordinal));

    // The hold step points at two dice, and the two hands leave the other dice in sight: their faces are what the player reads.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_hold_steps_hands_leave_the_other_dice_in_sight(int width, int height)
    {
        using var game = Guide("tutorial-1", width, height);
        game.Until(() => Fingers(game).Count() == 2);
        game.Wait(1);

        var dice = game.Until<UIGamePanel>().GameBottomBar.Dice;
        for (int frame = 0; frame < 60; frame++)
        {
            foreach (var finger in Fingers(game))
            {
                var hand = finger.GetComponentsInChildren<Image>().Single(image => image.Sprite == Icons.Finger);
                var area = hand.Bounds.Transform(hand.Node.WorldMatrix);
                var others = dice.Where(die => die.Node != finger.Target).Select(die => die.GetComponentInChildren<Die>()!.Node);
                Assert.DoesNotContain(others, die => die.WorldRect.Overlaps(area));
            }
            game.Step();
        }
    }

    // The table's card fills a shorter screen with words and controls, and there the bubble keeps its place over the card's
    // first rows where the guide's shade takes them out of sight; on a long one it finds a place.
    public static TheoryData<string, int, int> Bubbles => new()
    {
        { "tutorial-1", 720, 1680 }, { "tutorial-6", 720, 1680 }, { "tutorial-27", 720, 1680 }, { "tutorial-54", 720, 1680 },
        { "home-session", 540, 960 }, { "home-session", 720, 1680 }, { "home-session", 960, 1280 },
    };

    // On a screen full of pictures the bubble may lie over pictures, but it slices no word.
    [Theory]
    [MemberData(nameof(Bubbles))]
    public void A_guides_bubble_covers_no_word(string guide, int width, int height)
    {
        using var game = Guide(guide, width, height);
        game.Until(() => PanelHub.GetPanel<UIGuidePanel>() is { IsVisible: true, IsEffective: true });
        game.Wait(1);

        var content = PanelHub.GetPanel<UIGuidePanel>()!.Content;
        Assert.Empty(Overlays.Covered(content, count: thing => thing.IsWord && !thing.Part.Node.IsUnder(PanelHub.GetPanel<UIGuidePanel>()!.Node), inSight: true));
    }

    // The first turn's bubble comes after the card has darkened, and so finds its place over the card, clear of the dice and
    // the buttons that the turn is about; a later one that only changes its text moves off the dice that came in under it. The
    // guide's longest line at home fits, in smaller words, between the side icons below the title; the championship's notice
    // keeps clear of the board that its clock's opening shows.
    public static TheoryData<string, int, int> InSight => new()
    {
        { "tutorial-0", 720, 1680 }, { "tutorial-1", 720, 1680 }, { "tutorial-0", 960, 1280 }, { "tutorial-1", 1080, 1920 },
        { "tutorial-27", 540, 960 }, { "tutorial-27", 720, 1680 }, { "tutorial-27", 960, 1280 }, { "tutorial-54", 720, 1680 },
        { "home-longest", 540, 960 }, { "home-longest", 720, 1680 }, { "home-longest", 960, 1280 },
        { "championship-notice", 540, 960 }, { "championship-notice", 720, 1680 }, { "championship-notice", 960, 1280 },
    };

    [Theory]
    [MemberData(nameof(InSight))]
    public void A_guides_bubble_covers_nothing_in_sight(string guide, int width, int height)
    {
        using var game = Guide(guide, width, height);
        game.Until(() => PanelHub.GetPanel<UIGuidePanel>() is { IsVisible: true, IsEffective: true });
        game.Wait(1);

        var panel = PanelHub.GetPanel<UIGuidePanel>()!;
        Assert.Empty(Overlays.Covered(panel.Content, count: thing => !thing.Part.Node.IsUnder(panel.Node), inSight: true));
    }

    private static GameDriver Guide(string guide, int width, int height)
    {
        var (name, step) = guide.Split('-') is [var first, var second] ? (first, second) : (guide, "");
        GameDriver game;
        switch (name)
        {
            case "tutorial":
                game = GameDriver.NewPlayer();
                game.Resize(width, height);
                game.FollowTutorial(int.Parse(step));
                return game;
            case "lock":
                game = ScreenShapes.Home(width, height);
                game.OpenTable(new UIGamePanelData
                {
                    MultipleList = [(int)CombinationType.Sixes, 2, (int)CombinationType.FullHouse, 3],
                    UnlockMultipleCombination = CombinationType.Chance,
                });
                return game;
            case "championship":
                game = ScreenShapes.Home(width, height);
                TypeEventSystem.Global.Send(new CallHome(Visible: false));
                game.Wait(1);
                if (step == "notice")
                {
                    game.ReachStage(TournamentStage.Qualification);
                    game.RecordGames(330, 312);
                    game.Open<UITournamentPanel>(level: UILevel.Generic);
                    game.Tap("CLAIM");
                    return game;
                }
                game.Tournament.State.Value = TournamentState.Unlocked;
                game.User.specialNovice.championshipNoviceData.noviceGuide = true;
                game.Open<UITournamentPanel>(level: UILevel.Generic);
                foreach (var target in new[] { "ClickRange", "Qualify", "ClickRange", "ClickRange" }.Take(int.Parse(step))) game.Tap(target);
                return game;
            case "statistics":
                game = ScreenShapes.Home(width, height);
                game.Wait(1);
                game.UntilGone<Toast>();
                game.Tap("Profile");
                return game;
            case "jigsaw":
                return JigsawBoardTests.WithGuide(width, height);
            case "race":
                game = ScreenShapes.Home(width, height, user =>
                    (user.analyzingData.gamesPlayed, user.specialNovice.leaderBoardNoviceData.noviceGuide) = (20, true));
                TypeEventSystem.Global.Send(new CallHome(Visible: false));
                UILeaderBoardPanel.Enter();
                game.Tap("ClickRange");
                return game;
            default:
                game = ScreenShapes.Home(width, height, user =>
                {
                    if (step == "session") user.specialNovice.sessionSystemData.firstChangeNoviceGuide = GuideFlag.Due;
                });
                game.Wait(1);
                game.UntilGone<Toast>();
                if (step == "journey") TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.Journey));
                if (step == "longest") game.Open<UIGuidePanel>(new UIGuidePanelData { ChatText = LongestLine });
                return game;
        }
    }

    private static string LongestLine => RuleNumbers.Fill(
        GameManager.Instance.config.guide.chatQueue.MaxBy(line => line.Length)!, GameManager.Instance.config.game);

    private static IEnumerable<UIGuideFinger> Fingers(GameDriver game) =>
        game.All<UIGuideFinger>().Where(finger => finger.Node.IsShown && finger.Alpha > .5f);

    private static List<Rect> Hands(GameDriver game) => [.. game.All<PointingHand>().SelectMany(hand => hand.GetComponentsInChildren<Image>())
        .Where(image => image.Sprite == Icons.Finger && Sight.IsVisible(image.Node)).Select(image => image.Node.WorldRect)];
}
