namespace Brovani.Home;

/// <summary>The home screen opens without arguments.</summary>
public sealed class UIHomePanelData : UIPanelData;

/// <summary>The home screen: every game starts here, and every feature is reached from here.</summary>
public sealed partial class UIHomePanel : UIPanel<UIHomePanelData>
{
    private static UserData User => GetModel<IUserModel>().UserData;

    public override void Back()
    {
        if (!GuideMask.ActiveSelf) PanelHub.OpenPanel<UIExitPanel>(UILevel.PopUI);
    }

    /// <summary>Puts the home screen and both bars away.</summary>
    public void HideHomePart()
    {
        DailyBlock.StopAllRoutines();
        JigsawBlock.StopAllRoutines();
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
    }

    protected override void OnShow() => DailyBlock.Initialize();

    protected override void OnEnable() => ListenForGuides();

    protected override void OnInTweenEnd()
    {
        if (GameManager.Instance.LoadingFinish) GetSystem<ITaskSystem>().TriggerLoginTask();
        _inTweenEnd = true;
        CallGuide();
    }

    // The hops and the sweeps only liven up a screen that someone looks at.
    protected override void OnUpdate()
    {
        if (Ambient.IsStill(Node)) return;
        AnimateIcons();
        _playSweep.Step();
        _offlineSweep.Step();
        SweepTiles();
    }

    protected override void OnDisable()
    {
        DropGuides();
        _secondHop = default;
        _playSweep.Rewind();
        _offlineSweep.Rewind();
    }

    private void PlaySolo()
    {
        if (GetModel<IGameModel>().CheckArchive(ArchiveType.SoloGame))
        {
            var saved = new UIArchivePanelData { GameModeType = GameModeType.Solo, ArchiveType = ArchiveType.SoloGame };
            PanelHub.OpenPanel<UIArchivePanel>(UILevel.PopUI, saved);
            return;
        }

        GameLauncher.Prepare(GameModeType.Solo, GameCategory.Offline);
        HideHomePart();
        GameLauncher.OpenTable(GameModeType.Solo, ArchiveType.SoloGame, newGame: true);
    }

    private void PlayOpponent()
    {
        if (!GameManager.Instance.GetNet())
        {
            SimpleEvent.ShowNetworkError.Trigger();
            return;
        }

        HideHomePart();
        PanelHub.OpenPanel<UISearchPanel>(UILevel.PopUI);
    }
}
