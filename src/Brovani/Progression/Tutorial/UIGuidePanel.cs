namespace Brovani.Progression;

/// <summary>What the guide says first.</summary>
public sealed class UIGuidePanelData : UIPanelData
{
    public string ChatText { get; init; } = "";

    /// <summary>Lets taps through while the bubble changes its text.</summary>
    public bool IgnoreBlockRaycast { get; init; }

    /// <summary>Runs once, when the panel has gone.</summary>
    public Action? OnCloseCallBack { get; init; }
}

/// <summary>The mascot and its speech bubble, through which every guide speaks. It takes no taps.</summary>
public sealed partial class UIGuidePanel : UIPanel<UIGuidePanelData>, IGuidePanel
{
    private GuidePositionType _positionType = GuidePositionType.Base;
    private Action? _onClose;

    /// <summary>Open and not on its way out, so that a new text only has to be switched in.</summary>
    public bool IsEffective { get; private set; }

    /// <summary>Sends the guide away, if it is there.</summary>
    public static void Dismiss() => PanelHub.Hide(PanelHub.GetPanel<UIGuidePanel>());

    /// <summary>Runs <paramref name="onClose"/> too when the panel has gone, so that whoever spoke through it hears the end.</summary>
    public void AlsoOnClose(Action? onClose) => _onClose += onClose;

    public void SwitchChat(string text) => _tween.SwitchContent(() => Container.SetChat(text), Data.IgnoreBlockRaycast);

    public void MoveContent(GuidePositionType position, float duration)
    {
        Content.KillTweens(complete: position == _positionType);
        if (position == _positionType) return;
        _positionType = position;
        if (HeightOf(position) is not { } y) return;
        if (duration > 0) Content.TweenAnchoredY(y, duration).Eased(Ease.InOutSine);
        else Content.At(0, y);
    }

    public override void Back() => SimpleEvent.OnGuideBack.Trigger();

    // A bubble that was on its way out when it was asked back keeps the close action of the notice it was ending.
    protected override void OnOpen()
    {
        IsEffective = true;
        _onClose += Data.OnCloseCallBack;
        Container.SetChat(Data.ChatText);
    }

    protected override void OnOutTweenBegin() => IsEffective = false;

    protected override void OnDisable()
    {
        IsEffective = false;
        Content.KillTweens(complete: true);
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
