/*
 * Loads every feature's tuning while the object is being built, one JSON file per field. The
 * initializers run from top to bottom, and each Load reads, checks and indexes its record before
 * the next begins. The first file that is missing, malformed or out of its limits throws a
 * ConfigurationException, so no half-filled configuration ever reaches a caller. GameContent
 * builds this object before it loads its own text and network records.
 */
namespace Brovani.Core;

/// <summary>All tuning of the game: one record for each feature, read from the file that has its name.</summary>
public sealed class BrovaniConfiguration(ConfigurationFolder folder)
{
    /// <summary>
    /// The field's own name picks the file: nameof(game) gives "game", and Load adds the ending to
    /// read game.json. Renaming a field therefore means renaming its file as well.
    /// </summary>
    public readonly GameConfiguration game = folder.Load<GameConfiguration>(nameof(game));
    public readonly TournamentConfiguration tournament = folder.Load<TournamentConfiguration>(nameof(tournament));
    public readonly LeaderBoardConfiguration leaderBoard = folder.Load<LeaderBoardConfiguration>(nameof(leaderBoard));
    /// <summary>
    /// GameManager reads sessionCount from this record to tell when a settled game fills the box.
    /// </summary>
    public readonly SessionConfiguration session = folder.Load<SessionConfiguration>(nameof(session));
    public readonly JigsawConfiguration jigsaw = folder.Load<JigsawConfiguration>(nameof(jigsaw));
    public readonly JourneyConfiguration journey = folder.Load<JourneyConfiguration>(nameof(journey));
    public readonly PrizeWheelConfiguration prizeWheel = folder.Load<PrizeWheelConfiguration>(nameof(prizeWheel));
    public readonly ScratchCardConfiguration scratchCard = folder.Load<ScratchCardConfiguration>(nameof(scratchCard));
    public readonly ArgumentsConfiguration arguments = folder.Load<ArgumentsConfiguration>(nameof(arguments));
    /// <summary>
    /// The record's type plays no part in the file name, so this one comes from combination.json.
    /// </summary>
    public readonly CombinationTypeTextConfig combination = folder.Load<CombinationTypeTextConfig>(nameof(combination));
    public readonly TimeTextConfig time = folder.Load<TimeTextConfig>(nameof(time));
    public readonly SettlementConfiguration settlement = folder.Load<SettlementConfiguration>(nameof(settlement));
    public readonly CollectionsConfiguration collections = folder.Load<CollectionsConfiguration>(nameof(collections));
    public readonly DailyConfiguration daily = folder.Load<DailyConfiguration>(nameof(daily));
    public readonly GuideConfiguration guide = folder.Load<GuideConfiguration>(nameof(guide));
    public readonly ShopConfiguration shop = folder.Load<ShopConfiguration>(nameof(shop));
    public readonly TaskConfiguration task = folder.Load<TaskConfiguration>(nameof(task));
    public readonly OnlineTimeConfiguration oldOnline = folder.Load<OnlineTimeConfiguration>(nameof(oldOnline));
    public readonly BowlingConfiguration bowling = folder.Load<BowlingConfiguration>(nameof(bowling));
    public readonly PiggyBankConfiguration piggyBank = folder.Load<PiggyBankConfiguration>(nameof(piggyBank));
}
