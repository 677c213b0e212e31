namespace Brovani.Debug;

/// <summary>The dice rules' reports as small print on the table; only a debug run has them.</summary>
public abstract class DebugRecord : UIElement
{
    /// <summary>All four records, in the margin at the foot of the screen and along its sides.</summary>
    public static Node Overlay() => Group(
        new DebugArgumentsRecord().Pin(Align.TopLeft, 270, -190),
        new DebugCombinationLogRecord().Pin(Align.Bottom),
        new DebugDiceLogRecord().Pin(Align.Left, 0, 100),
        new DebugCombinationAllLogRecord().Pin(Align.Right, 0, 100)).Fill().Raised().With(new FadeGroup { Alpha = .8f });

    protected static Label Print(string text = "") => new Label(text, 28) { Edge = Color.Black }.Plain();

    protected void Hear<T>(Action<T> handler) => TypeEventSystem.Global.Register(handler).UnRegisterWhenObjectDestroyed(this);
}

/// <summary>The luck of the current game's players.</summary>
public sealed class DebugArgumentsRecord : DebugRecord
{
    private readonly Label _player = Print(), _bot = Print();

    protected override Node Layout() => Column(0, _player, _bot.Justified(Align.Left)).Aligned(Align.Left);

    protected override void OnCreate() => Hear<DebugArgumentsUpdate>(update =>
    {
        _player.Text = $"Player Luckiness: {update.Data[0].Luckiness}/{update.Data[0].BonusExtraLuckiness}";
        if (update.Data is not [_, var bot, ..]) return;
        _bot.Text = $"Bot Luckiness: {bot.Luckiness}\nBot Aggressiveness: {bot.Aggressiveness}\n"
            + $"Bot Wiseness: {bot.Wiseness}\nBot Freakness: {bot.BrovaniFreakness}";
    });
}

/// <summary>What the user's latest roll aimed at.</summary>
public sealed class DebugCombinationLogRecord : DebugRecord
{
    private readonly Label _combinationLog = Print();

    protected override Node Layout() => _combinationLog;

    protected override void OnCreate() => Hear<DebugCombinationLog>(aim => _combinationLog.Text = aim.LOGContent);
}

/// <summary>A list that grows by a line for each report and a rule for each of the user's turns. It shows its latest lines.</summary>
public abstract class DebugListRecord(string heading) : DebugRecord
{
    private readonly Label _log = Print($"{heading}\n").Justified(Align.Left);

    protected void Append(string line) => _log.Text += $"{line}\n";

    protected override Node Layout() => Column(0,
        Group(_log.Pin(Align.BottomLeft, 8)).Size(360, 420).With(new Clip()),
        Button("Clean", Tone.Night, () => _log.Text = $"{heading}\n").Size(110, 40));

    protected override void OnCreate() => Hear<TogglePlayerEvent>(turn =>
    {
        if (turn.PlayerIndex == 0) Append(" ---------- ");
    });
}

public sealed class DebugCombinationAllLogRecord() : DebugListRecord("Combination Type Log:")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Hear<DebugCombinationLog>(aim => Append($" {aim.Type} "));
    }
}

public sealed class DebugDiceLogRecord() : DebugListRecord("Dice Log:")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Hear<DebugDiceLog>(roll => Append(DebuggerGameArgumentsWindow.RollText(roll)));
    }
}
