namespace Brovani.Home;

/// <summary>The task list's tile, with a red dot while a finished task waits for its claim.</summary>
public sealed class UITaskBlock : UIComponent
{
    private readonly SideButton _button = SideIcon("Tasks", Icons.Tasks);

    public Node RedDot => _button.Dot;

    protected override Node Layout() => _button.OnClick(Open);

    protected override void OnEnable()
    {
        SimpleEvent.OnTaskStatusChanged.Register(Refresh).UnRegisterWhenDisabled(this);
        Refresh();
    }

    private static void Open() => PanelHub.OpenPanel<UITaskPanel>(UILevel.PopUI);

    private void Refresh()
    {
        GetSystem<ITaskSystem>().CheckRedDot(out bool daily, out bool weekly);
        RedDot.SetActive(daily || weekly);
    }
}
