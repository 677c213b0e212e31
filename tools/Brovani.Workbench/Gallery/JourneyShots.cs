namespace Brovani.Workbench;

/// <summary>The journey's map in each of its lands, its table and its results.</summary>
internal sealed class JourneyShots : Shots
{
    public JourneyShots()
    {
        foreach (int level in (int[])[1, 5, 13, 21, 29, 37, 45, 50])
            Game($"UIJourneyPanel-{level:00}", game => OpenMap(game, level), Veteran);

        foreach (int level in (int[])[1, 5, 20])
        {
            Game($"UIMiniGamePanel-{level:00}", game =>
            {
                game.User.specialNovice.puzzleNoviceData.multipleLockGuideShowed = true;
                OpenMap(game, level);
                game.Tap("PLAY");
                game.Tap("ROLL");
            }, Veteran, settle: 2);
        }

        // A box's help on a level's card, whose rows are fewer and taller than the classic card's.
        Game("UIMiniGamePanel-help", game =>
        {
            game.User.specialNovice.puzzleNoviceData.multipleLockGuideShowed = true;
            OpenMap(game, 5);
            game.Tap("PLAY");
            game.Until<UIMiniGamePanel>();
            game.Wait(1);
            game.Tap(game.All<UIDiceIcon>().Last(icon => icon.Node.IsShown));
        }, Veteran);

        // The guide of a first visit, reached as the player reaches it: the journey unlocks, and its finger leads to the map.
        Game("UIJourneyPanel-guide", game =>
        {
            game.User.analyzingData.gamesPlayed = GameManager.Instance.config.journey.lockPlayed;
            game.Reload();
            game.Until("Finger");
            game.Tap("Journey");
            game.Until(GameManager.Instance.config.journey.tipsContent);
        });

        // The box hint at a level's table, where it must keep off the card's labels and the multipliers' badges: it comes once
        // the table's opening moment has passed.
        Game("UIMiniGamePanel-box-ready", game =>
        {
            game.User.specialNovice.puzzleNoviceData.multipleLockGuideShowed = true;
            var session = game.Model<ISessionModel>().SessionData;
            (session.currentSession, session.sessionState) = (GameManager.Instance.config.session.sessionCount, SessionState.WaitReward);
            OpenMap(game, 5);
            game.Tap("PLAY");
            game.Wait(1);
            UIRoot.ShowGift();
        }, Veteran, settle: 1.2f);

        Game("UIMiniMVPPanel-won", game => game.Open<UIMiniMVPPanel>(new UIMiniMVPPanelData { CurrentScore = 128, TargetScore = 95 }));
        Game("UIMiniMVPPanel-lost", game => game.Open<UIMiniMVPPanel>(new UIMiniMVPPanelData { CurrentScore = 87, TargetScore = 104 }));
    }

    private static void Veteran(UserData user) => user.analyzingData.gamesPlayed = 20;

    private static void OpenMap(GameDriver game, int level)
    {
        game.Model<IJourneyModel>().PassALevel(level - 2);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        game.Open<UIJourneyPanel>(level: UILevel.Generic);
    }
}
