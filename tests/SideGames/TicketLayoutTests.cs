/*
 * Opens the wheel or the scratch card over the journey map in many window shapes and checks how
 * the two fit together. Open does the shared work and hands back the map's node and the game's
 * panel, from which the tests collect the parts to compare by their world rectangles. One test
 * wants no overlap with the map's own parts, the other little empty room between them.
 */
namespace Brovani.Tests;

public sealed class TicketLayoutTests
{
    public static TheoryData<string, int, int> Cases => ScreenShapes.Each("Wheel", "Scratch");


    [Theory]
    [MemberData(nameof(Cases))]
    public void The_ticket_games_leave_the_maps_header_counters_and_level_uncovered(string game, int width, int height)
    {
        using var driver = Open(game, width, height, out var map, out var panel);
        // The map's parts that must stay in sight: its prop counters, the title and the level
        // label.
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

        // The counts keep the test from passing on empty lists, should a label's text or a
        // button's name change.
        Assert.Equal(4, behind.Length);
        Assert.True(front.Length >= 3);
        foreach (var part in front)
            Assert.All(behind, under => Assert.False(part.WorldRect.Overlaps(under.WorldRect), $"{part.Name} on {under.Name}"));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_ticket_games_fill_the_room_between_the_maps_header_and_its_level(string game, int width, int height)
    {
        using var driver = Open(game, width, height, out var map, out var panel);
        // With y growing upwards, the smallest Y is the lowest edge among the counters and the
        // title, which is where the room for the game begins.
        float top = map.GetComponentsInChildren<PropCollector>().Select(counter => counter.Node.WorldRect.Y)
            .Concat(map.GetComponentsInChildren<Label>().Where(label => label.Text == "JOURNEY").Select(label => label.Node.WorldRect.Y)).Min();
        // The upper edge of the level label closes the room from below. Single fails if the map
        // shows two such labels.
        float bottom = map.GetComponentsInChildren<Label>().Single(label => label.Text.StartsWith("Level")).Node.WorldRect.Top;

        float empty = EmptyBands.Share(panel.Node, bottom, top);
        Assert.True(empty <= RoomLeft, $"{empty:P0} of the room empty");
    }

    // What the map leaves these games between its header and its level, of which they leave at most this share empty.
    private const float RoomLeft = .15f;

    private static GameDriver Open(string game, int width, int height, out Node map, out Component panel)
    {
        var driver = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        driver.Resize(width, height);
        // Tickets are added before the map opens, so that the game is entered with some to play.
        driver.System<IPropSystem>().AddProp(game == "Wheel" ? RewardData.WheelSpinId : RewardData.ScratchCardId, 3);
        driver.Tap("Journey");
        driver.Tap(game);
        // Lets the opening movement pass, because the tests measure rectangles at rest.
        driver.Wait(1.5f);
        map = driver.Until<UIJourneyPanel>().Node;
        panel = game == "Wheel" ? driver.Until<UIWheelPanel>() : driver.Until<UIScratchCardPanel>();
        return driver;
    }
}
