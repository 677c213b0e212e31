namespace Brovani.Tests;

public sealed class TicketLayoutTests
{
    public static TheoryData<string, int, int> Cases => ScreenShapes.Each("Wheel", "Scratch");

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_ticket_games_leave_the_maps_header_counters_and_level_uncovered(string game, int width, int height)
    {
        using var driver = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        driver.Resize(width, height);
        driver.System<IPropSystem>().AddProp(game == "Wheel" ? RewardData.WheelSpinId : RewardData.ScratchCardId, 3);
        driver.Tap("Journey");
        driver.Tap(game);
        driver.Wait(1.5f);

        var map = driver.Until<UIJourneyPanel>().Node;
        Component panel = game == "Wheel" ? driver.Until<UIWheelPanel>() : driver.Until<UIScratchCardPanel>();
        Node[] behind =
        [
            .. map.GetComponentsInChildren<PropCollector>().Select(counter => counter.Node),
            .. map.GetComponentsInChildren<Label>().Where(label => label.Text is "JOURNEY" || label.Text.StartsWith("Level")).Select(label => label.Node),
        ];
        Node[] front =
        [
            .. panel.GetComponentsInChildren<TitleRibbon>().Select(ribbon => ribbon.Node),
            .. panel.GetComponentsInChildren<BalancePill>().Select(counter => counter.Node),
            .. panel.GetComponentsInChildren<SlabButton>().Where(button => button.Node.Name == "Close" && button.Node.ActiveInHierarchy)
                .Select(button => button.Node),
        ];

        Assert.Equal(4, behind.Length);
        Assert.True(front.Length >= 3);
        foreach (var part in front)
            Assert.All(behind, under => Assert.False(part.WorldRect.Overlaps(under.WorldRect), $"{part.Name} on {under.Name}"));
    }
}
