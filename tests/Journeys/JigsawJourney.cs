/*
 * Plays the jigsaw through the running game, by taps and on-screen texts, and uses the jigsaw
 * system and its record to set up positions that would take many games to reach. A usual path wins
 * pictures directly, lets PassCooldown unlock the next one, enters by the tile and PLAY, and then
 * has PlayPiece play a game whose result DecidePieces has settled. PlayPiece needs the board on
 * show with GO on it, and PassCooldown needs home. PlayPiece returns while the piece may still be
 * turning, so what follows the game has to be waited for, usually with DeclineTheOffer.
 */
namespace Brovani.Tests;

public sealed class JigsawJourney : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own game. The field
    /// is not readonly because tests that need another number of played games replace it; Dispose
    /// then ends the one held last.
    /// </summary>
    private GameDriver _game = After(games: 4);

    private static JigsawConfiguration Config => GameManager.Instance.config.jigsaw;

    /// <summary>
    /// Looked up through _game on each use, like Record and Tile, so that it follows the driver
    /// when a test replaces it.
    /// </summary>
    private IJigsawSystem Jigsaw => _game.System<IJigsawSystem>();

    private JigsawData Record => _game.Model<IJigsawModel>().Data;

    /// <summary>
    /// Waits for the tile to come up, so tapping it also waits for the way back to home.
    /// </summary>
    private FeatureTile Tile => _game.Until<UIJigsawBlock>().Tile;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_that_unlocks_the_puzzle_leads_through_its_guide_to_a_first_piece()
    {
        // The first driver has to be ended here, since Dispose reaches only the one the field
        // holds at the end.
        _game.Dispose();
        _game = After(games: 2);
        _game.Tap(Tile);
        _game.Until("*1*game*");
        _game.Tap("OK");
        _game.Tap("SOLO");
        _game.Play();
        _game.Until<UIMVPPanel>();
        _game.Tap("HomeButton");

        _game.Until<UIGuideFinger>();
        _game.Tap(Tile);
        _game.Until("A new puzzle is waiting!");
        _game.Wait(1);
        _game.Back();
        // While the guide runs, PLAY is the way on: Back must not have freed the board's other
        // buttons.
        Assert.Equal((false, false), (_game.CanTap("GO"), _game.CanTap("Postcards")));
        _game.Tap("PLAY");
        PlayPiece(target: 5);
        DeclineTheOffer();

        _game.Until(() => _game.CanTap("GO"));
        Assert.Single(_game.All<PuzzlePiece>(), piece => piece.IsSharp);
        Assert.Contains("1/9", _game.Texts);
        Assert.False(_game.User.specialNovice.puzzleNoviceData.noviceGuide);
        _game.Tap("Back");
        // One piece of nine is 11.1 percent, and home is expected to show 12, so the share is
        // rounded up.
        _game.Until("12%");
    }

    [Fact]
    public void Two_chests_finish_a_postcard_and_the_next_picture_follows_the_cooldown()
    {
        Jigsaw.WinPictures(1);
        PassCooldown();
        _game.Tap(Tile);
        _game.Tap("PLAY");
        // A target of 5000 is there to be missed: the game ends without a piece and the count
        // stays at 0.
        PlayPiece(target: 5000);
        DeclineTheOffer();
        Assert.Equal(0, Jigsaw.GetCompletedPieceCount());

        // Eight pieces won directly leave the ninth to the game, which brings the chest. The
        // second round below does the same for the other part, and 9 + 9 gives the 18/18.
        Jigsaw.WinPieces(8);
        PlayPiece(target: 5);
        _game.Until<UIJigsawRewardPanel>();
        // Read while the chest is open but unclaimed, so that the comparison below covers the
        // chest alone. Declining the offer in between must therefore pay nothing.
        var (coins, dice) = _game.Wallet();
        Jigsaw.GetRewards(0).GetRewardInfo(out var wonCoins, out var wonDice, out _);
        _game.Tap("CLAIM");
        DeclineTheOffer();
        _game.Tap("PART");
        Assert.Equal((coins + wonCoins, dice + wonDice), _game.Wallet());

        Jigsaw.WinPieces(8);
        PlayPiece(target: 5);
        _game.Tap("CLAIM");
        _game.Until("18/18");
        _game.Tap("OK");
        _game.Tap("Balloon Valley");
        _game.Until<UIPuzzlePreviewPanel>();
        Assert.False(_game.CanTap("Coral Reef"));
        _game.Tap("Close");
        _game.User.specialNovice.journeyNoviceData.noviceGuide = false; // these games have unlocked the journey
        _game.Tap("Back");
        DeclineTheOffer();

        PassCooldown();
        _game.Tap(Tile);
        _game.Until("Coral Reef");
        _game.Tap("PLAY");
        _game.Until(() => _game.CanTap("GO") && _game.CanTap("Rules"));
    }

    [Fact]
    public void The_advertisement_card_after_a_piece_waits_until_the_piece_has_turned()
    {
        Jigsaw.WinPictures(1);
        PassCooldown();
        _game.Tap(Tile);
        _game.Tap("PLAY");
        PlayPiece(target: 5);

        // PlayPiece returns at the piece's result, before its turn is over. Without this check the
        // loop below could end at once and prove nothing.
        Assert.False(Input.Enabled && UIRoot.CanClickByBlockRaycast(), "The piece has already turned.");
        // Steps single frames, so that a card shown for just one of them is caught too. Input
        // being enabled and no longer blocked marks the end of the turn.
        for (int frame = 0; frame < 600 && (!Input.Enabled || !UIRoot.CanClickByBlockRaycast()); frame++)
        {
            Assert.False(_game.Sees<AdCard>(), $"The card covers the piece's turn at frame {frame}.");
            _game.Step();
        }
        DeclineTheOffer();
        _game.Until<AdCard>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_runs_out_of_time_returns_with_its_pieces(bool onTheBoard)
    {
        _game.Tap(Tile);
        _game.Tap("PLAY");
        Jigsaw.WinPieces(4);
        if (!onTheBoard) _game.Tap("Back");
        _game.Wait(2);
        // The time runs out either under the open board or while the player is at home; in the
        // second case the tile has to lead to the same panel.
        _game.Skip(TimeSpan.FromDays(Config.cfg[0].durationInDay));
        if (!onTheBoard) _game.Tap(Tile);
        _game.Until<UIJigsawPiecePanel>();
        _game.Until("4/9");
        _game.Tap("OK");
        Assert.Equal(5, _game.All<PieceMaskFrame>()[0].GetComponentsInChildren<Image>().Count);
        _game.Tap("Back");

        // The picture that ran out comes back after the others: with those won, the next one is
        // number 0 again, and its four pieces must still be sharp.
        Jigsaw.WinPictures(Config.cfg.Length - 1);
        PassCooldown();
        _game.Tap(Tile);
        _game.Tap("PLAY");
        _game.Until(() => _game.CanTap("GO"));
        Assert.Equal((0, 4), (Record.jigsawId, _game.All<PuzzlePiece>().Count(piece => piece.IsSharp)));
    }

    [Fact]
    public void The_very_last_reward_can_be_claimed_and_then_nothing_calls_for_attention()
    {
        Jigsaw.WinPictures(Config.cfg.Length - 1);
        Jigsaw.StartNewJigsaw();
        Record.needClickPart = false;
        // Claiming before winning leaves the last part's chest unclaimed: with two parts the order
        // is claim, win, claim, win. The tile then has that chest to open.
        for (int part = 0; part < Jigsaw.GetPartCount(); part++)
        {
            Jigsaw.Claim();
            Jigsaw.WinPart();
        }

        _game.Tap(Tile);
        _game.Until<UIJigsawRewardPanel>();
        _game.Wait(1);
        _game.Back();
        _game.Tap("OK");
        _game.Wait(1);
        // Scrolls to the far end of the gallery, where the last picture has to be within reach of
        // a tap.
        for (int i = 0; i < 3; i++) _game.Drag(new(540, 300), new(540, 1500));
        _game.Tap(Config.cfg[^1].eventName);
        _game.Tap("Close");
        _game.Tap("Back");

        PassCooldown();
        // With no picture left to start, the cooldown's end must not light the dot, and the tile
        // leads to the gallery instead of a new puzzle.
        Assert.False(Tile.Dot.ActiveSelf);
        _game.Tap(Tile);
        _game.Until(Config.cfg[0].eventName);
        Assert.True(_game.Sees<UIJigsawPostcardsPanel>());
    }

    [Fact]
    public void The_reused_screens_follow_the_record_and_the_way_they_were_entered()
    {
        Jigsaw.WinPictures(1);
        PassCooldown();
        _game.Tap(Tile);
        _game.Tap("PLAY");
        _game.Tap("Postcards");
        _game.Until<UIJigsawPostcardsPanel>();
        // Changes the record while the gallery covers the board, so Back has to draw the board
        // anew for CLAIM to appear.
        Jigsaw.WinPart();
        _game.Tap("Back");

        // The board is left with its counters out and Go hidden, and the gallery was last told to lead back to it.
        _game.Tap("CLAIM");
        _game.Until(() => _game.CanTap("PART"));
        _game.Skip(TimeSpan.FromDays(30));
        _game.Tap("OK");
        _game.Tap("Back");
        PassCooldown();
        _game.Tap(Tile);
        _game.Tap("PLAY");
        _game.Until(() => _game.CanTap("GO"));
        Assert.False(_game.Sees("PART"));
    }

    /// <summary>A player who has already been shown the session box.</summary>
    private static GameDriver After(int games) => GameDriver.Home(user =>
    {
        // The count decides what comes up around a game: 2 puts the player one game before the
        // puzzle unlocks, 4 has an offer follow the next game, 9 a rating.
        user.analyzingData.gamesPlayed = games;
        user.specialNovice.sessionSystemData.firstChangeNoviceGuide = GuideFlag.Shown;
    });

    /// <summary>
    /// Needs home on show and a picture behind the player. The skip only moves the time; the state
    /// follows in a later frame, hence the second wait.
    /// </summary>
    private void PassCooldown()
    {
        _game.Until<UIJigsawBlock>();
        _game.Skip(TimeSpan.FromHours(Config.cooldown));
        _game.Until(() => Jigsaw.State.Value == JigsawState.Unlocked);
    }

    [Fact]
    public void A_piece_won_by_skipping_the_rest_turns_before_the_rating_that_follows_the_game()
    {
        _game.Dispose();
        _game = After(games: 9); // the tenth game asks for a rating
        Jigsaw.WinPictures(1);
        PassCooldown();
        _game.Tap(Tile);
        _game.Tap("PLAY");
        DecidePieces(target: 5);
        _game.Tap("GO");
        _game.Until<UIGamePanel>();
        // Five sixes in the chance box make 30, well over the target of 5, so the piece is decided
        // after one turn and the rest can be skipped.
        _game.RollTo(6, 6, 6, 6, 6);
        _game.Tap("ChanceBox");
        _game.Tap("PlayButton");
        var turned = false;
        TypeEventSystem.Global.Register<JigsawPieceAnimationEndEvent>(_ => turned = true);
        _game.Tap("SKIP");

        _game.Until<UIRatePanel>();
        Assert.Single(_game.All<PuzzlePiece>(), piece => piece.IsSharp);
        // The whole turn, not only its first half, in which the piece is sharp already.
        Assert.True(turned, "The rating came while the piece was still turning.");
    }

    /// <summary>Plays the next piece's game at the table, with a target that decides it beforehand.</summary>
    private void PlayPiece(int target)
    {
        DecidePieces(target);
        var reported = false;
        // Registered before the game starts, so that the event cannot pass unheard.
        TypeEventSystem.Global.Register<JigsawPieceCompleteEvent>(_ => reported = true);
        _game.Tap("GO");
        _game.Until<UIGamePanel>();
        _game.Play();

        _game.Until(() => reported, what: "the piece's result on the board");
    }

    /// <summary>Declines the offer that follows a game, which comes once what the game won has been shown.</summary>
    private void DeclineTheOffer()
    {
        // Which of the two offers comes is left open; Back closes either.
        _game.Until(() => _game.Sees<UIFreeDicePanel>() || _game.Sees<UISkinTrialPanel>());
        _game.Wait(1);
        _game.Back();
    }

    /// <summary>Gives every piece of the part this target, with no multiplied or locked boxes.</summary>
    private void DecidePieces(int target)
    {
        var part = Jigsaw.GetPartIndex();
        // The array belongs to the record, so writing to its elements changes the targets the game
        // will use. This has to happen before GO.
        var targets = Record.JigsawTargetScores[Record.jigsawId][part];
        for (int piece = 0; piece < targets.Length; piece++)
        {
            // Negative entries stay as they are: with a target of 5, the values -1, 120, 300
            // become -1, 5, 5.
            if (targets[piece] >= 0) targets[piece] = target;
            Record.JigsawMultipleCombinations[Record.jigsawId][part][piece] = [];
            Record.JigsawMultipleLockCombination[Record.jigsawId][part][piece] = (int)JigsawTargets.NoLock;
        }
    }
}
