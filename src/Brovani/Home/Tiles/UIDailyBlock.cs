namespace Brovani.Home;

/// <summary>The login rewards' tile. Its gift hops while today's reward waits, and the tile leaves when the cycle is over.</summary>
public sealed class UIDailyBlock : UIElement
{
    private const string Hopping = "rl", Resting = "rl2";
    private const float HopPeriod = 3;

    private readonly SideButton _button = SideIcon("Daily", Icons.GiftCoral);
    private UISkeletonPlayer _gift = null!;
    private IActionController? _iconAction;

    public Node RedDot => _button.Dot;

    private static IDailySystem Daily => GetSystem<IDailySystem>();

    /// <summary>Brings the tile up to date, and watches for the next day.</summary>
    public void Initialize()
    {
        Refresh();
        StopAllRoutines();
        if (Node.ActiveInHierarchy) StartRoutine(Daily.CheckRoutine(onNewDay: Refresh));
    }

    protected override Node Layout()
    {
        _gift = _button.Emblem.Animated(UIHomeIcon.Hop(Hopping, _button.Emblem), UIHomeIcon.Rest(Resting, _button.Emblem));
        _gift.Skeleton.IsAmbient = true;
        return _button.OnClick(Open);
    }

    private static void Open()
    {
        if (!Daily.IsOutOfRange()) PanelHub.OpenPanel<UIDailyPanel>(UILevel.PopUI);
    }

    // Hopping is idle motion, which nobody sees under a pop-up.
    private void Hop()
    {
        if (!Ambient.IsStill(Node)) _gift.PlayNow(Hopping);
    }

    private void Refresh()
    {
        bool waiting = Daily.IsCurrentDayAvailable();
        RedDot.SetActive(waiting);
        _iconAction?.Deinit();
        _iconAction = waiting ? ActionHub.Repeat().Callback(Hop).Delay(HopPeriod).Start(this) : null;
        if (!waiting) _gift.PlayNow(Resting);
        if (!Daily.DailyAvailable()) Hide();
    }
}
