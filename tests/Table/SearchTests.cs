/*
 * Follows the search for an opponent from the tap on PLAY to the face-off, and checks the reel of
 * pictures on its own. The searches run in a whole game and compare the words on screen with the
 * players in the game model. The reel runs in a bare driver, where it is started with ActiveMe and
 * must be stopped with StopMe before it can come to rest.
 */
namespace Brovani.Tests;

public sealed class SearchTests
{
    [Fact]
    public void A_search_after_a_cancelled_one_finds_its_own_opponent()
    {
        using var game = Settled.Home();
        game.Tap("PLAY");
        game.Tap("CANCEL");
        // Gives the cancelled search time to find somebody after all, which must open neither
        // panel.
        game.Wait(5);
        Assert.False(game.Sees<UIMatchPanel>() || game.Sees<UIGamePanel>());

        game.Tap("PLAY");
        game.Until("00:01");
        // The clock counts apart from the rival's name slot, which waits with a placeholder.
        Assert.Contains(UISearchPanel.NamePlaceholder, game.Texts);
        game.Until("Opponent found!");
        Assert.DoesNotContain(UISearchPanel.NamePlaceholder, game.Texts);
        Assert.False(game.CanTap("CANCEL"));
        var match = game.Model<IGameModel>();
        Assert.Equal(match.GetOpponentId(), match.Players[1].PlayerInfo!.id);
        Assert.Contains(match.Players[1].PlayerInfo!.name, game.Texts);
    }

    [Fact]
    public void A_search_from_the_result_screen_shows_its_magnifier_in_its_round_from_the_first_frame()
    {
        using var game = GameDriver.Advanced();
        game.Tap("PLAY");
        game.Until<UIButtonHolder>();
        game.Play();
        game.Until("NEW GAME");
        game.Wait(3);
        if (game.Sees("Not now")) game.Tap("Not now");

        List<Vector2> shown = [];
        // Subscribed before the tap, so that the very first visible frame is caught; the count
        // keeps just two positions.
        game.FrameEnded += () =>
        {
            if (shown.Count < 2 && PanelHub.GetPanel<UISearchPanel>() is { IsVisible: true } search)
                shown.Add(search.GetComponentInChildren<UICircularControllable>()!.Node.AnchoredPosition);
        };
        game.Tap("NEW GAME");
        game.Until(() => shown.Count == 2);
        // A turn of the round takes 1.2 s, so one frame moves it by a few units only.
        Assert.InRange(Vector2.Distance(shown[0], shown[1]), 0, 10);
    }

    [Fact]
    public void A_picture_that_cannot_be_had_brings_a_built_in_opponent()
    {
        using var game = Settled.Home();
        game.Until(AvatarManager.Instance.InitializationRemoteCompleted);
        // Emptied only once the remote start-up is complete, so that the picture is missing when
        // the search asks for it.
        AppConfig.LocalVersion.Assets.Clear();
        game.Tap("PLAY");
        game.Until<UIMatchPanel>();

        // Built-in players are numbered from 1 up to the size of their map, so an id in that range
        // shows where the opponent came from.
        Assert.InRange(game.Model<IGameModel>().Players[1].PlayerInfo!.id, 1, game.Model<ILocalPlayerModel>().LocalPlayersMap.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_reel_stops_once_with_the_real_picture_in_its_window(int strips)
    {
        using var game = GameDriver.Bare();
        Node[] items = [.. Enumerable.Range(0, strips).Select(_ => new Node().Size(300, 900))];
        var real = new Node().Size(300);
        var reel = new UIAvatarReel(items, real);
        game.Show(Group(Group(items), real).With(reel));
        int stops = 0;
        reel.ActiveMe();
        game.Wait(1);
        // The picture is 300 high, so beyond 300 it is more than its own height away from its
        // resting place.
        Assert.True(real.AnchoredPosition.Y > 300);

        reel.StopMe(() => stops++);
        game.Wait(3);
        // The wait runs on after the stop, so a callback fired twice would be counted.
        Assert.Equal((1, AvatarReelState.End), (stops, reel.State));
        Assert.InRange(real.AnchoredPosition.Y, -5, 0);
    }
}
