namespace Brovani.Home;

/// <summary>The online gift's tile: it counts down to the next gift, and wears a red dot once that is there.</summary>
public sealed class UIOnlineBlock(UIHomePanel homePanel) : UIElement
{
    private const string Title = "Gift";

    private readonly SideButton _button = SideIcon(Title, Icons.GiftTeal);
    private UIHomeIcon _icon = null!;
    private bool _stale;

    public Node RedDot => _button.Dot;

    private static OnlineTimeData Online => GetModel<IUserModel>().UserData.onlineTimeData;

    protected override Node Layout()
    {
        _icon = new UIHomeIcon(homePanel, _button.Emblem);
        return _button.OnClick(Open);
    }

    protected override void OnEnable()
    {
        _icon.Active();
        Online.currentDaySeconds.RegisterWithInitValue(Refresh).UnRegisterWhenDisabled(this);
    }

    // The seconds go on counting behind a table, where rewriting the countdown would only make garbage.
    protected override void OnLateUpdate()
    {
        if (_stale && Node.IsShown) Refresh(Online.currentDaySeconds.Value);
    }

    private static void Open() => PanelHub.OpenPanel<UIOnlinePanel>(UILevel.PopUI);

    private void Refresh(int secondsToday)
    {
        int[] steps = GameManager.Instance.config.oldOnline.accumulatedTime;
        int next = Online.currentShouldClaimIndex.Value;
        TimeSpan? wait = next < steps.Length ? TimeSpan.FromMinutes(steps[next], seconds: -secondsToday) : null;
        RedDot.SetActive(wait <= TimeSpan.Zero);
        _stale = !Node.IsShown;
        if (_stale) return;
        if (wait > TimeSpan.Zero) _button.Title.ShowTime(wait.Value);
        else _button.Title.Text = Title;
    }
}
