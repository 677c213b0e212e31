/*
 * Stages the leaderboard race from its guide to its settlement. Race builds a race with chosen
 * sessions and age and then opens it, while the guide pictures go through OpenRace, GuideToWheel
 * and TurnWheel, each going on from where the one before it stops. Veteran and Newcomer prepare
 * the user data, and differ in the flag for the race's guide.
 */
namespace Brovani.Workbench;

/// <summary>The leaderboard race with its guide, boost wheel and results.</summary>
internal sealed class RaceShots : Shots
{
    public RaceShots()
    {
        Game("UILeaderBoardPanel", game => Race(game, sessions: 20, days: 2), Veteran, settle: 2);
        Game("UILeaderBoardPanel-behind", game => Race(game, sessions: 6, days: 2, wheelRests: true), Veteran, settle: 2);
        Game("UILeaderBoardPanel-guide-players", _ => OpenRace(), Newcomer, settle: 2);
        Game("UILeaderBoardPanel-guide-wheel", GuideToWheel, Newcomer, settle: 2);
        Game("UILuckSpinPanel", game => TurnWheel(game), Newcomer, settle: .8f);
        // Waits until the wheel's panel has gone, so that the settle time counts from the return
        // to the leaderboard.
        Game("UILeaderBoardPanel-guide-rank", game => TurnWheel(game).UntilGone<UILuckSpinPanel>(), Newcomer, settle: 2);
        Game("UILeaderBoardSettlementPanel-won", game => Race(game, sessions: 30, days: 4), Veteran, settle: 2);
        Game("UILeaderBoardSettlementPanel-lost", game => Race(game, sessions: 4, days: 4), Veteran, settle: 2);
    }

    private static void Veteran(UserData user) => user.analyzingData.gamesPlayed = 20;

    private static void Newcomer(UserData user)
    {
        Veteran(user);
        user.specialNovice.leaderBoardNoviceData.noviceGuide = true;
    }

    private static void OpenRace()
    {
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        UILeaderBoardPanel.Enter();
    }

    private static void Race(GameDriver game, int sessions, int days, bool wheelRests = false)
    {
        game.System<ILeaderBoardSystem>().StartNewLeaderBoard();
        // Stops a fifth of a day short of the full days: 2 skips 1.8 days for the running race, 4
        // skips 3.8 days for the settlement.
        game.Skip(TimeSpan.FromDays(days - .2));
        var race = game.Model<ILeaderBoardModel>().LeaderBoardData;
        race.playersSessions[LeaderBoardData.UserSlot] = sessions;
        // Read after the skip, so the last turn of the wheel counts as just now. A timestamp from
        // before it would already be days old.
        if (wheelRests) race.lastWheelTimestamp = game.Utility<ITimeUtility>().GetCurrentTimestamp();
        OpenRace();
    }

    private static void GuideToWheel(GameDriver game)
    {
        OpenRace();
        game.Tap("ClickRange");
    }

    private static GameDriver TurnWheel(GameDriver game)
    {
        GuideToWheel(game);
        game.Tap("BOOST");
        // Waits for the flag in the user data and not for anything on the screen, so the wheel's
        // panel may still be open on return. The UILuckSpinPanel picture relies on that.
        game.Until(() => game.User.specialNovice.leaderBoardNoviceData.gainWheelReward);
        return game;
    }
}
