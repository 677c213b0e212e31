namespace Brovani.Tests;

public sealed class ToastTests : IDisposable
{
    private const int Collect200Coins = 110;

    private readonly GameDriver _game = GameDriver.Home();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_task_finished_by_a_reward_announces_itself_once_the_reward_window_has_gone()
    {
        // The first opening of the home screen finishes the visit task, whose toast must be gone first.
        _game.Wait(1);
        _game.UntilGone<Toast>();
        _game.Model<ITaskModel>().Data.DailyTasks = [Collect200Coins];

        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(300)] });
        for (int frame = 0; frame < 120; frame++)
        {
            _game.Step();
            Assert.False(_game.Sees<Toast>(), $"A toast lies over the reward window at frame {frame}.");
        }

        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();
        _game.Until(() => _game.Sees("Collect 200 coins"), seconds: 2);
    }
}
