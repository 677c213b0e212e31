/*
 * Draws a level's stages at random and stores them by week and level id. GetLevel returns the
 * stored list, or has NewJourneyMiniGameByMultipleRule build one from the arguments that
 * GetArguments rolls. For each stage, GenerateLevelStageByMultipleType collects the card types,
 * shuffles them into positions, draws the multipliers and only then computes the targets, which
 * depend on those multipliers. The StageRecipe of the stage's game type sets its fixed cards, its
 * number of picks and whether it has a lock.
 */
namespace Brovani.Events;

// A level's stages are drawn when it is first asked for, and are kept so that every replay in that week meets the same ones.
public partial class JourneySystem
{
    // In a draw each type has ten lots: the twelve fillers first, then five of a kind.
    private const int LotsPerType = 10, FillerLots = 120, BrovaniLots = 3;
    /// <summary>
    /// Holds back fillers only: fixed cards and picks count towards it, but are added without being
    /// checked against it.
    /// </summary>
    private const int MostOfAType = 2;

    public List<MiniGamePlayerData> GetLevel(int levelIndex)
    {
        // Levels are stored from 1, so index 0 is found under key 1, the id that the configuration
        // check demands. A missing week, a missing level and an empty list all lead to a new draw.
        if (Data.LevelData.GetValueOrDefault(Data.journeyId)?.GetValueOrDefault(levelIndex + 1) is not [_, ..] stages)
            return NewJourneyMiniGameByMultipleRule(GetArguments(levelIndex));

        stages.ForEach(OpenCells);
        return stages;
    }

    public MiniGameArguments GetArguments(int levelIndex)
    {
        var (level, range) = (Config.levels[levelIndex], Config.scoreCardCountRange);
        // The upper end is exclusive, hence the + 1: a range of 3 to 6 cards draws from Range(3,
        // 7).
        int[] counts = [.. Enumerable.Range(0, level.stageCount).Select(_ => Rng.Range(range.x, range.y + 1))];
        return new(level.stageCount, counts, level.require, level.allowZorvi, level.gameTypes, Data.journeyId, level.id);
    }

    public List<MiniGamePlayerData> NewJourneyMiniGameByMultipleRule(MiniGameArguments args)
    {
        // At most one stage of a level may get five of a kind; -1 matches no stage.
        var brovaniStage = args.AllowZorvi ? Rng.Range(0, args.StageCount) : -1;
        var families = Config.levels[args.LevelId - 1].multipleTypes;
        List<MiniGamePlayerData> stages = [];
        for (var i = 0; i < args.StageCount; i++)
        {
            // Five of a kind cannot be the lock, so the smallest lock stage needs a card more.
            if (i == brovaniStage && StageRecipe.Of(args.Types[i]).HasLock && args.CombinationCount[i] <= JourneyConfiguration.FewestCards)
                args.CombinationCount[i]++;
            stages.Add(GenerateLevelStageByMultipleType(args, args.Types[i], families[i], args.CombinationCount[i], i == brovaniStage));
        }

        stages[^1].isLast = true;
        var levels = Data.LevelData[args.JourneyId] = Data.LevelData.GetValueOrDefault(args.JourneyId) ?? [];
        return levels[args.LevelId] = stages;
    }

    public MiniGamePlayerData GenerateLevelStageByMultipleType(
        MiniGameArguments args, MiniGameType gameType, MultipleType multipleType, int scoreCardCount, bool allowZorvi)
    {
        var recipe = StageRecipe.Of(gameType);
        List<CombinationType> types = [.. recipe.FixedCards];
        // The chosen stage still has to win the draw: of the lots 0 to 122 only 120, 121 and 122
        // add the card, 3 in 123.
        if (allowZorvi && Rng.Range(0, FillerLots + BrovaniLots) >= FillerLots) types.Add(CombinationType.Brovani);
        // Each pick puts a card of the family on the table, so DrawMultipliers finds at least as
        // many eligible cards as it has multipliers to place.
        for (var pick = 0; pick < recipe.Picks; pick++) types.Add(Rng.Pick(StageRecipe.Candidates(multipleType)));
        // When the cards so far already reach the count, the number asked for is zero or less and
        // no filler is added.
        types.AddRange(GenerateRandomTypes(scoreCardCount - types.Count, types));

        var cards = ConvertTypeToStruct(types);
        var stage = new MiniGamePlayerData { cards = [.. cards, Constant.BonusCombinationStruct] };
        OpenCells(stage);
        DrawMultipliers(stage, cards, recipe, multipleType);
        CalculateTarget(stage, args);
        return stage;
    }

