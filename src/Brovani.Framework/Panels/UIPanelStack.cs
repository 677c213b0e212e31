namespace Brovani.Framework;

/// <summary>Panels that were closed in order to be reopened, last in first out.</summary>
public sealed class UIPanelStack
{
    private readonly Stack<PanelInfo> _closed = new();

    public void Push(UIPanel? panel)
    {
        if (panel?.Info is not { } info)
            return;
        _closed.Push(info);
        panel.Close();
        PanelHub.Table.Remove(panel);
    }

    public void Pop()
    {
        var info = _closed.Pop();
        using var keys = PanelSearchKeys.ToOpen(
            info.PanelType, PanelOpenType.Single, info.Level, info.UIData, info.AssetBundleName, info.GameObjName);
        UIManager.Instance.OpenUI(keys);
    }
}
