/*
 * Opens on a passed stage, looks up its reward and pays it when the player claims. OnInit gets the
 * rewards and the action that pays them; OnClickClaim hands both to the common reward panel, which
 * runs Grant to pay and AfterPayment when it closes.
 */
namespace Brovani.Events;

/// <summary>A stage that was passed, and what to do once its reward has been paid.</summary>
public sealed class UITournamentRewardPanelData : UIPanelData
{
    public int Round { get; init; }
    public bool CoolDown { get; init; }
    public bool WonFlag { get; init; }
    public TournamentSettlementPlayerData[] PlayerData { get; init; } = [];
    public Action? Callback { get; init; }
}

/// <summary>Celebrates a passed stage and pays its reward; the final's claim ends the championship.</summary>
public sealed partial class UITournamentRewardPanel : UIPanel<UITournamentRewardPanelData>
{
    private RewardData[] _claimRewards = [];
    private Action _claimMethod = null!;

    private static ITournamentSystem Tournament => GetSystem<ITournamentSystem>();

    private bool EndsChampionship => Data.CoolDown || Data.Round == TournamentStage.Final;

    /// <summary>
    /// Going back claims too, so the pop-up is not left with its reward unpaid.
    /// </summary>
    public override void Back() => OnClickClaim();

    protected override void OnInit()
    {
        // Nothing is paid yet: the stage is marked as handled only when _claimMethod runs in
        // Grant.
        _claimRewards = Tournament.GiveReward(Data.Round, out _claimMethod);
        Result.Show(Data.PlayerData);
        Rewards.SetReward(_claimRewards);
        Celebrate(Data.Round);
    }

    private void OnClickClaim()
    {
        Result.Report(Data.Round, win: true);
        CloseSelf();
        TournamentResult.CloseScreensAboveArena();
        UICommonRewardPanel.Pay(new()
        {
            RewardDatas = _claimRewards,
            CanDouble = false,
            CanClaim = false,
            RewardLogic = _ => Grant(),
            OnClose = AfterPayment,
        });
    }

    private void Grant()
    {
        _claimMethod();
        // A final with CoolDown unset passes true and gets the won cooldown; CoolDown without
        // WonFlag passes false and gets the lost one.
        if (EndsChampionship) Tournament.SetCoolDown(Data.WonFlag || !Data.CoolDown);
    }

    private void AfterPayment()
    {
        Data.Callback?.Invoke();
        if (EndsChampionship) TournamentResult.LeaveArena();
    }
}
