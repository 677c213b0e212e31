namespace Brovani.Tests;

public sealed class BoxHintTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_box_hint_lands_on_the_session_box_and_clear_of_the_logo(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        game.Wait(1);

        UIRoot.ShowGift();
        var label = game.Until("BOX READY!");
        game.Wait(.5f);

        var box = game.Until<UIHomePanel>().SessionBlock.Box.Node.WorldRect;
        var chest = UIRoot.Instance.Overlay<GiftTips>().Node.WorldRect.Center;
        var logo = game.All<Image>().Single(image => image.Sprite == Icons.Logo).Node.WorldRect;
        Assert.True(box.Contains(chest), $"The chest at {chest} is off the box at {box}.");
        Assert.False(label.WorldRect.Overlaps(logo), $"The label at {label.WorldRect} covers the logo at {logo}.");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void Away_from_home_the_box_hint_rests_where_it_covers_no_words(int width, int height)
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
        game.Resize(width, height);
        game.Tap("Bowling");
        game.Until<UIBowlingPanel>();
        game.Wait(1);

        UIRoot.ShowGift();
        var label = game.Until("BOX READY!");
        game.Wait(.5f);

        var hint = UIRoot.Instance.Overlay<GiftTips>().Node;
        var side = 190 * hint.WorldScale;
        var chest = new Rect(hint.Position - side / 2, side);
        var covered = game.All<Label>()
            .Where(other => other.Node.IsShown && other.Alpha > 0 && other.PlainText != "" && !other.Node.IsUnder(hint))
            .Where(other => other.Node.WorldRect.Overlaps(label.WorldRect) || other.Node.WorldRect.Overlaps(chest))
            .Select(other => other.PlainText);
        Assert.Empty(covered);
        var screen = UIRoot.Instance.Overlays.WorldRect;
        Assert.True(screen.Contains(label.WorldRect.Min) && screen.Contains(label.WorldRect.Max), "The label runs off the screen.");
    }

    [Fact]
    public void The_box_hint_after_a_journey_level_waits_for_its_result()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 60);
        game.Model<ISessionModel>().SessionData.currentSession = GameManager.Instance.config.session.sessionCount;
        game.Open<UIMiniMVPPanel>(new UIMiniMVPPanelData { CurrentScore = 128, TargetScore = 95 });
        game.Until("LEVEL COMPLETE*");
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            game.Step();
            Assert.False(game.Sees<GiftTips>(), "The hint lies over the level's result.");
        }

        game.Tap("OK");
        game.Until<GiftTips>();
        Assert.False(game.Sees<UIMiniMVPPanel>());
    }
}
