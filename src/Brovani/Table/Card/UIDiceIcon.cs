namespace Brovani.Table;

/// <summary>The picture at the head of a row. A tap explains the box; its corner carries the row's multiplier.</summary>
public sealed partial class UIDiceIcon : Component
{
    private const float FlightSeconds = 1, GrowSeconds = .3f;

    private bool _offersHelp = true;

    public CombinationType combinationType { get; private set; }

    /// <summary>The icon is in one of the card's two top rows, so its bubble opens below it.</summary>
    public bool bubbleBelow { get; init; }

    public void ChangeType(CombinationType type)
    {
        combinationType = type;
        ShowPicture();
    }

    /// <summary>Shows the mark of a multiplier above 1: on this row, or small and beside the others on the row that locks it.</summary>
    public void SetMultiple(int multiple, UIDiceIcon? lockIcon = null, Vector2 offset = default)
    {
        RestoreParent();
        SetMultipleForce(multiple);
        if (multiple < 2 || lockIcon is null) return;
        _mark.SetParent(lockIcon._multipleGroup);
        _mark.At(offset.X, offset.Y).Scaled(LockedScale);
    }

    public void SetMultipleForce(int multiple)
    {
        _mark.SetActive(multiple > 1);
        _multipleText.Text = multiple.ToString();
    }

    /// <summary>Lets the locked mark drift about, in one of three patterns.</summary>
    public void BubbleMoveAnimation(int type)
    {
        var rest = _mark.AnchoredPosition;
        var drift = Tween.Sequence(_mark);
        foreach (var (offset, seconds) in Drifts[type % Drifts.Length]) drift.Append(_mark.TweenAnchored(rest + offset, seconds));
        drift.Forever();
    }

    /// <summary>This row holds the lock: a light breathes behind the marks that gather on it.</summary>
    public void ShowLock()
    {
        MultipleLight.PlayNow(LockedClip, loop: true);
        _multipleGroup.At(0, 0).TweenAnchoredY(GroupRise, GroupRiseSeconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    public void BreakLock()
    {
        _multipleGroup.KillTweens();
        MultipleLight.PlayNow(BreakClip, onComplete: MultipleLight.Stop);
    }

    /// <summary>Flies the mark home from the row that locked it.</summary>
    public void MoveToOriginalPosition()
    {
        _mark.KillTweens();
        _mark.SetParent(MarkHome, keepWorld: true);
        _mark.TweenAnchored(Vector2.Zero, FlightSeconds).Eased(Ease.OutQuart);
        _mark.TweenScale(1, GrowSeconds).Eased(Ease.Linear);
    }

    public void RestoreParent()
    {
        _mark.KillTweens();
        _mark.SetParent(MarkHome);
        _mark.At(0, 0).Scaled(1);
    }

    protected override void OnEnable()
    {
        _offersHelp = true;
        SimpleEvent.OnClickPlayButton.Register(() => _offersHelp = false).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<TogglePlayerEvent>(turn => _offersHelp |= turn.PlayerIndex == 0).UnRegisterWhenDisabled(this);
    }

    protected override void OnDisable()
    {
        _mark.KillTweens();
        _multipleGroup.KillTweens();
        MultipleLight.Stop();
    }

    private void AskForHelp()
    {
        // The row that the icon heads, as wide as its column.
        var row = Node.Parent!.WorldRect;
        if (_offersHelp) TypeEventSystem.Global.Send(new WakeBubbleDialog(row, Node.WorldRect, bubbleBelow, combinationType, Node));
    }
}
