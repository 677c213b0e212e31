namespace Brovani.Tests;

/// <summary>A returning player's game, with ways to open the classic table and to look at it.</summary>
public abstract class TableGame : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Home();
    protected UIGamePanel Table { get; private set; } = null!;
    protected UIButtonHolder Buttons => Table.ButtonHolder;
    protected IReadOnlyList<UIDiceController> Dice => Table.GameBottomBar.Dice;
    protected IRollDiceSystem Rolls => Game.System<IRollDiceSystem>();
    protected GamePlayerData Player => Game.Model<IGameModel>().Players[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(UIGamePanelData? data = null) => Table = Game.OpenTable(data);

    protected UIScoreCard Cell(CombinationType type, int player = 0) => Table.GameArea.CellOf(type, player);

    protected int Booked(CombinationType type) => Player.ScoreCardMap[type].Value;

    /// <summary>Throws the faces, books them in the box and waits for the next turn.</summary>
    protected void Score(CombinationType type, params int[] faces)
    {
        Game.RollTo(faces);
        Game.Book(Cell(type));
        Game.Until(() => Rolls.SectionRollCount.Value == 0);
    }

    protected static string Shown(SceneObject widget) =>
        string.Concat(widget.Node.SelfAndDescendants().Where(Sight.IsVisible).Select(Sight.TextOf));

    protected static List<T> Hear<T>()
    {
        List<T> heard = [];
        TypeEventSystem.Global.Register<T>(heard.Add);
        return heard;
    }
}
