namespace Brovani.Tests;

public sealed class BoxHintTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_box_hint_lands_on_the_session_box_and_clear_of_the_logo(int width, int height)
    {
        using var game = GameDriver.Home();
        game.Resize(width, height);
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
}
