/*
 * Binds each interface of the game to the one class that serves it, so that callers such as
 * GameManager depend on interfaces alone and fetch them with GetSystem, GetModel or GetUtility.
 * Init hands the base class the systems first, then the models, then the utilities. The type
 * argument is the key: an object must be registered under the very interface that callers ask for.
 * To swap an implementation, change the object on its line and leave the line where it stands.
 */
namespace Brovani.Core;

/// <summary>The root from which every system, model and utility is fetched by its interface.</summary>
public sealed class BrovaniApp : Architecture<BrovaniApp>
{
    // Objects are initialised and set up in this order, and later ones rely on earlier ones.
    protected override void Init()
    {
        RegisterSystem<IRollDiceSystem>(new RollDiceSystem());
        RegisterSystem<IScoreSystem>(new ScoreSystem());
        RegisterSystem<ITournamentSystem>(new TournamentSystem());
        RegisterSystem<ILeaderBoardSystem>(new LeaderBoardSystem());
        RegisterSystem<IJigsawSystem>(new JigsawSystem());
        RegisterSystem<IJourneySystem>(new JourneySystem());
        RegisterSystem<ISessionSystem>(new SessionSystem());
        // GameManager asks this system, after a classic game, whether a skin trial is due.
        RegisterSystem<IPropSystem>(new PropSystem());
        RegisterSystem<IRewardSystem>(new RewardSystem());
        RegisterSystem<IAnalyzingSystem>(new AnalyzingSystem());
        // Its answer on whether the current day is available feeds the choice of the pop-up after
        // a game.
        RegisterSystem<IDailySystem>(new DailySystem());
        RegisterSystem<INoviceSystem>(new NoviceSystem());
        RegisterSystem<ITaskSystem>(new TaskSystem());
        RegisterSystem<IMiscSystem>(new MiscSystem());
        RegisterSystem<ICalendarSystem>(new CalendarSystem());
        RegisterSystem<IBowlingSystem>(new BowlingSystem());
        RegisterSystem<IPiggyBankSystem>(new PiggyBankSystem());

        RegisterModel<IUserModel>(new UserModel());
        RegisterModel<IGameModel>(new GameModel());
        RegisterModel<IMiniGameModel>(new MiniGameModel());
        RegisterModel<IBowlingGameModel>(new BowlingGameModel());
        RegisterModel<ILocalPlayerModel>(new LocalPlayerModel());
        RegisterModel<ITournamentModel>(new TournamentModel());
        RegisterModel<ILeaderBoardModel>(new LeaderBoardModel());
        RegisterModel<IJigsawModel>(new JigsawModel());
        RegisterModel<IJourneyModel>(new JourneyModel());
        // Holds the currentSession count that GameManager compares with the configured
        // sessionCount when a game is settled.
        RegisterModel<ISessionModel>(new SessionModel());
        RegisterModel<IPropModel>(new PropModel());
        RegisterModel<IDailyModel>(new DailyModel());
        RegisterModel<ITaskModel>(new TaskModel());
        RegisterModel<ICalendarModel>(new CalendarModel());
        RegisterModel<IBowlingModel>(new BowlingModel());
        RegisterModel<IPiggyBankModel>(new PiggyBankModel());

        RegisterUtility<ICombinationUtility>(new CombinationUtility());
        RegisterUtility<ILuckUtility>(new LuckUtility());
        RegisterUtility<IDiceGeneratorUtility>(new DiceGeneratorUtility());
        RegisterUtility<INetUtility>(new NetUtility());
        // The start of the current day comes from here, and the rule for asking again for a rating
        // rests on it.
        RegisterUtility<ITimeUtility>(new NetTimeUtility());
        RegisterUtility<IStorageUtility>(new KeyValueStorageUtility());
        RegisterUtility<INumberUtility>(new NumberUtility());
        RegisterUtility<ISuffixUtility>(new SuffixUtility());
        RegisterUtility<IRandomUtility>(new RandomUtility());
    }
}
