namespace Brovani.Table;

/// <summary>The saved game to offer.</summary>
public sealed class UIArchivePanelData : UIPanelData
{
    public GameModeType GameModeType { get; init; }

    public ArchiveType ArchiveType { get; init; }
}

/// <summary>Asks whether to go on with a saved game or to start a new one in its place.</summary>
public sealed partial class UIArchivePanel : UIPanel<UIArchivePanelData>
{
    private const float TableDelay = .2f;

    public static void HideHomePart() => TypeEventSystem.Global.Send(new CallHome(Visible: false));

    public override void Back() => HideSelf();

    private void Play(bool newGame)
    {
        if (BeginClose) return;
        var (mode, slot) = (Data.GameModeType, Data.ArchiveType);
        HideHomePart();
        HideSelf();
        GameLauncher.Prepare(mode, GameCategory.Offline, resume: newGame ? ArchiveType.None : slot);
        ActionHub.Delay(TableDelay, () => GameLauncher.OpenTable(mode, slot, newGame)).Start(GameManager.Instance);
    }
}
