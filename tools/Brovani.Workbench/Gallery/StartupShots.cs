namespace Brovani.Workbench;

/// <summary>The way from the first frame to the end of loading.</summary>
internal sealed class StartupShots : Shots
{
    public StartupShots()
    {
        Add("FakeLoading", GameDriver.Launch, _ => { }, settle: .95f);
        Add("UILoadingPanel-start", GameDriver.Launch, game => game.Until(() => Loaded > 0), settle: .25f);
        Add("UILoadingPanel-late", GameDriver.Launch, game => game.Until(() => Loaded > .8f), settle: 0);
    }

    private static float Loaded => Scene.Current.Root.GetComponentInChildren<UILoadingPanel>()?.BarPercent ?? 0;
}
