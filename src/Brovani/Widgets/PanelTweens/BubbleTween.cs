namespace Brovani.Widgets;

/// <summary>A tween of a speech bubble, which keeps the input off while the bubble changes its content.</summary>
public abstract class BubbleTween : PanelTween
{
    private bool _holdsInput;

    protected BubbleTween() => InEase = Ease.OutBack;

    public override void OnClose(Action? callback = null)
    {
        // The close ends a change of content that would have given the input back.
        ReleaseInput();
        base.OnClose(callback);
    }

    protected override void Opened()
    {
        base.Opened();
        ReleaseInput();
    }

    protected void HoldInput(bool ignoreBlockRaycast)
    {
        if (ignoreBlockRaycast) return;
        UIRoot.DisableBlockRaycast(this);
        _holdsInput = true;
    }

    private void ReleaseInput()
    {
        if (!_holdsInput) return;
        _holdsInput = false;
        UIRoot.EnableBlockRaycast(this);
    }
}
