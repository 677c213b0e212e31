namespace Brovani.Events;

/// <summary>The totals with which the championship was lost.</summary>
public sealed class UITryAgainPanelData : UIPanelData
{
    public bool CoolDown { get; init; }
    public TournamentSettlementPlayerData[] playerData { get; init; } = [];
}

/// <summary>Tells of a failed qualification or a lost round. The championship is over as soon as it opens.</summary>
public sealed partial class UITryAgainPanel : UIPanel<UITryAgainPanelData>
{
    private int _round;

    public override void Back() => OnClickClose();

    protected override void OnInit()
    {
        _round = GetModel<ITournamentModel>().TournamentData.round;
        DescText.Text = _round == TournamentStage.Qualification ? NotQualifiedText : KnockedOutText;
        if (Data.CoolDown) GetSystem<ITournamentSystem>().SetCoolDown(wonFlag: false);
        Result.Show(Data.playerData);
    }

    private void OnClickClose()
    {
        Result.Report(_round, win: false);
        CloseSelf();
        TournamentResult.CloseScreensAboveArena();
        TournamentResult.LeaveArena();
    }
}
