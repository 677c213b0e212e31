namespace Brovani.Engine;

/// <summary>A component that sizes its node or places the node's children.</summary>
public interface ILayout
{
    void ApplyLayout();
}

// Self-sizing: along an axis on which a node was given no size and is not stretched, it takes the size of its content.
public sealed partial class Node
{
    private bool _hasLayout, _layoutQueued, _widthGiven, _heightGiven;

    public bool FitsWidth { get => !_widthGiven && AnchorMin.X == AnchorMax.X; set => SetFit(ref _widthGiven, value); }

    public bool FitsHeight { get => !_heightGiven && AnchorMin.Y == AnchorMax.Y; set => SetFit(ref _heightGiven, value); }

    /// <summary>Takes the content's size along the axes that fit it.</summary>
    public void FitContent(Vector2 content)
    {
        var fitted = new Vector2(FitsWidth ? content.X : _sizeDelta.X, FitsHeight ? content.Y : _sizeDelta.Y);
        if (Differs(ref _sizeDelta, fitted)) Reshape();
    }

    /// <summary>Has this node's <see cref="ILayout"/> components run before the frame is drawn.</summary>
    public void RequestLayout()
    {
        if (!_hasLayout || _layoutQueued || !ActiveInHierarchy) return;
        _layoutQueued = true;
        Scene.QueueLayout(this);
    }

    internal void ApplyLayout()
    {
        _layoutQueued = false;
        for (int i = 0; i < ComponentList.Count; i++)
            if (ComponentList[i] is ILayout layout and Component { Enabled: true }) Log.Guard(layout, static due => due.ApplyLayout());
    }

    private void SetFit(ref bool given, bool fits)
    {
        given = !fits;
        RequestLayout();
    }
}
