namespace Brovani.Progression;

/// <summary>The box's description needs no data.</summary>
public sealed class UISessionInfoPanelData : UIPanelData;

/// <summary>Tells what the session box holds while it is still filling.</summary>
public sealed partial class UISessionInfoPanel : UIPanel<UISessionInfoPanelData>
{
    private static SessionConfiguration Config => GameManager.Instance.config.session;

    public override void Back() => HideSelf();

    protected override void OnOpen()
    {
        _rewards.SetReward(Config.rewards.rewards.Where(reward => reward.rewardType == RewardType.Prop));
        _progress.Show(GetModel<ISessionModel>().SessionData.currentSession, Config.sessionCount);
    }
}
