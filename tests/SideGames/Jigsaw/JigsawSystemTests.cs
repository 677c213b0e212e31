/*
 * Checks the rules of the jigsaw event without its screens: unlocking, storage, rewards, cooldown,
 * the order of pictures and the drawing of targets. The tests on progress go through the jigsaw
 * system of a started game, write to its data where they need a special case, and restart the game
 * to see what survives storage. The tests on drawing call JigsawTargets directly and repeat the
 * draw often enough for the possible results to turn up. xUnit builds a new instance for each
 * test, so no progress passes from one to the next.
 */
namespace Brovani.Tests;

public sealed class JigsawSystemTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();

    private static JigsawConfiguration Config => GameManager.Instance.config.jigsaw;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that after a restart the tests
    /// talk to what the game holds then.
    /// </summary>
    private IJigsawSystem Jigsaw => _game.System<IJigsawSystem>();

    private JigsawData Data => _game.Model<IJigsawModel>().Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_unlocks_with_the_games_played_and_stays_unlocked()
    {
        var played = _game.System<IAnalyzingSystem>().GamePlayed;
        // The live counter and the stored count are set together: the first drives the running
        // game, the second is what a restart reads.
        played.Value = _game.User.analyzingData.gamesPlayed = Config.lockPlayed - 1;
        Assert.Equal((JigsawState.Locked, 1), (Jigsaw.State.Value, Jigsaw.GetLockCount()));

        // One game more than needed, which shows that the count of games still missing stops at 0
        // and doesn't become -1.
        played.Value = _game.User.analyzingData.gamesPlayed = Config.lockPlayed + 1;
        _game.Restart();
        Assert.Equal((JigsawState.Unlocked, 0, false), (Jigsaw.State.Value, Jigsaw.GetLockCount(), Jigsaw.ValidInProgress()));
    }

    [Fact]
    public void A_new_picture_is_stored_at_once_and_as_running()
    {
        Jigsaw.WinPictures(1);
        Jigsaw.StartNewJigsaw();

        // Read straight from storage, with no restart or pause before it, so starting the picture
        // must itself have written the data.
        var stored = _game.Utility<IStorageUtility>().ReadOrSetAside<JigsawData>(JigsawData.Key)!;
        Assert.Equal((1, JigsawState.InJigsaw, 0), (stored.jigsawId, stored.jigsawState, stored.rewardTimes));
        Assert.Equal(Data.JigsawMultipleCombinations[1], stored.JigsawMultipleCombinations[1]);
    }

    [Fact]
    public void A_stored_puzzle_that_lost_a_part_draws_its_pieces_again()
    {
        Jigsaw.StartNewJigsaw();
        // One missing part makes the whole puzzle's targets unusable: the restart drops the entry
        // for picture 0 and the next start draws a complete one.
        Data.JigsawTargetScores[0][0] = null!;

        _game.Restart();
        Assert.Equal((JigsawState.Locked, false), (Data.jigsawState, Data.JigsawTargetScores.ContainsKey(0)));
        Jigsaw.StartNewJigsaw();

        Assert.Equal((0, Config.cfg[0].difficultyInParts.Length), (Data.jigsawId, Data.JigsawTargetScores[0].Length));
        Assert.DoesNotContain(null, Data.JigsawTargetScores[0]);
    }

    // As a piece whose multiples are lost has none, one whose lock is lost has none: a part lost to null, or one cut short.
    [Fact]
    public void A_stored_puzzle_that_lost_its_locks_plays_its_pieces_without_one()
    {
        Jigsaw.StartNewJigsaw();
        // Part 0 is null, part 1 has no entries and part 2 lies past the end of the array, so the
        // three lookups below meet three kinds of loss.
        Data.JigsawMultipleLockCombination[0] = [null!, []];

        _game.Restart();
        Assert.Equal(JigsawTargets.NoLock, Jigsaw.GetMultipleLockCombinationType(0, 0));
        Assert.Equal(JigsawTargets.NoLock, Jigsaw.GetMultipleLockCombinationType(1, 0));
        Assert.Equal(JigsawTargets.NoLock, Jigsaw.GetMultipleLockCombinationType(2, 0));
    }

    [Fact]
    public void The_easiest_open_piece_is_played_next_with_its_multiples_added()
    {
        Jigsaw.StartNewJigsaw();
        // Pieces at -1 are passed over. Pieces 2 and 4 tie at 120 and the lower index goes first.
        Data.JigsawTargetScores[0][0] = [150, -1, 120, 200, 120, 125, -1, 180, 130];
        Data.JigsawMultipleCombinations[0][0] = [[], [], [], [], [0, 2, 8, 5, 12, 3], [], [], [], []];
        Assert.Equal((2, 120, false), (Jigsaw.GetPlayPieceIndex(out var target), target, Jigsaw.CanShowMultipleStar(0, 2)));

        Jigsaw.WinPieces(1);
        // Piece 4 follows although 125 is lower than its 259, since the order goes by the bare
        // targets. Its pairs of box and multiple add 3 for box 0 doubled, 100 for box 8 times five
        // and 36 for box 12 times three: 120 + 139 = 259.
        Assert.Equal((4, 259, true), (Jigsaw.GetPlayPieceIndex(out target), target, Jigsaw.CanShowMultipleStar(0, 4)));
    }

    [Fact]
    public void A_part_pays_once_and_only_when_it_is_the_one_that_waits()
    {
        Jigsaw.WinPictures(1);
        Jigsaw.StartNewJigsaw();
        Jigsaw.WinPieces(8);
        // Eight of nine pieces are won, so nothing waits yet. The call still hands out a claim
        // action, which must pay nothing even when it is run later.
        Assert.Null(Jigsaw.GiveReward(0, out var early));
        Jigsaw.WinPieces(1);
        Assert.Null(Jigsaw.GiveReward(2, out var pastTheEnd));
        var (coins, dice) = _game.Wallet();

        Jigsaw.GiveReward(0, out var give)!.GetRewardInfo(out var wonCoins, out var wonDice, out _);
        // A second claim for the same part, taken before the first has run, as two quick taps
        // would produce.
        Jigsaw.GiveReward(0, out var twin);
        foreach (var claim in new[] { early, pastTheEnd, give, give, twin }) claim();
        Jigsaw.WinPart();
        // Part 1 is waiting by now. The old claim for part 0 must neither pay again nor use up the
        // new reward, so the state stays at WaitReward with part index 1.
        twin();

        Assert.Equal((coins + wonCoins, dice + wonDice), _game.Wallet());
        Assert.Equal((JigsawState.WaitReward, 1), (Jigsaw.State.Value, Jigsaw.GetPartIndex()));
    }

    [Fact]
    public void A_waiting_reward_outlasts_the_event_and_its_claim_starts_the_cooldown()
    {
        Jigsaw.WinPictures(1);
        Jigsaw.StartNewJigsaw();
        Jigsaw.WinPart();
        // Long enough for the event to end while the reward waits. The start time of -1 says that
        // no cooldown is running yet.
        _game.Skip(TimeSpan.FromDays(30));
        Assert.Equal((true, -1), (Jigsaw.ValidInProgress(), Jigsaw.GetNextJigsawStartTime()));

        Jigsaw.Claim();
        Assert.Equal(JigsawState.Cooldown, Jigsaw.State.Value);
        // The cooldown is configured in hours, the clock counts seconds and the result is in
        // milliseconds: 2 hours would add 7,200 seconds, or 7,200,000 in the result.
        Assert.Equal((CoreGame.Clock.GetCurrentTimestamp() + Config.cooldown * 3600) * 1000, Jigsaw.GetNextJigsawStartTime());
    }

    [Fact]
    public void An_unfinished_picture_comes_round_again_as_it_was_left()
    {
        Jigsaw.WinPictures(1);
        Jigsaw.StartNewJigsaw();
        Jigsaw.WinPart();
        Jigsaw.Claim();
        Jigsaw.WinPieces(4);
        // A copy, so that later changes to the live array can't alter what the test compares with.
        int[] left = [.. Data.JigsawTargetScores[1][1]];
        Jigsaw.SetCoolDown();
        // Picture 0 is finished and picture 1 was left, so this finishes the remaining ones and
        // makes picture 1 its own successor.
        Jigsaw.WinPictures(Config.cfg.Length - 2);
        _game.Restart();
        Assert.Equal((true, 1), (Jigsaw.GetNextJigsawID(1, out var next), next));

        Jigsaw.StartNewJigsaw();
        // Four pieces are done in the current part, and thirteen in the picture once the nine of
        // the first part are added.
        Assert.Equal((1, 1, 4, 13),
            (Data.jigsawId, Jigsaw.GetPartIndex(), Jigsaw.GetPieceCountCompleted(), Jigsaw.GetCompletedPieceCount()));
        Assert.Equal(left, Data.JigsawTargetScores[1][1]);
    }

    [Fact]
    public void Nothing_starts_once_every_picture_is_finished()
    {
        Jigsaw.WinPictures(Config.cfg.Length - 1);
        Assert.False(Jigsaw.ValidateAllCompleted());
        Jigsaw.WinPictures(1);

        Jigsaw.StartNewJigsaw();
        // The start is refused without an error: the last picture stays current and the state
        // remains Cooldown.
        Assert.Equal((true, JigsawState.Cooldown, Config.cfg.Length - 1),
            (Jigsaw.ValidateAllCompleted(), Jigsaw.State.Value, Data.jigsawId));
        Assert.Equal((false, -1), (Jigsaw.GetNextJigsawID(0, out var next), next));
    }

    /// <summary>
    /// A top of 52 rounds down to 50 and one of 53 up to 55. The 200 draws of nine pieces make it
    /// practically certain that each possible target appears.
    /// </summary>
    [Theory]
    [InlineData(52, new[] { 40, 45, 50 })]
    [InlineData(53, new[] { 40, 45, 50, 55 })]
    public void Targets_round_to_the_nearest_five(int top, int[] possible) =>
        Assert.Equal(possible, Draws(top, knowsLocks: true).SelectMany(part => part.Targets).Distinct().Order());

    /// <summary>
    /// A player who knows locks may get a special piece at the very first rank. For one who
    /// doesn't, rank 0 stays plain.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Two_special_pieces_lie_far_apart_and_one_has_a_lock_that_can_be_opened(bool knowsLocks, int earliestRank)
    {
        HashSet<int> ranksSeen = [];
        foreach (var (targets, pairs, locks) in Draws(200, knowsLocks))
        {
            // Index attaches the rank to each piece before the filter, so the ranks still count
            // the plain pieces in between.
            var special = JigsawTargets.Ranked(targets).Index().Where(ranked => pairs[ranked.Item.PieceIndex] is not []).ToList();
            Assert.Equal(2, special.Count);
            Assert.True(special[1].Index - special[0].Index >= 4);
            ranksSeen.UnionWith(special.Select(ranked => ranked.Index));

            var (piece, key) = Assert.Single(locks.Index(), entry => entry.Item != 13);
            // Boxes stand at the even positions and their multiples at the odd ones. The lock's
            // key must differ from the three boxes that carry a multiple.
            Assert.Equal([2, 3, 5], pairs[piece].Where((_, i) => i % 2 == 1).Order());
            Assert.Distinct([key, pairs[piece][0], pairs[piece][2], pairs[piece][4]]);
            Assert.NotEqual(CombinationType.Brovani, (CombinationType)key);
        }

        // Taken over the 200 draws, the special pieces must reach each allowed rank, 0 to 8 or 1
        // to 8, and no other.
        Assert.Equal(Enumerable.Range(earliestRank, 9 - earliestRank), ranksSeen.Order());
    }

    [Fact]
    public void Multiples_raise_a_target_by_what_each_box_is_expected_to_bring()
    {
        // What each box adds when doubled. Higher multiples scale it by the multiple less one, so
        // box 8 adds 25 at two and 100 at five.
        int[] doubled = [3, 6, 9, 12, 15, 18, 18, 18, 25, 30, 40, 50, 18, 0];
        foreach (var multiple in Constant.MultipleList)
            Assert.Equal(doubled.Select(gain => gain * (multiple - 1)),
                doubled.Select((_, box) => JigsawTargets.Surcharge([box, multiple])));
    }

    private static IEnumerable<DrawnPart> Draws(int top, bool knowsLocks) => Enumerable.Range(0, 200).Select(_ =>
        JigsawTargets.Draw(new() { easyCount = 9 }, [new() { difficulty = JigsawDifficulty.Easy, scoreRange = new(40, top) }], knowsLocks));
}
