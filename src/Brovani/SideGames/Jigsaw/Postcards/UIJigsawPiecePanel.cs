namespace Brovani.SideGames;

/// <summary>The summary needs no data: it reads the record.</summary>
public sealed class UIJigsawPiecePanelData : UIPanelData;

/// <summary>Tells the player, once an event has ended, how many of its pieces were won.</summary>
public sealed partial class UIJigsawPiecePanel : UIPanel<UIJigsawPiecePanelData>
{
    public override void Back() => CloseSelf();

    protected override void OnInit()
    {
        var jigsaw = GetSystem<IJigsawSystem>();
        CompletedText.Text = $"<color=#f46534>{jigsaw.GetCompletedPieceCount()}</color>/{jigsaw.GetTotalPieceCount()}";
        ShowOutcome(jigsaw.ValidateCurrentCompleted());
    }

    private void Confirm()
    {
        CloseSelf();
        UIShopPanel.Dismiss();
    }
}
