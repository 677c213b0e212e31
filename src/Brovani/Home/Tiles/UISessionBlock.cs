/*
 * Shows the progress of the current session on the home screen and opens the panel that fits its
 * state. Enabling the tile refreshes bar and dot from the session model; later changes show only
 * when Refresh is called again. A guide can point a finger at the tile and leave one action, which
 * Open runs after its own work.
 */
namespace Brovani.Home;

/// <summary>The session box's tile: a bar that fills with each game, and the box at its end.</summary>
public sealed class UISessionBlock(UIHomePanel homePanel) : UIElement, IGuidedTile
{
    private Button _button = null!;
    private UIHomeIcon _icon = null!;
    private Action? _guideClick;

    public CaptionedBar FillBar { get; } = Bar(Tone.Gold, 660, 48);

    public Node RedDot { get; } = House.RedDot().Inactive();

    /// <summary>The box at the bar's end.</summary>
    public Image Box { get; } = Picture(Icons.GiftViolet, 128);

    private static SessionData Session => GetModel<ISessionModel>().SessionData;

    public void Refresh()
    {
        RedDot.SetActive(Session.sessionState == SessionState.WaitReward);
        FillBar.Show(Session.currentSession, GameManager.Instance.config.session.sessionCount);
    }

    public void ShowFinger() => _button.Finger(homePanel, reverse: false, delay: .5f);

    public void RemoveFinger()
    {
        // The action goes with the finger, or a later ordinary tap would still run it.
        _guideClick = null;
        _button.RemoveFinger();
    }

    /// <summary>Runs once, after the next tap has done its usual work.</summary>
    public void AddGuideClick(Action action) => _guideClick = action;

    protected override Node Layout()
    {
        _icon = new UIHomeIcon(homePanel, Box);
        return _button = Pressable("Session", Open, FillBar.At(-44, -6), Group(Box, RedDot).Size(124).At(316, 4)).Size(800, 120);
    }

    protected override void OnEnable()
    {
        _icon.Active();
        Refresh();
    }

    private void Open()
    {
        if (Session.sessionState == SessionState.WaitReward)
            PanelHub.OpenPanel<UISessionRewardPanel>(UILevel.PopUI, new UISessionRewardPanelData { HomePanel = homePanel });
        else if (Session.sessionState == SessionState.InProgress)
            PanelHub.OpenPanel<UISessionInfoPanel>(UILevel.PopUI);

        // Cleared before the call, so that an action which registers the next one through
        // AddGuideClick does not have it wiped. It runs in states that open no panel too.
        var guideClick = _guideClick;
        _guideClick = null;
        guideClick?.Invoke();
    }
}
