/*
 * Builds the user and, in FakePlayer mode, a bot, each with an open card and traits drawn from the
 * configuration row for the mode and the games played. When the misc system grants a guarantee,
 * the luckiness of both is drawn anew from the guarantee ranges.
 */
namespace Brovani.Rules;

/// <summary>Draws the players of a new classic game from the luck rows of the configuration.</summary>
public static class NewPlayers
{
    private const float FirstGameLuckiness = 0.25f;

    public static ArgumentData ArgumentsFor(GameModeType mode, int played) =>
        GameManager.Instance.config.arguments.FindArgument(mode, played)
        ?? throw new InvalidOperationException($"The arguments configuration has no {mode} row for {played} games played.");

    public static List<GamePlayerData> GenerateNewPlayersData(GameModeType mode, int gamesPlayed)
    {
        // A first game, with 0 played, uses the row for 1, so that row must exist although the
        // user's luckiness is then fixed.
        var row = ArgumentsFor(mode, Math.Max(gamesPlayed, 1));
        List<GamePlayerData> players = [NewUser(gamesPlayed == 0 ? FirstGameLuckiness : row.userLuckiness.GetValue())];
        if (mode == GameModeType.FakePlayer) players.Add(NewBot(row));

        if (GetSystem<IMiscSystem>().CanGuarantee())
        {
            var guarantee = GameManager.Instance.config.arguments.guaranteeData;
            // Zip stops at the shorter list, so without a bot only the user's range is used. This
            // also replaces the first game's fixed luckiness.
            foreach (var (player, range) in players.Zip([guarantee.playerLuckinessRange, guarantee.botLuckinessRange]))
            {
                player.Luckiness = Rng.Range(range.x, range.y);
            }
        }
        return players;
    }

    public static GamePlayerData NewUser(float luckiness) => new()
    {
        Luckiness = luckiness,
        Aggressiveness = GameModel.UserAggressiveness,
        ScoreCardMap = ScoreCard.GenerateNewScoreCard(),
    };

    public static GamePlayerData NewBot(ArgumentData row) => new()
    {
        Luckiness = row.botLuckiness.GetValue(),
        Aggressiveness = row.botAggressiveness.GetValue(),
        Wiseness = row.botWiseness.GetValue(),
        BrovaniFreakness = row.botZorviFreakness.GetValue(),
        ScoreCardMap = ScoreCard.GenerateNewScoreCard(),
    };
}
