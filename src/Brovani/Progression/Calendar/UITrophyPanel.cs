namespace Brovani.Progression;

public sealed class UITrophyPanelData : UIPanelData;

/// <summary>Every month's trophy, newest first. It is reached from the calendar and leads back to it.</summary>
public sealed class UITrophyPanel : UIPanel<UITrophyPanelData>, IPagePanel
{
    public override void Back() => UIHelper.PlayBlack(() =>
    {
        HideSelf();
        PanelHub.OpenPanel<UICalendarPanel>(UILevel.PopUI);
    });

    protected override Node Layout() => Page("TROPHIES", Back, Tone.Violet, new TrophyScrollList().Fill());
}
