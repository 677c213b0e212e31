/*
 * Pictures the bowling league at several scores, its first-visit guide line by line, and its table
 * early and late in a game. Each helper takes a picture's name and brings a game to the wanted
 * state through model data, user flags and taps from the home screen. League and Table switch the
 * guide off, while Guide leaves it to run.
 */
namespace Brovani.Workbench;

internal sealed class BowlingLeagueShots : Shots
{
    public BowlingLeagueShots()
    {
        League("UIBowlingPanel", score: 0, claimed: 0);
        League("UIBowlingPanel-midweek", score: 150, claimed: 3);
        League("UIBowlingPanel-finished", score: 730, claimed: 10);
        Guide("UIBowlingPanel-guide", taps: 0);
        Guide("UIBowlingPanel-guide-play", taps: 1);
        Guide("UIBowlingGamePanel-guide", taps: 2);
        Add("UIHomePanel-unlocked", GameDriver.Advanced, game => game.GoHome());
        Table("UIBowlingGamePanel", game => game.Roll());
        Table("UIBowlingGamePanel-late", game => game.PlayTurns(5));
    }

    private void Table(string name, Action<GameDriver> play) => Add(name, GameDriver.Advanced, game =>
    {
        game.GoHome();
        // Off before Bowling is tapped, so that the guide does not start on the way to PLAY.
        game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
        game.Tap("Bowling");
        game.Until<UIBowlingPanel>();
        game.Tap("PLAY");
        play(game);
    });

    // The guide of a first visit, one picture a line, moved on by a tap anywhere as the player does.
    private void Guide(string name, int taps) => Game(name, game =>
    {
        game.GoHome();
        game.Tap("Bowling");
        var lines = GameManager.Instance.config.guide.bowlingContents;
        game.Until(lines[0]);
        game.Wait(1);
        for (int tap = 0; tap < taps; tap++)
        {
            // The second line's tap is on PLAY, which its veil leaves open; the table's line follows.
            if (tap == 1) game.Tap("PLAY");
            else game.Tap(Screen.Size / 2);
        }
        // The count of taps is also the index of the line awaited: two taps, the second on PLAY,
        // end at the third line.
        game.Until(lines[taps]);
    }, player: user => user.analyzingData.gamesPlayed = 20);

    private void League(string name, int score, int claimed) => Game(name, game =>
    {
        game.GoHome();
        game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
        // Score and claims go in before the tap that opens the league.
        game.Model<IBowlingModel>().AddScore(score);
        game.Model<IBowlingModel>().Data.ClaimedCountDictionary[0] = claimed;
        game.Tap("Bowling");
    }, player: user => user.analyzingData.gamesPlayed = 20);
}
