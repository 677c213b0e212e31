namespace Brovani.Tests;

public sealed class GuideTests
{
    public static TheoryData<string> AnyTapGuides => ["Journey", "Bowling", "Profile"];

    // A guide that moves on with a tap anywhere moves on with the back key too.
    [Theory]
    [MemberData(nameof(AnyTapGuides))]
    public void The_back_key_moves_a_first_visits_guide_on_as_a_tap_does(string feature)
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        game.GoHome();
        var guides = game.User.specialNovice;
        guides.journeyNoviceData.noviceGuide = guides.bowlingNoviceData.noviceGuide = guides.personalCenterData.noviceGuide = true;
        var lines = GameManager.Instance.config.guide;
        string first = feature switch
        {
            "Journey" => GameManager.Instance.config.journey.tipsContent,
            "Bowling" => lines.bowlingContents[0],
            _ => lines.personalCenterGuideContent,
        };
        game.Tap(feature);
        game.Until(first);
        game.Wait(1);

        game.Back();
        game.Wait(1);
        Assert.DoesNotContain(first, game.Texts);
        if (feature == "Bowling") Assert.Contains(lines.bowlingContents[1], game.Texts);
    }

    public static TheoryData<string, int, int> FirstVisits => ScreenShapes.Each("Journey", "Bowling");

    // The first visit's guide dims the screen but for what it speaks of, so that what its bubble lies on is out of sight; its
    // bubble rests by what it speaks of, and its veil goes once the guide is done.
    [Theory]
    [MemberData(nameof(FirstVisits))]
    public void A_first_visits_guide_veils_all_but_what_it_speaks_of(string feature, int width, int height)
    {
        using var game = ScreenShapes.Home(width, height, user => user.analyzingData.gamesPlayed = 20);
        game.GoHome();
        var guides = game.User.specialNovice;
        guides.journeyNoviceData.noviceGuide = guides.bowlingNoviceData.noviceGuide = true;
        game.Tap(feature);
        var lines = GameManager.Instance.config;
        game.Until(feature == "Journey" ? lines.journey.tipsContent : lines.guide.bowlingContents[0]);
        game.Wait(1);

        var panel = PanelHub.GetPanel<UIGuidePanel>()!;
        SpeaksBy(feature == "Journey"
            ? game.All<SlabButton>().Single(button => button.Node.Name == "Current" && button.Node.IsShown).Node
            : game.All<Label>().Single(label => label.Text == "BOWLING LEAGUE" && label.Node.IsShown).Node);

        if (feature == "Journey")
        {
            game.Tap(Screen.Size / 2);
            game.UntilGone<UIGuidePanel>();
        }
        else
        {
            game.Tap(Screen.Size / 2);
            game.Until(lines.guide.bowlingContents[1]);
            game.Wait(1);
            SpeaksBy(game.All<Label>().Single(label => label.Text == "PLAY" && label.Node.IsShown).Node);
            game.Tap("PLAY");
            game.Until<UIBowlingGamePanel>();
            // The lane's own guide may greet the player there; the league's veil has gone with its screen.
            Assert.False(game.Sees<UIBowlingPanel>());
        }
        game.Wait(1);
        Assert.DoesNotContain(Veils(game), veil => feature == "Journey" || veil.Node.GetComponentInParent<UIBowlingGuideMask>() is not null);

        // What it speaks of is open in the veil, and the guide, clear of what else is in sight, rests by it: no further from it
        // than half again its own height, which leaves room for a plate or a row that it keeps clear of.
        void SpeaksBy(Node spoken)
        {
            Assert.Empty(Overlays.Covered(panel.Content, count: thing => !thing.Part.Node.IsUnder(panel.Node), inSight: true));
            var at = spoken.WorldRect;
            Assert.Contains(Veils(game), veil => veil.Openings.Any(opening => opening.Contains(at.Min) && opening.Contains(at.Max)));
            var shape = ClearPlace.ShapeOf(panel.Content).Select(part => ClearPlace.Offset(part, panel.Content.Position)).ToList();
            var (low, high) = (shape.Min(part => part.Y), shape.Max(part => part.Top));
            float apart = MathF.Max(at.Y - high, low - at.Top);
            Assert.True(apart <= 1.5f * (high - low), $"The guide, from {low:0} to {high:0}, is {apart:0} away from what it speaks of [{at}].");
        }

        static IEnumerable<HoleMask> Veils(GameDriver game) =>
            game.All<HoleMask>().Where(mask => mask.Node.IsShown && mask.GetComponent<Shade>() is not null && mask.Alpha >= .6f);
    }

    [Fact]
    public void An_open_bubble_only_switches_and_a_leaving_one_comes_back()
    {
        using var game = Settled.Home();
        List<string> closed = [];
        // The home screen's tiles have come in, so that the bubble, measured by what it draws, finds its place clear of them.
        game.Wait(1);
        Say("One", GuidePositionType.Race);
        var guide = game.Until<UIGuidePanel>();
        float low = guide.Content.Position.Y;
        Say("Two", GuidePositionType.None);
        game.Until("Two");
        game.Wait(1);
        Assert.Equal(low, guide.Content.Position.Y);
        Assert.True(game.CanTap("SOLO"));

        UIGuidePanel.Dismiss();
        game.UntilGone<UIGuidePanel>();
        Assert.Equal(["One", "Two"], closed);

        Say("Three", GuidePositionType.None);
        UIGuidePanel.Dismiss();
        Say("Four", GuidePositionType.None);
        game.Wait(1);
        Assert.Contains("Four", game.Texts);
        Assert.True(guide.Content.Position.Y > low);

        // The one that was leaving when the next came has still ended.
        UIGuidePanel.Dismiss();
        game.UntilGone<UIGuidePanel>();
        Assert.Equal(["One", "Two", "Three", "Four"], closed);

        // One with nothing to say ends at once.
        Say("", GuidePositionType.None);
        Assert.Equal(["One", "Two", "Three", "Four", ""], closed);
        Assert.False(game.Sees<UIGuidePanel>());

        void Say(string text, GuidePositionType position) =>
            TypeEventSystem.Global.Send(new ShowGuideBubble(text, position, () => closed.Add(text)));
    }

    // Over a screen of words from top to bottom the bubble finds no clear place: it waits unseen rather than cover them, and
    // comes as soon as the words have gone.
    [Fact]
    public void A_bubble_with_no_clear_place_waits_unseen_and_comes_once_there_is_room()
    {
        using var game = Settled.Home();
        var words = new Node().Fill();
        for (int row = 0; row < 16; row++)
        {
            var line = Caption("A LINE OF WORDS THAT RUNS ACROSS", 64);
            line.Node.Position = new Vector2(0, 900 - row * 120);
            words.Add(line);
        }
        PanelHub.GetPanel<UIHomePanel>()!.Node.Add(words);
        game.Step();
        TypeEventSystem.Global.Send(new ShowGuideBubble("Nowhere to rest", GuidePositionType.Base, null));
        game.Until<UIGuidePanel>();
        game.Wait(1);
        Assert.False(game.Sees("Nowhere to rest"));
        Assert.DoesNotContain(OverlapCheck.Faults(), fault => fault.Contains("Nowhere to rest"));

        words.Destroy();
        game.Step(2);
        Assert.True(game.Sees("Nowhere to rest"));
        Assert.Empty(OverlapCheck.Faults());
    }

    [Fact]
    public void A_finger_follows_its_button_and_goes_with_the_tap()
    {
        using var game = GameDriver.Bare();
        int clicks = 0;
        var button = new Button().Size(200).Pin(Align.Top).OnClick(() => clicks++);
        var panel = game.Show(Group(button).Fill());
        button.Finger(panel, reverse: false, delay: .5f);
        game.Tap(button);
        game.Wait(1);
        Assert.Empty(panel.GetComponentsInChildren<UIGuideFinger>());

        // A finger that is asked for in the frame in which the last was removed must outlive that one.
        button.Finger(panel);
        button.RemoveFinger();
        button.Finger(panel, reverse: true);
        game.Wait(1);
        game.Resize(720, 1680);
        game.Step();
        Assert.Equal(button.Node.WorldRect.Center, Assert.Single(panel.GetComponentsInChildren<UIGuideFinger>()).Node.Position);

        game.Tap(button);
        game.Wait(1);
        game.Resize(720, 1280);
        game.Step();
        Assert.Equal(2, clicks);
        Assert.Empty(panel.GetComponentsInChildren<UIGuideFinger>(includeInactive: true));
    }

    [Fact]
    public void The_table_mask_darkens_the_card_but_for_what_a_step_speaks_of_on_it()
    {
        using var game = GameDriver.Bare();
        var box = game.Show(new Node().Size(200, 100));
        var mask = game.Show(new UIGameGuideMask { SpotAt = step => step is 6 or 54 ? box : null });
        mask.StartGuide();
        game.Wait(.5f);
        (int, bool, bool)[] steps = [(4, true, false), (5, true, false), (6, false, true), (7, true, false), (54, false, true), (62, false, false), (6, false, false)];
        foreach (var (step, up, spot) in steps)
        {
            TypeEventSystem.Global.Send(new OnNoviceGuideStep(step));
            Assert.Equal((up, spot), (mask.UpDark.Node.ActiveSelf, mask.Spot.Node.ActiveSelf));
            if (spot) Assert.Equal(box.WorldRect.Inflate(6), Assert.Single(mask.Spot.Openings));
            // From one darkness to the next there is no frame in which the card is in sight: the next one is dark at once.
            if (step != steps[0].Item1 && (up || spot)) Assert.Equal(.6f, (up ? (Graphic)mask.UpDark : mask.Spot).Alpha, .01f);
            game.Wait(.5f);
        }
    }
}
