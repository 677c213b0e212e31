namespace Brovani.Core;

/// <summary>The root from which every system, model and utility is fetched by its interface.</summary>
public sealed class BrovaniApp : Architecture<BrovaniApp>
{
    // Objects are initialised and set up in this order, and later ones rely on earlier ones.
    protected override void Init()
    {
        RegisterSystem<IRollDiceSystem>(new RollDiceSystem());
        RegisterSystem<IScoreSystem>(new ScoreSystem());
        // WIRE(TournamentSystem): RegisterSystem<ITournamentSystem>(new TournamentSystem());
        // WIRE(LeaderBoardSystem): RegisterSystem<ILeaderBoardSystem>(new LeaderBoardSystem());
        // WIRE(JigsawSystem): RegisterSystem<IJigsawSystem>(new JigsawSystem());
        // WIRE(JourneySystem): RegisterSystem<IJourneySystem>(new JourneySystem());
        // WIRE(SessionSystem): RegisterSystem<ISessionSystem>(new SessionSystem());
        // WIRE(PropSystem): RegisterSystem<IPropSystem>(new PropSystem());
        // WIRE(RewardSystem): RegisterSystem<IRewardSystem>(new RewardSystem());
        // WIRE(AnalyzingSystem): RegisterSystem<IAnalyzingSystem>(new AnalyzingSystem());
        // WIRE(DailySystem): RegisterSystem<IDailySystem>(new DailySystem());
        // WIRE(NoviceSystem): RegisterSystem<INoviceSystem>(new NoviceSystem());
        // WIRE(TaskSystem): RegisterSystem<ITaskSystem>(new TaskSystem());
        // WIRE(MiscSystem): RegisterSystem<IMiscSystem>(new MiscSystem());
        // WIRE(CalendarSystem): RegisterSystem<ICalendarSystem>(new CalendarSystem());
        // WIRE(BowlingSystem): RegisterSystem<IBowlingSystem>(new BowlingSystem());
        // WIRE(PiggyBankSystem): RegisterSystem<IPiggyBankSystem>(new PiggyBankSystem());

        RegisterModel<IUserModel>(new UserModel());
        RegisterModel<IGameModel>(new GameModel());
        RegisterModel<IMiniGameModel>(new MiniGameModel());
        RegisterModel<IBowlingGameModel>(new BowlingGameModel());
        // WIRE(LocalPlayerModel): RegisterModel<ILocalPlayerModel>(new LocalPlayerModel());
        // WIRE(TournamentModel): RegisterModel<ITournamentModel>(new TournamentModel());
        // WIRE(LeaderBoardModel): RegisterModel<ILeaderBoardModel>(new LeaderBoardModel());
        // WIRE(JigsawModel): RegisterModel<IJigsawModel>(new JigsawModel());
        // WIRE(JourneyModel): RegisterModel<IJourneyModel>(new JourneyModel());
        // WIRE(SessionModel): RegisterModel<ISessionModel>(new SessionModel());
        // WIRE(PropModel): RegisterModel<IPropModel>(new PropModel());
        // WIRE(DailyModel): RegisterModel<IDailyModel>(new DailyModel());
        // WIRE(TaskModel): RegisterModel<ITaskModel>(new TaskModel());
        // WIRE(CalendarModel): RegisterModel<ICalendarModel>(new CalendarModel());
        // WIRE(BowlingModel): RegisterModel<IBowlingModel>(new BowlingModel());
        // WIRE(PiggyBankModel): RegisterModel<IPiggyBankModel>(new PiggyBankModel());

        RegisterUtility<ICombinationUtility>(new CombinationUtility());
        RegisterUtility<ILuckUtility>(new LuckUtility());
        RegisterUtility<IDiceGeneratorUtility>(new DiceGeneratorUtility());
        RegisterUtility<INetUtility>(new NetUtility());
        RegisterUtility<ITimeUtility>(new NetTimeUtility());
        RegisterUtility<IStorageUtility>(new KeyValueStorageUtility());
        RegisterUtility<INumberUtility>(new NumberUtility());
        RegisterUtility<ISuffixUtility>(new SuffixUtility());
        RegisterUtility<IRandomUtility>(new RandomUtility());
    }
}
