namespace Brovani.Table;

/// <summary>What leaving means to the table that asks.</summary>
public sealed class UIQuitPanelData : UIPanelData
{
    public Action? OnClose { get; init; }
}

/// <summary>Asks, at any of the tables, whether the player really wants to leave.</summary>
public sealed partial class UIQuitPanel : UIPanel<UIQuitPanelData>
{
    public override void Back() => HideSelf();

    private void Quit()
    {
        if (BeginClose || !UIRoot.GetAllValidPanel().OfType<ITablePanel>().Any()) return;
        HideSelf();
        Data.OnClose?.Invoke();
    }
}
