namespace Brovani.Driver;

// Ways into the real game.
public sealed partial class GameDriver
{
    /// <summary>The player's record; change it to set a scene.</summary>
    public UserData User => Model<IUserModel>().UserData;

    // Asking for the manager's instance would create it ahead of its time.
    private static GameManager? Manager => Scene.Current.Root.GetComponentInChildren<GameManager>();

    /// <summary>The game at its very first frame.</summary>
    public static GameDriver Launch(DriverOptions? options = null) => new(GameStartup.Start, options);

    /// <summary>The game, loaded, for a new player: the tutorial is next.</summary>
    public static GameDriver NewPlayer(DriverOptions? options = null) => Launch(options).OrRelease(game => game.FinishLoading());

    /// <summary>The game, loaded, for a player who is past the tutorial: the home screen is next.</summary>
    /// <param name="player">Changes the player's record before the features are set up, such as the games played.</param>
    public static GameDriver Home(Action<UserData>? player = null, DriverOptions? options = null) => Launch(options).OrRelease(game =>
    {
        game.Until(() => Manager is not null);
        game.User.novice = false;

        // Left to come, the championship's guide would take over the home screen of any test in which a day passes.
        game.User.specialNovice.championshipNoviceData.step = UITournamentGuideMask.PlayStep + 1;
        player?.Invoke(game.User);

        // Games that were played already unlock the journey during the set-up, and its guide would hold the home screen.
        game.Until(() => game.Model<IJourneyModel>().Data is not null);
        game.User.specialNovice.journeyNoviceData.noviceGuide = false;
        game.FinishLoading();
    });

    /// <summary>
    /// The home screen of a player two days in, with every feature unlocked, some of every prop, and a jigsaw nearly done.
    /// </summary>
    public static GameDriver Advanced(DriverOptions? options = null) =>
        Home(user => user.analyzingData.gamesPlayed = 40, options).OrRelease(game =>
        {
            foreach (var (prop, count) in new[] { 6000, 20, 2, 2 }.Index()) game.System<IPropSystem>().AddProp(prop, count);
            var jigsaw = game.System<IJigsawSystem>();
            jigsaw.WinPictures(1);
            jigsaw.StartNewJigsaw();
            jigsaw.WinPieces(jigsaw.GetPieceCount() - 1);
            game.Reload(TimeSpan.FromDays(2));
        });

    public T Model<T>() where T : class, IModel => BrovaniApp.Interface.GetModel<T>();

    public T System<T>() where T : class, ISystem => BrovaniApp.Interface.GetSystem<T>();

    public T Utility<T>() where T : class, IUtility => BrovaniApp.Interface.GetUtility<T>();

    /// <summary>Opens a panel directly, without the way to it, and gives it a second to come in.</summary>
    public T Open<T>(IUIData? data = null, UILevel level = UILevel.PopUI) where T : UIPanel
    {
        var panel = PanelHub.OpenPanel<T>(level, data);
        Wait(1);
        return panel;
    }

    /// <summary>Plays frames until the loading screen has gone.</summary>
    public void FinishLoading() => Until(() => Manager is { LoadingFinish: true }, what: "the loading screen to end");

    /// <summary>Follows every guide and dismisses every pop-up until the home screen has been left in peace for a while.</summary>
    public void GoHome()
    {
        const int Attempts = 200, CalmRounds = 5;
        string[] ways = ["CLAIM", "CONTINUE", "QUIT", "Close", "Back", nameof(SettlementHomeButton), "OK", "GO"];
        for (int attempt = 0, calm = 0; calm < CalmRounds; attempt++)
        {
            if (attempt == Attempts) throw Failure("There is no way to the home screen.");
            Wait(.7f);
            calm = CanTap("SOLO") ? calm + 1 : 0;
            if (calm > 0) continue;
            // A finger may touch its target by the edge: the player taps what it points at.
            if (All<PointingHand>() is [var finger, ..]) Tap(finger.GetComponentInParent<UIGuideFinger>()?.Target?.WorldRect.Center ?? finger.Node.Position);
            else if (attempt % 2 == 0) PressBack();
            else if (Array.Find(ways, CanTap) is { } way) TapAt(way);
            else Tap(Screen.Size / 2);
        }

        void TapAt(string name) => Tap(Matching(name).Select(Sight.TapPoint).First(point => point is not null)!.Value);
    }

    /// <summary>Restarts the game and lets it load.</summary>
    public void Reload(TimeSpan after = default)
    {
        Restart(after);
        FinishLoading();
    }

    // The caller never gets a driver whose start failed, so it could not free the thread for the next one.
    private GameDriver OrRelease(Action<GameDriver> start)
    {
        try
        {
            start(this);
            return this;
        }
        catch
        {
            Release();
            throw;
        }
    }
}
