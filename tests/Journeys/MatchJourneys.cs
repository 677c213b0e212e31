/*
 * Plays matches and solo games from home to their result, and checks what carries over: the
 * reward, the opponent in a rematch, a saved game and the filling session box. Each test owns its
 * game and ends it with using. Clicks drive the screens, while the models are read to compare
 * score cards, dice and saves, and now and then changed to bring a result about.
 */
namespace Brovani.Tests;

/// <summary>The ways into and out of a classic game, by clicks.</summary>
public sealed class MatchJourneys
{
    [Fact]
    public void A_match_leads_from_the_search_to_a_doubled_reward_and_a_rematch()
    {
        using var game = Settled.Home();
        var match = game.Model<IGameModel>();
        game.Tap("PLAY");
        game.Until("Opponent found!");
        string opponent = match.Players[1].PlayerInfo!.name;
        game.Until<UIMatchPanel>();
        game.UntilGone<UISearchPanel>();
        // The search panel showed the same name, so the test waits until it is gone and then
        // checks that the name found belongs to the match panel.
        Assert.True(game.Until(opponent).IsUnder(game.Until<UIMatchPanel>()));
        game.Until<UIGamePanel>();

        // A head start that no bot catches up with.
        game.PlayTurns(12);
        // An open box holds a negative value, so this picks one already filled and adds 500 to it.
        // Twelve of thirteen turns are played, which leaves one for the finish.
        match.Players[0].ScoreCardMap.Values.First(box => box.Value >= 0).Value += 500;
        var (coins, dice) = Settled.Purse(game);
        game.Play();
        game.Until("YOU WIN!");
        game.Tap("DOUBLE");
        game.Until("+60");
        game.Until(() => game.CanTap("REMATCH"));
        // The doubled reward must be paid once, with no plain reward on top.
        Assert.Equal((coins + 60, dice + 2), Settled.Purse(game));
        Assert.Contains($"{coins + 60}", game.Texts);
        Assert.False(game.Sees("DOUBLE"));

        game.Tap("REMATCH");
        game.Until<UIGamePanel>();
        game.PlayTurns(1);
        Assert.Contains(opponent, game.Texts);
        // One turn of the rematch leaves 12 of the 13 boxes open, which shows that the score card
        // was cleared.
        Assert.Equal(12, match.Players[0].ScoreCardMap.OpenBoxes().Count);

        game.Back();
        game.Tap("STAY");
        game.UntilGone<UIQuitPanel>();
        game.Tap("Back");
        game.Tap("QUIT");
        game.Until(() => game.CanTap("SOLO"));
        // The finished match counts and the rematch that was quit does not.
        Assert.Equal(1, game.User.analyzingData.gamesPlayed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_left_in_round_five_is_resumed_after_a_restart(bool closingTheWindow)
    {
        using var game = Settled.Home();
        game.Tap("SOLO");
        game.PlayTurns(4);
        game.Roll();
        var before = Board();
        // Kept to show that the half hour away is not added to the game's time: after resuming,
        // the timer may be at most two seconds further.
        int seconds = GameManager.Instance.Timer.Get();
        // Otherwise the reload comes straight from the table, so the save cannot depend on leaving
        // by the button.
        if (!closingTheWindow)
        {
            game.Tap("Back");
            game.Until(() => game.CanTap("SOLO"));
        }

        game.Reload(TimeSpan.FromMinutes(30));
        game.Tap("SOLO");
        // Closing the question must keep the save: the next tap on SOLO has to offer CONTINUE
        // again.
        game.Tap("Close");
        game.UntilGone<UIArchivePanel>();
        game.Tap("SOLO");
        game.Tap("CONTINUE");
        game.Until<UIGamePanel>();
        Assert.Equal(before, Board());
        Assert.InRange(GameManager.Instance.Timer.Get(), seconds, seconds + 2);

        game.Play();
        game.Until("WELL DONE!");
        game.Tap("HomeButton");
        game.Until<UIHomePanel>();
        game.Reload();
        // A finished game leaves no save behind, not even after another launch.
        Assert.False(game.Model<IGameModel>().CheckArchive(ArchiveType.SoloGame));

        // Puts the box values, the dice faces and the number of rolls into one array, which
        // Assert.Equal compares element by element. Sorting by key keeps the boxes in the same
        // order before and after the restart. The models are fetched on each call, so the second
        // call reads the restarted game.
        int[] Board() =>
        [
            .. game.Model<IGameModel>().Players[0].ScoreCardMap.OrderBy(box => box.Key).Select(box => box.Value.Value),
            .. game.Model<IGameModel>().DiceData[0].Faces(),
            game.System<IRollDiceSystem>().SectionRollCount.Value,
        ];
    }

    [Fact]
    public void A_saved_game_can_be_given_up_for_a_new_one()
    {
        using var game = Settled.Home();
        game.Tap("SOLO");
        game.PlayTurns(2);
        game.Tap("Back");
        game.Tap("SOLO");
        game.Tap("NEW GAME");

        Assert.Equal(ArchiveType.SoloGame, game.Until<UIGamePanel>().Data.ArchiveType);
        Assert.Equal(13, game.Model<IGameModel>().Players[0].ScoreCardMap.OpenBoxes().Count);
        // The new game's clock starts over and does not take on the time of the one given up.
        Assert.InRange(GameManager.Instance.Timer.Get(), 0, 1);
    }

    [Fact]
    public void The_fifth_game_fills_the_session_box()
    {
        using var game = Settled.Home(user => user.specialNovice.sessionSystemData.firstWaitRewardNoviceGuide = GuideFlag.NotYet);
        var box = game.Model<ISessionModel>().SessionData;
        // One session short of the five, so that a single game fills the box.
        box.currentSession = 4;
        game.Tap("Session");
        game.Until("+100");
        game.Tap("GOT IT");

        game.Tap("SOLO");
        game.Play();
        game.Until("4/5");
        game.Until("Your box is ready!");
        game.Wait(1);
        Assert.Contains("5/5", game.Texts);
        // The guide rests by the box that the finger points at, not at the top over the result: the edge of what it draws, its
        // plate around its bubble where it has one.
        var guide = game.Until<UIGuidePanel>().Content;
        // Joins the rectangles of the drawn parts into one, from the lowest corner to the highest.
        var bubble = ClearPlace.ShapeOf(guide).Select(part => ClearPlace.Offset(part, guide.Position))
            .Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        var button = game.Until("SessionButton").WorldRect;
        // The vertical gap, whichever of the two is on top. With the button from 100 to 200 and
        // the bubble from 250 to 400, the differences are 50 and -300, and the larger is the gap.
        // An overlap gives a negative number.
        float apart = MathF.Max(bubble.Y - button.Top, button.Y - bubble.Top);
        // The limit is 120 in the guide's own units, scaled to the world so that it holds for any
        // window size.
        Assert.True(apart < 120 * guide.WorldScale.Y, $"The guide at {bubble} is far from the box at {button}.");
        Assert.False(game.CanTap("NEW GAME"));
        // Read after the game's own reward and before the claim, so that the difference is the box
        // alone.
        var (coins, dice) = Settled.Purse(game);

        game.Tap("SessionButton");
        game.Tap("CLAIM");
        game.Until(() => game.CanTap("NEW GAME"));
        Assert.Equal((coins + 100, dice + 2), Settled.Purse(game));
        Assert.Equal((0, SessionState.InProgress), (box.currentSession, box.sessionState));
        Assert.Contains("0/5", game.Texts);
        Assert.False(game.Sees<UIGuidePanel>());
        Assert.False(game.Sees("REMATCH"));

        // A turn in a new game shows that the guide has left nothing blocked.
        game.Tap("NEW GAME");
        game.PlayTurns(1);
    }
}
