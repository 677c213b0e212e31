/*
 * Runs the prize wheel's turns. PrepareTurn draws the prize before SPIN can be clicked; the click
 * only turns the disc to the stored angle, and Pay hands over the stored reward a second after the
 * stop. The callback of that payment either closes the panel or prepares the next turn, so _reward
 * and _rewardAngle come from the same draw.
 */
namespace Brovani.SideGames;

/// <summary>Who wants to hear of each turn's end.</summary>
public sealed class UIWheelPanelData : UIPanelData
{
    public Action? OnCloseCommonReward { get; init; }
}

/// <summary>The prize wheel: each turn spends one spin and pays the segment it stops on. It closes after the last spin.</summary>
public sealed partial class UIWheelPanel : UIPanel<UIWheelPanelData>, IPagePanel
{
    private const float PauseSeconds = 1;

    private RewardData _reward = null!;
    private float _rewardAngle;

    private static RewardData[] Rewards => GameManager.Instance.config.prizeWheel.wheelRewardsConfig.rewards;

    public override void Back()
    {
        if (UIRoot.CanClickByBlockRaycast()) CloseSelf();
    }

    protected override void OnShow()
    {
        Arrange();
        PrepareTurn();
        foreach (var (item, reward) in rewardItems.Zip(Rewards)) item.Refresh(reward);
        _spins.Follow(this);
    }

    protected override void OnOutTweenBegin() => UIRoot.CallBlockRaycast(false, this);

    protected override void OnDisable() => UIRoot.CallBlockRaycast(true, this);

    private void PrepareTurn()
    {
        // With eight rewards, index 3 begins at 135 degrees, and half a segment more puts the
        // pointer at 157.5.
        _rewardAngle = TurningWheel.MiddleOf(TurningWheel.GenerateResult(Rewards, out _reward));
        mSpinBtn.Interactable = mCloseButton.Interactable = true;
        Stand.ShowIdle();
    }

    private void OnClickSpin()
    {
        // Pay lifts this block after the pause, and OnDisable does so too if the panel goes away
        // during a turn.
        UIRoot.CallBlockRaycast(false, this);
        mSpinBtn.Interactable = mCloseButton.Interactable = false;
        _spins.Play();
        Stand.ShowTurning();
        spin.Run(_rewardAngle, () => Stand.ShowResult(WheelStand.Won), PauseSeconds, Pay);
    }

    private void Pay()
    {
        UIRoot.CallBlockRaycast(true, this);
        TicketPrize.Pay(_spins, _reward, wasLast =>
        {
            Data.OnCloseCommonReward?.Invoke();
            if (wasLast) CloseSelf();
            else PrepareTurn();
        });
    }
}
