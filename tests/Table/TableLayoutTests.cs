namespace Brovani.Tests;

public sealed class TableLayoutTests : TableGame
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_dice_and_buttons_stay_close_under_the_card_on_any_screen(int width, int height)
    {
        OpenAt(width, height);
        Game.Wait(1);

        Rect[] parts = [.. new Node[] { Table.GameTopBar.Node, Table.GameArea.Node, Table.GameBottomBar.Node, Table.ButtonHolder.Node }
            .Select(part => part.WorldRect)];
        // In the canvas's units: the house's least gap, and no empty band on a long screen.
        for (int i = 1; i < parts.Length; i++)
            Assert.InRange(parts[i - 1].Y - parts[i].Top, 24, 100);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_offer_to_skip_covers_no_word_or_small_picture_of_the_table(int width, int height)
    {
        OpenAt(width, height);
        Table.Toolbar.OfferSkip();
        Game.Wait(1);

        // It shows, it covers nothing, and its words in the canvas's units are never below the house's smallest, where a
        // shrunken bubble once read at 13; it once found no place at all, taking the margin that its picture keeps for itself.
        var bubble = Table.Toolbar.SkipBubble.GetComponentInChildren<UIChatBubble>()!;
        Assert.True(bubble.Node.ActiveInHierarchy, "The offer to skip found no place.");
        Assert.Empty(Overlays.Covered(Table.Toolbar.SkipBubble.Node));
        Assert.True(bubble.ChatText.FontSize * bubble.Node.WorldScale.Y / Table.Node.WorldScale.Y >= 28);
    }

    // A box's help card, read under a light dim, lies wholly over each word beside its icon or wholly clear of it, and its tail
    // points at the icon; the card stays whole on the screen, over the bar above the card too.
    // A journey level's card has fewer rows, and taller.
    public static TheoryData<string, int, int> Cards => ScreenShapes.Each("classic", "level");

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_boxs_help_card_cuts_no_word_and_points_at_its_icon(string card, int width, int height)
    {
        if (card == "classic") OpenAt(width, height);
        else OpenLevelAt(width, height);
        Game.Wait(1);
        var screen = Scene.Current.Root.WorldRect;
        var icons = Game.All<UIDiceIcon>().Where(icon => icon.Node.IsShown).ToList();
        Assert.True(icons.Count >= 6, $"{icons.Count} icons");
        foreach (var icon in icons)
        {
            var type = icon.combinationType;
            Game.Tap(icon);
            var help = Game.Until<UIBubbleDialog>();
            Game.Wait(.5f);

            var area = help.GetComponentInChildren<Image>()!.Node.WorldRect;
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{type}: {area} runs off {screen}");
            Assert.True(icon.Node.WorldRect.Contains(help.Node.Position), $"{type}: the tail points at {help.Node.Position}");
            // Measured by what it draws, its outline and shadow too, as the placer and the check measure it.
            Rect[] drawn = [.. ClearPlace.ShapeOf(help.Node)];
            var words = new List<SceneThings.Thing>();
            SceneThings.Collect(Scene.Current.Root, screen, words, node => node == help.Node);
            var cut = words.Where(word => word.IsWord && ClearPlace.Cuts(drawn, help.Node.Position, [word.Area]));
            Assert.True(!cut.Any(), $"{type} at {ClearPlace.Offset(drawn[0], help.Node.Position)} cuts {string.Join(", ", cut.Select(word => $"{word.Name} {word.Area}"))}");

            Game.Tap(Game.All<UIFullScreenMask>().Single(mask => mask.Node.IsShown));
            Game.UntilGone<UIBubbleDialog>();
        }
    }

    [Fact]
    public void BACK_and_then_SKIP_each_change_size_over_most_of_its_quarter_second()
    {
        Open();
        Game.Wait(1);
        Table.Toolbar.OfferSkip();

        // At 60 frames a second, the frames in which each is on its way between a tenth and nine tenths of its size.
        var changing = new Dictionary<Button, int> { [Table.Toolbar.BackBtn] = 0, [Table.Toolbar.SkipBtn] = 0 };
        for (int frame = 0; frame < 60; frame++, Game.Step(seconds: 1 / 60f))
        {
            foreach (var button in changing.Keys)
                if (button.Node.ActiveInHierarchy && button.Node.Scale.X is > .1f and < .9f) changing[button]++;
        }
        Assert.All(changing, seen => Assert.True(seen.Value / 60f >= .15f, $"{seen.Key.Node.Name}: {seen.Value} frames"));
        Assert.True(Table.Toolbar.SkipBtn.Node.ActiveInHierarchy && Table.Toolbar.SkipBtn.Node.Scale.X == 1);
    }

    [Fact]
    public void The_word_of_praise_stays_on_its_own_row()
    {
        Open();
        Game.RollTo(2, 3, 4, 5, 6);
        Game.Book(Cell(CombinationType.LargeStraight));
        Node[] neighbours = [Cell(CombinationType.SmallStraight).Node, Cell(CombinationType.Brovani).Node];

        int seen = 0;
        for (int frame = 0; frame < 40; frame++, Game.Step(seconds: .04f))
        {
            var words = Table.GetComponentsInChildren<UIEvaluate>().SelectMany(praise => praise.Node.Children).Where(Sight.IsVisible);
            foreach (var word in words.Select(word => word.WorldRect))
            {
                seen++;
                Assert.All(neighbours, row => Assert.False(word.Overlaps(row.WorldRect), $"{word} covers {row.Name}"));
            }
        }
        Assert.True(seen > 10);
    }

    [Fact]
    public void Multipliers_gathered_on_their_lock_never_touch()
    {
        Open(new UIGamePanelData
        {
            MultipleList = [(int)CombinationType.Sixes, 2, (int)CombinationType.FullHouse, 3, (int)CombinationType.Twos, 5],
            UnlockMultipleCombination = CombinationType.Chance,
        });

        for (int frame = 0; frame < 50; frame++, Game.Step(seconds: .1f))
        {
            var marks = Table.GetComponentsInChildren<Label>().Where(label => label.Text == "×" && Sight.IsVisible(label.Node))
                .Select(label => label.Node.Parent!.Parent!.Children.First().WorldRect).ToList();
            Assert.Equal(3, marks.Count);
            for (int i = 0; i < marks.Count; i++)
                for (int j = i + 1; j < marks.Count; j++) Assert.False(marks[i].Overlaps(marks[j]), $"{marks[i]} on {marks[j]}");
        }
    }

    private void OpenAt(int width, int height)
    {
        Game.Resize(width, height);
        Open();
    }

    private void OpenLevelAt(int width, int height)
    {
        Game.Resize(width, height);
        Game.User.specialNovice.puzzleNoviceData.multipleLockGuideShowed = true;
        Game.Model<IJourneyModel>().PassALevel(3);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        Game.Open<UIJourneyPanel>(level: UILevel.Generic);
        Game.Tap("PLAY");
        Game.Until<UIMiniGamePanel>();
    }
}
