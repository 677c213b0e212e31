namespace Brovani.Framework;

/// <summary>
/// One run of a panel's in- or out-animations, watched from the UI root. However it ends (finished, replaced by the
/// panel's next transition, or cut short because the panel went away), the input that it took comes back.
/// </summary>
internal sealed class PanelTransition : Holds.IHolder
{
    private static readonly Wait Poll = Wait.Seconds(0.1f);

    private readonly UIPanel _panel;
    private readonly List<UITween> _tweens;
    private readonly bool _takesInput;

    private PanelTransition(UIPanel panel, List<UITween> tweens, bool closing, bool takesInput)
    {
        (_panel, _tweens, IsClosing, _takesInput) = (panel, tweens, closing, takesInput);
        panel.Transition = this;
    }

    public bool IsClosing { get; }

    // A panel destroyed in the middle gives back the input that its transition took.
    bool Holds.IHolder.StillHolds => _panel.IsAlive;

    private bool IsCurrent => _panel.Transition == this;

    public static void Open(UIPanel panel, IUIData? data)
    {
        panel.Transition = null;
        if (panel.Tweens is not [_, ..] tweens)
            return;

        var transition = new PanelTransition(panel, tweens, closing: false, takesInput: true);
        UIRoot.DisableBlockRaycast(transition);
        foreach (var tween in tweens)
        {
            tween.ResetMe();
            tween.OnOpen();
        }
        UIRoot.Instance.StartRoutine(transition.WatchOpening((data as UIPanelData)?.ExtraCondition));
    }

    /// <summary>Plays the out-animations, announces the panel's going, and then runs <paramref name="putAway"/>.</summary>
    public static void Close(UIPanel panel, bool takesInput, Action putAway)
    {
        var transition = new PanelTransition(panel, panel.Tweens, closing: true, takesInput);
        panel.OutTweenBegin();
        foreach (var tween in transition._tweens)
            tween.OnClose();
        if (takesInput)
            UIRoot.DisableBlockRaycast(transition);
        panel.StopAllRoutines();

        TypeEventSystem.Global.Send(new PanelDisappear(panel));
        UIRoot.Instance.StartRoutine(PanelHub.CloseRoutine(transition.IsOut, () => transition.EndClosing(putAway)));
    }

    private IEnumerator WatchOpening(Func<bool>? extraCondition)
    {
        // A reopened panel is not visible yet at the first test.
        bool cutShort = false;
        while (!cutShort && !(_tweens.TrueForAll(static tween => tween.inFinished) && extraCondition?.Invoke() != false))
        {
            yield return Poll;
            cutShort = !IsCurrent || !_panel.IsVisible;
        }

        if (!cutShort)
            Log.Guard(_panel.InTweenEnd);
        HandOff.Arrived(_panel);
        End();
    }

    private bool IsOut() => !IsCurrent || !_panel.IsVisible || _tweens.TrueForAll(static tween => tween.outFinished);

    private void EndClosing(Action putAway)
    {
        bool due = IsCurrent && _panel.State != PanelState.Closed;
        End();
        if (due)
            putAway();
    }

    private void End()
    {
        if (IsCurrent)
            _panel.Transition = null;

        // Each transition gives back only its own hold: a successor that took the input as well gives it back in its own time.
        if (_takesInput)
            UIRoot.EnableBlockRaycast(this, checkAllUITween: true);
    }
}
