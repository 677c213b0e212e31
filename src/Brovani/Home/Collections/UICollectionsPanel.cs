namespace Brovani.Home;

/// <summary>The album opens without arguments.</summary>
public sealed class UICollectionsPanelData : UIPanelData;

/// <summary>The album of dice skins, under tabs by where they are obtained. It reopens on the tab that was selected last.</summary>
public sealed partial class UICollectionsPanel : UIPanel<UICollectionsPanelData>
{
    private UICollectionsTab _currentTab = null!;

    public override void Back() => UICommonBottomPanel.ReturnHome();

    protected override void OnEnable() =>
        TypeEventSystem.Global.Register<OnCollectionTabSelected>(SwitchTab).UnRegisterWhenDisabled(this);

    protected override void OnOpen()
    {
        foreach (var tab in tabs)
        {
            tab.SetSelectStatus(tab == _currentTab, 0);
            tab.currentSelectedScroll = _currentTab.Scroll;
        }

        ShowCurrentList();
    }

    protected override void OnHide()
    {
        foreach (var tab in tabs) tab.Scroll.Free();
    }

    protected override void OnDisable()
    {
        SkinManager.Instance.ClearRoutines();
        SkinManager.Instance.ClearLoaded();
    }

    private void SwitchTab(OnCollectionTabSelected selection)
    {
        var oldTab = _currentTab;
        _currentTab = tabs[selection.TabIndex];
        Tabs.BlocksHits = false;
        Tween.Sequence(this)
            .Join(oldTab.GetLayout().TweenFlexibleSize(Vector2.Zero, TabAnimationDuration).Eased(TabEase))
            .Join(_currentTab.GetLayout().TweenFlexibleSize(SelectedFlex, TabAnimationDuration).Eased(TabEase))
            .Then(() => Tabs.BlocksHits = true);
        ShowCurrentList();
    }

    // The old list goes first, so that the new one can take its cells.
    private void ShowCurrentList()
    {
        foreach (var tab in tabs.Where(tab => tab != _currentTab)) tab.Scroll.Node.SetActive(false);
        _currentTab.Scroll.Node.SetActive(true);
    }
}
