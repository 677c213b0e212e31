/*
 * Declares the pictures of the opponent search, the start of a match, the result panel and four
 * single panels. Each Game entry names a picture and gives the stage that drives the game there,
 * at times a change to the user data, and the seconds to let pass before the picture. Entries that
 * share a stage and differ in settle catch different moments of one animation. Search and Result
 * do the shared staging: both send CallHome with Visible false before they open their panel.
 */
namespace Brovani.Workbench;

/// <summary>What comes before and after a classic game, also in mid-motion.</summary>
internal sealed class MatchShots : Shots
{
    public MatchShots()
    {
        Game("UISearchPanel", Search, settle: .8f);
        Game("UISearchPanel-found", game => Search(game, until: "Opponent found!"), LongName, settle: .35f);
        Game("UIMatchPanel-clash", game => Search(game, until: nameof(UIMatchPanel)), settle: .8f);
        Game("UIMatchPanel", game => Search(game, until: nameof(UIMatchPanel)), LongName, settle: 1.8f);

        // The win entries that call only Result play the same 247 to 198 game, and their settle
        // alone, from 1.8 to 8 seconds, picks the moment.
        Game("UIMVPPanel-scores", game => Result(game, 247, 198), LongName, settle: 1.8f);
        Game("UIMVPPanel-crowning", game => Result(game, 247, 198), settle: 3);
        Game("UIMVPPanel-paying", game => Result(game, 247, 198), settle: 4.3f);
        Game("UIMVPPanel-win", game => Result(game, 247, 198), settle: 8);
        Game("UIMVPPanel-doubled", game =>
        {
            Result(game, 247, 198);
            game.Tap("DOUBLE");
            // Waiting for the payment here makes the two settle seconds count from it and not from
            // the tap.
            game.Until("+60");
        }, settle: 2);
        Game("UIMVPPanel-loss", game => Result(game, 163, 198), settle: 6);
        Game("UIMVPPanel-solo-rich", game =>
        {
            // Added before Result, so that the panel opens on the large balance.
            game.System<IPropSystem>().AddProp(RewardData.CoinId, 99999);
            Result(game, 231);
        }, settle: 8);
        Game("UIMVPPanel-session-guide", game =>
        {
            while (game.System<ISessionSystem>().GetLockCount() > 0) game.System<ISessionSystem>().PlayerCompleteAGame(out _);
            Result(game, 231);
        }, settle: 8);
        Game("UIMVPPanel-home-guide", game =>
        {
            game.User.specialNovice.journeyNoviceData.noviceGuide = true;
            Result(game, 163, 198);
        }, settle: 6);

        Panel<UIArchivePanel>();
        Panel<UIQuitPanel>();
        Panel<UISessionInfoPanel>();
        Panel<UISessionRewardPanel>();
    }

    private static void LongName(UserData user) => user.playerInfo.name = "Maximiliana Wolfe";

    private static void Search(GameDriver game) => Search(game, until: "CANCEL");

    private static void Search(GameDriver game, string until)
    {
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        PanelHub.OpenPanel<UISearchPanel>(UILevel.PopUI);
        game.Until(until);
    }

    /// <summary>
    /// Takes the user's score first, then the opponent's. One score makes a solo game and cuts the
    /// players to the user; two make a match against the player with the id 7. Three would fail,
    /// since the slice would reach past the two players.
    /// </summary>
    private static void Result(GameDriver game, params int[] scores)
    {
        const int opponent = 7;
        PlayerInfo[] players = [game.User.playerInfo, AvatarManager.Instance.GetPlayerInfoById(opponent)];
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        game.Wait(1);
        game.Model<IGameModel>().SetOpponentId(opponent);
        // Only ever raises the session: 1 becomes 3, while 5 stays 5.
        game.Model<ISessionModel>().SessionData.currentSession = Math.Max(game.Model<ISessionModel>().SessionData.currentSession, 3);
        game.System<IPropSystem>().AddProp(RewardData.CoinId, 60);
        GameManager.Instance.GameModeType = scores.Length == 1 ? GameModeType.Solo : GameModeType.FakePlayer;
        PanelHub.OpenPanel<UIMVPPanel>(
            UILevel.Game, new UIMVPPanelData { Players = players[..scores.Length], Scores = scores, SessionProgressAnimation = true });
    }
}