    /// <summary>Fewer than <paramref name="count"/> when every type has been used up.</summary>
    public static List<CombinationType> GenerateRandomTypes(int count, List<CombinationType> fixedCombinations)
    {
        var countMap = fixedCombinations.CountBy(type => type).ToDictionary();
        List<CombinationType> fillers = [];
        while (fillers.Count < count)
        {
            // The lots are gathered anew for each filler because the last one may have used up its
            // type; such a type loses all its lots, and the rest stay equally likely.
            var lots = Enumerable.Range(0, FillerLots).Select(GetTypeByRandom).Where(lot => !CheckExistCombinationType(countMap, lot));
            if (lots.ToList() is not [_, ..] allowed) break;

            var type = Rng.Pick(allowed);
            countMap[type] = countMap.GetValueOrDefault(type) + 1;
            fillers.Add(type);
        }

        return fillers;
    }

    /// <summary>
    /// Lots 0 to 109 divide by ten into the type values 0 to 10, so 37 gives value 3; 110 to 119
    /// are Chance.
    /// </summary>
    public static CombinationType GetTypeByRandom(int randomNumber) => randomNumber switch
    {
        >= FillerLots => CombinationType.Brovani,
        >= FillerLots - LotsPerType => CombinationType.Chance,
        _ => (CombinationType)(randomNumber / LotsPerType),
    };

    /// <summary>Whether a stage has as many cards of the type as it may.</summary>
    public static bool CheckExistCombinationType(Dictionary<CombinationType, int> countMap, CombinationType type) =>
        countMap.GetValueOrDefault(type) >= (type == CombinationType.Brovani ? 1 : MostOfAType);

    /// <summary>
    /// A card's place after the shuffle becomes its sort, by which its multiplier is stored and
    /// GetCombinations orders the cards.
    /// </summary>
    public static List<CombinationStruct> ConvertTypeToStruct(List<CombinationType> types) =>
        [.. types.Shuffle().Select((type, position) => new CombinationStruct(type, position))];

    public void CalculateTarget(MiniGamePlayerData data, MiniGameArguments args)
    {
        var combinations = GetUtility<ICombinationUtility>();
        var types = GetCombinations(data);
        var bonusTypes = types.Where((_, position) => position % 2 == 0).ToList();
        data.bonusTarget = combinations.GetBonusTarget(bonusTypes);
        data.bonusScore = combinations.GetBonusScore(bonusTypes, data.bonusTarget);
        // The types are in sort order from 0, so the index finds the card's multiplier. Partial
        // scores of 10, 20 and 5 with multipliers 1, 3 and 1 make 10 + 60 + 5 = 75; the bonus is
        // not part of the sum.
        data.targetScore = types.Index()
            .Sum(card => data.multipleList.MultipleAt(card.Index) * combinations.GetPartialScore(card.Item, args.RequireRatio));
    }

    public List<CombinationType> GetCombinations(MiniGamePlayerData data) =>
        [.. data.cards.Where(card => card != Constant.BonusCombinationStruct).OrderBy(card => card.sort).Select(card => card.type)];

    private static void OpenCells(MiniGamePlayerData stage) =>
        stage.ScoreCardMap = stage.cards.ToDictionary(card => card, _ => new BindableProperty<int>(-1));

    private void DrawMultipliers(MiniGamePlayerData stage, List<CombinationStruct> cards, StageRecipe recipe, MultipleType family)
    {
        var random = GetUtility<IRandomUtility>();
        var eligible = family == MultipleType.None ? cards : cards.FindAll(card => StageRecipe.Candidates(family).Contains(card.type));
        var chosen = random.GetRandomValuesNoRepetition(eligible, recipe.Picks);
        var values = random.GetRandomValuesNoRepetition(Constant.MultipleList, recipe.Picks);
        // Cards without a drawn multiplier get 1, so each position has an entry; the lock is
        // picked from these alone and so never falls on a multiplied card.
        var plain = cards.Except(chosen).ToList();
        foreach (var (card, value) in chosen.Zip(values)) stage.multipleList.AddRange(card.sort, value);
        foreach (var card in plain) stage.multipleList.AddRange(card.sort, 1);

        stage.multipleLock = recipe.HasLock
            ? Rng.Pick(plain.FindAll(card => card.type != CombinationType.Brovani))
            : Constant.BonusCombinationStruct;
    }
}
