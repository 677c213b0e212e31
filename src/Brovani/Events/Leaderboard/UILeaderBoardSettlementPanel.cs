/*
 * Settles a finished race as soon as it opens. OnInit gets the user's rank and asks the rules for
 * its reward, and the answer picks the winning or the losing view. Back follows the same choice,
 * and both ways out end in GoHome.
 */
namespace Brovani.Events;

/// <summary>The result has no arguments.</summary>
public sealed class UILeaderBoardSettlementPanelData : UIPanelData;

/// <summary>The end of a race: a winner claims the rank's rewards, and either way the cooldown begins and the player goes home.</summary>
public sealed partial class UILeaderBoardSettlementPanel : UIPanel<UILeaderBoardSettlementPanelData>
{
    /// <summary>
    /// Null means the rank won nothing; Back relies on this to tell the two endings apart.
    /// </summary>
    private RewardData[]? _claimRewardDatas;
    private Action _claimRewardLogic = null!;

    public override void Back()
    {
        if (_claimRewardDatas is null) OnClickOK();
        else OnClickClaim();
    }

    protected override void OnInit()
    {
        var race = GetSystem<ILeaderBoardSystem>();
        int rank = race.GetPlayerRanking(out _);
        this.D($"leaderboard settlement, player rank: {rank}");

        // This also hands out the action that grants the reward. It is only kept here and runs
        // when the reward panel calls RewardLogic.
        _claimRewardDatas = race.GiveReward(rank, out _claimRewardLogic);
        if (_claimRewardDatas is not null)
        {
            ShowWin(rank, _claimRewardDatas);
            return;
        }

        ShowFail(rank, GetModel<ILeaderBoardModel>().LeaderBoardData.playersSessions[LeaderBoardData.UserSlot]);
        // After a lost race the cooldown is set as the result appears, without waiting for OK.
        race.SetCoolDown();
    }

    private static void GoHome()
    {
        PanelHub.PrepareClosePanel<UILeaderBoardPanel>();
        TypeEventSystem.Global.Send(new CallHome(Visible: true));
    }

    private void OnClickClaim()
    {
        _claimRewardDatas!.GetRewardInfo(out int coins, out int dice, out int skin);
        Analytics.Instance.EventOfLeaderBoardClaim(coins, dice, skin);
        CloseSelf();
        UIShopPanel.Dismiss();
        // GoHome is passed as OnClose, so the home screen returns only after the reward panel has
        // closed.
        UICommonRewardPanel.Pay(new()
        {
            RewardDatas = _claimRewardDatas,
            RewardLogic = _ => _claimRewardLogic(),
            CanDouble = false,
            CanClaim = false,
            OnClose = GoHome,
        });
    }

    private void OnClickOK()
    {
        UIShopPanel.Dismiss();
        CloseSelf();
        GoHome();
    }
}
