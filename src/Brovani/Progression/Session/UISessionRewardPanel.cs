namespace Brovani.Progression;

/// <summary>The screen that the full box was opened from, which redraws it after the claim.</summary>
public sealed class UISessionRewardPanelData : UIPanelData
{
    public UIHomePanel? HomePanel { get; init; }

    public UIMVPPanel? MvpPanel { get; init; }
}

/// <summary>Opens the full session box; leaving it claims the box too.</summary>
public sealed partial class UISessionRewardPanel : UIPanel<UISessionRewardPanelData>
{
    private RewardData[] _rewards = [];
    private Action? _give;

    public override void Back() => Claim();

    protected override void OnOpen()
    {
        _rewards = GetSystem<ISessionSystem>().GiveReward(out _give);
        _rewardStrip.SetReward(_rewards);
    }

    private void Claim()
    {
        if (_give is not { } give) return;
        _give = null;
        _rewards.GetRewardInfo(out int coin, out int dice, out int skin);
        Analytics.Instance.EventOfSessionClaim(coin, dice, skin);
        HideSelf();
        UICommonRewardPanel.Pay(new UICommonRewardPanelData
        {
            RewardDatas = _rewards,
            CanDouble = false,
            CanClaim = false,
            RewardLogic = _ => give(),
            OnClose = ForceCloseSelf,
        });
        GetSystem<ITaskSystem>().TriggerOpenSessionBoxTask();
        Data.HomePanel?.SessionBlock.Refresh();
        Data.MvpPanel?.RefreshSessionProgress();
    }
}
