namespace Brovani.SideGames;

/// <summary>The part whose reward is handed out.</summary>
public sealed class UIJigsawRewardPanelData : UIPanelData
{
    public int PartIndex { get; init; }
}

/// <summary>Shows what a finished part has won, and claims it through the reward dialog.</summary>
public sealed partial class UIJigsawRewardPanel : UIPanel<UIJigsawRewardPanelData>
{
    private RewardData[] _claimRewards = [];
    private Action? _claimMethod;

    private static IJigsawSystem Jigsaw => GetSystem<IJigsawSystem>();

    public override void Back() => Claim();

    protected override void OnInit()
    {
        _claimRewards = Jigsaw.GiveReward(Data.PartIndex, out _claimMethod) ?? [];
        CommonRewardBoard.SetReward(_claimRewards);
        ShowPart(Data.PartIndex);
    }

    private void Claim()
    {
        if (BeginClose) return;
        CloseSelf();
        UICommonRewardPanel.Pay(new()
        {
            RewardDatas = _claimRewards,
            RewardLogic = _ => _claimMethod?.Invoke(),
            CanDouble = false,
            CanClaim = false,
            OnClose = AfterClaim,
        });
    }

    private void AfterClaim()
    {
        if (Jigsaw.ValidInProgress())
        {
            this.D("refresh jigsaw puzzle panel, 'JigsawRefreshPanelEvent' Trigger", UIJigsawPanel.LogTag);
            TypeEventSystem.Global.Send(new JigsawRefreshPanelEvent(Jigsaw.ValidateCurrentCompleted(), Jigsaw.GetPartIndex()));
        }
        else
        {
            UIJigsawPostcardsPanel.Enter(
                UIJigsawPostcardsPanelData.EventOver, leave: () => PanelHub.PrepareClosePanel(PanelHub.GetPanel<UIJigsawPanel>()));
        }
    }
}
