/*
 * Checks how finished games feed two stores of rewards, the session box and the piggy bank. xUnit
 * builds a new instance of the class for each case, so every case plays on its own game, which
 * Dispose ends. Both tests drive the systems directly, without panels, and then read the state,
 * the wallet or the guide flags.
 */
namespace Brovani.Tests;

public sealed class BoxTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_running_session_box_fills_with_five_games_and_waits_until_it_is_opened()
    {
        var session = _game.System<ISessionSystem>();
        var box = _game.Model<ISessionModel>().SessionData;
        // Until the state is InProgress, a finished game is not counted and no guide is due.
        Assert.Equal((0, 0), Play());

        box.sessionState = SessionState.InProgress;
        // The count is capped: the sixth game still reports 5. The guide number turns from 1 to 2
        // with the fifth game, when the box is full.
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1), (5, 2), (5, 2)], Enumerable.Range(0, 6).Select(_ => Play()).ToList());

        // GiveReward only prepares the payment: the box waits and its locks are gone, but the
        // wallet stays empty until give runs, which also restores the five locks.
        session.GiveReward(out var give).GetRewardInfo(out var coins, out var dice, out _);
        Assert.Equal((SessionState.WaitReward, 0, (0, 0)), (box.sessionState, session.GetLockCount(), _game.Wallet()));
        give();
        Assert.Equal((SessionState.InProgress, 5, (coins, dice)), (box.sessionState, session.GetLockCount(), _game.Wallet()));

        (int Games, int Guide) Play()
        {
            session.PlayerCompleteAGame(out var games);
            return (games, _game.System<INoviceSystem>().SettlementSessionGuide());
        }
    }

    /// <summary>
    /// The rows sit on the limits: nine games keep the bank locked, the 80th coin makes it ready to
    /// open, and the 101st is dropped at the cap of 100.
    /// </summary>
    [Theory]
    [InlineData(9, 5, PiggyBankState.Locked, 0, GuideFlag.NotYet, GuideFlag.NotYet)]
    [InlineData(10, 79, PiggyBankState.InProgress, 79, GuideFlag.NotYet, GuideFlag.NotYet)]
    [InlineData(10, 80, PiggyBankState.InProgressCanOpenButNotFull, 80, GuideFlag.Due, GuideFlag.NotYet)]
    [InlineData(12, 101, PiggyBankState.Full, 100, GuideFlag.Shown, GuideFlag.Due)]
    public void The_piggy_bank_unlocks_and_fills(int games, int collected, PiggyBankState state, int coins, int minGuide, int maxGuide)
    {
        var bank = _game.System<IPiggyBankSystem>();
        _game.User.analyzingData.gamesPlayed = games;

        for (var i = 0; i < collected; i++)
        {
            bank.Validate();
            bank.Collect();
        }

        var (jar, guides) = (_game.Model<IPiggyBankModel>().Data, _game.User.specialNovice.piggyBankNoviceData);
        Assert.Equal((state, coins), (jar.state, jar.currentCount));
        Assert.Equal((minGuide, maxGuide), (guides.firstReachMinValueNoviceGuide, guides.firstReachMaxValueNoviceGuide));
    }
}
