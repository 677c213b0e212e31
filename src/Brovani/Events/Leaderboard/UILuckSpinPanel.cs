namespace Brovani.Events;

/// <summary>The boost wheel's segments, and where it is to stop.</summary>
public sealed class UILuckSpinPanelData : UIPanelData
{
    public RewardData[] Rewards { get; init; } = GameManager.Instance.config.leaderBoard.wheelSpinRewards.rewards;

    /// <summary>Negative draws a segment by weight.</summary>
    public int FixedRewardIndex { get; init; } = -1;

    /// <summary>Runs when the wheel has stopped and paid.</summary>
    public Action? RewardCallback { get; init; }
}

/// <summary>The boost wheel: it turns once by itself, and leads back to the race.</summary>
public sealed partial class UILuckSpinPanel : UIPanel<UILuckSpinPanelData>
{
    private const float PauseSeconds = 1;

    public static string GenerateText(RewardData reward) => $"+{reward.count}";

    protected override void OnInit()
    {
        if (Data.Rewards.Length != TurningWheel.Segments)
        {
            this.E("rewards configuration error!");
            return;
        }
        foreach (var (label, reward) in _amounts.Zip(Data.Rewards)) label.Text = GenerateText(reward);
    }

    protected override void OnInTweenEnd()
    {
        Stand.ShowTurning();
        spin.Run(Data.Rewards, OnStop, Data.FixedRewardIndex);
    }

    protected override void OnDisable() => UILeaderBoardPanel.Enter(
        new UILeaderBoardPanelData { PlayerPointsAnimation = true, ContinueGuide = Data.FixedRewardIndex >= 0 });

    private void OnStop()
    {
        Stand.ShowResult(WheelStand.Idle);
        Data.RewardCallback?.Invoke();
        GameManager.Instance.TriggerStorage(true);
        Analytics.Instance.EventOfLeaderBoardBoost();
        ActionHub.Delay(PauseSeconds, CloseSelf).Start(this);
    }
}
