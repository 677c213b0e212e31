namespace Brovani.Table;

/// <summary>The two steps of starting a classic game: setting it up in the rules, and bringing out the table.</summary>
public static class GameLauncher
{
    /// <summary>Sets up a new game, or the one saved in <paramref name="resume"/>.</summary>
    public static void Prepare(GameModeType mode, GameCategory category, ArchiveType resume = ArchiveType.None)
    {
        var statistics = GetModel<IUserModel>().UserData.analyzingData;
        GetModel<IGameModel>().InitializeArchive(mode, resume, statistics, GetSystem<IRollDiceSystem>());
        GameManager.Instance.Category = category;
    }

    /// <summary>Opens the table on a game that is saved in <paramref name="slot"/> as it goes.</summary>
    public static void OpenTable(GameModeType mode, ArchiveType slot, bool newGame)
    {
        GameManager.Instance.Timer.Start(newGame ? 0 : GetModel<IGameModel>().GetGameTime(slot));
        PanelHub.OpenPanel<UIGamePanel>(UILevel.Game, new UIGamePanelData { NewGame = newGame, GameModeType = mode, ArchiveType = slot });
    }

    /// <summary>Opens the table on a new game against the bot, which is never saved.</summary>
    public static void OpenMatch(int botSkinId)
    {
        GameManager.Instance.Timer.Start(0);
        var match = new UIGamePanelData { GameModeType = GameModeType.FakePlayer, BotSkinID = botSkinId };
        PanelHub.OpenPanel<UIGamePanel>(UILevel.Game, match);
    }
}
