namespace Brovani.Tests;

/// <summary>A run with the real rules and no screens, for a user who is past the tutorial.</summary>
public abstract class RulesGame : IDisposable
{
    protected RulesGame() => Driver = new(() =>
    {
        GameManager.Instance.GetArchitecture().Setup();
        User.novice = false;
    });

    protected GameDriver Driver { get; }

    protected static HeadlessTable Table => new();
    protected static UserData User => GetModel<IUserModel>().UserData;
    protected static IGameModel Game => GetModel<IGameModel>();
    protected static IRollDiceSystem Rolls => GetSystem<IRollDiceSystem>();
    protected static IScoreSystem Score => GetSystem<IScoreSystem>();
    protected static ICombinationUtility Analyst => GetUtility<ICombinationUtility>();
    protected static List<DiceData> Dice => Rolls.GetDiceDataList(Rolls.CurrentPlayerIndex);

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>"33355" as a list of faces.</summary>
    protected static List<int> Faces(string digits) => [.. digits.Select(digit => digit - '0')];

    /// <summary>"Aces Chance" as a list of boxes.</summary>
    protected static List<CombinationType> Boxes(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<CombinationType>)];

    protected static List<CombinationType> AllBoxes() => ScoreCard.GenerateNewScoreCard().OpenBoxes();

    protected static List<DiceData> LooseDice(string faces) =>
        [.. Faces(faces).Select((face, i) => DiceSet.NewDie(i, face, hidden: false))];

    /// <summary>Gives the current player these faces and holds the dice marked with an x.</summary>
    protected static void Show(string faces, string held = ".....")
    {
        Rolls.Roll(Faces(faces), checkLock: false);
        foreach (var (die, mark) in Dice.Zip(held)) die.IsLocked.Value = mark == 'x';
    }

    /// <summary>Scratches every box of a player but the named ones.</summary>
    protected static void LeaveOpen(int player, string names)
    {
        foreach (var type in AllBoxes().Except(Boxes(names))) Game.Players[player].ScoreCardMap[type].Value = 0;
    }

    /// <summary>Starts a journey stage whose cells are the named boxes and the bonus.</summary>
    protected static MiniGamePlayerData OpenStage(string names, float luckiness = 0, MiniGamePlayerData? next = null)
    {
        var stage = new MiniGamePlayerData { cards = [.. Boxes(names).Select((type, i) => new CombinationStruct(type, i))] };
        foreach (var cell in stage.cards.Append(Constant.BonusCombinationStruct)) stage.ScoreCardMap[cell] = new(ScoreCard.Open);
        GetModel<IMiniGameModel>().PrepareMiniGame(0, stage, Rolls, next, luckiness, aggressiveness: 0.5f);
        Rolls.SetWeights(Constant.MiniCombinationWeights);
        return stage;
    }

    /// <summary>A list that fills with the events of a type.</summary>
    protected static List<T> Listen<T>()
    {
        List<T> heard = [];
        TypeEventSystem.Global.Register<T>(heard.Add);
        return heard;
    }
}
