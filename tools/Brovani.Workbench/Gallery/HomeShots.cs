namespace Brovani.Workbench;

/// <summary>The home screen, its bars and its pop-ups.</summary>
internal sealed class HomeShots : Shots
{
    public HomeShots()
    {
        Game("UIHomePanel", game => game.Wait(1));
        Game("UIHomePanel-guide", _ => TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.Journey)), settle: 2);
        Game("UILockTipsPanel", game => game.Tap<UICalendarBlock>());
        Panel<UINetPanel>();
        Panel<UINotifyPanel>(() => new UINotifyPanelData { Title = "NOTICE", Content = "New dice have arrived in the collection." });
        Panel<UIExitPanel>();
        Panel<UIReturnPanel>();
        Game("UIRatePanel", game =>
        {
            game.Open<UIRatePanel>();
            game.Tap("Star4");
        });
        Game("UISettingPanel", game =>
        {
            game.Open<UISettingPanel>(new UISettingPanelData { NeedTips = true });
            game.Tap("ConfirmSwitch");
        });
        foreach (int page in (int[])[1, 2, 3, 4])
        {
            Game($"UITutorialPanel-{page}", game =>
            {
                game.Open<UITutorialPanel>();
                for (int turn = 1; turn < page; turn++) game.Tap("NEXT");
            });
        }
    }
}
