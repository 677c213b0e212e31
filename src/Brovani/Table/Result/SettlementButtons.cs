namespace Brovani.Table;

/// <summary>A way out of the result screen, on the button of its node. It acts once, behind the black transition.</summary>
public abstract class SettlementButton : Component
{
    public Button Button => field ??= RequireComponent<Button>();

    protected bool IsSolo { get; private set; }

    protected virtual bool NeedsNetwork => !IsSolo;

    /// <summary>Starts what comes next; the result screen is gone by then.</summary>
    protected abstract void Go();

    protected override void OnStart()
    {
        IsSolo = GameManager.Instance.GameModeType == GameModeType.Solo;
        Button.Clicked += Leave;
    }

    private void Leave()
    {
        if (NeedsNetwork && !GameManager.Instance.GetNet())
        {
            SimpleEvent.ShowNetworkError.Trigger();
            return;
        }
        Button.Interactable = false;
        UIHelper.PlayBlack(() =>
        {
            PanelHub.ClosePanelImmediately<UIMVPPanel>();
            Go();
        });
    }
}

/// <summary>Plays the same opponent again: the same name, picture and dice, but a fresh temper.</summary>
public sealed class SettlementAgainButton : SettlementButton
{
    protected override void OnStart()
    {
        base.OnStart();
        if (IsSolo) Node.SetActive(false);
    }

    protected override void Go()
    {
        var game = GetModel<IGameModel>();
        var opponent = game.Players[1].PlayerInfo;
        GameLauncher.Prepare(GameModeType.FakePlayer, GameCategory.FakeOnline);
        if (opponent is not null) game.SetOpponentPlayerInfo(opponent);
        int skinId = GetSystem<IRollDiceSystem>().RetainOpponentSkinID;

        // The table took the bot's skin off as it closed.
        SkinManager.Instance.SetOpponentSkin(skinId, skipDownload: true);
        GameLauncher.OpenMatch(skinId);
    }
}

/// <summary>Starts another game of the same kind; a match looks for a new opponent.</summary>
public sealed class SettlementNewGameButton : SettlementButton
{
    protected override void Go()
    {
        if (!IsSolo)
        {
            PanelHub.OpenPanel<UISearchPanel>(UILevel.PopUI);
            return;
        }
        GameLauncher.Prepare(GameModeType.Solo, GameCategory.Offline);
        GameLauncher.OpenTable(GameModeType.Solo, ArchiveType.SoloGame, newGame: true);
    }
}

/// <summary>Goes back to the home screen.</summary>
public sealed class SettlementHomeButton : SettlementButton
{
    protected override bool NeedsNetwork => false;

    protected override void Go() => TypeEventSystem.Global.Send(new CallHome(Visible: true));
}
