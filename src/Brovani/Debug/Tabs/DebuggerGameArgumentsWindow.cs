/*
 * Gathers luck and dice reports from the global event bus and shows them as one section and two
 * logs. The handlers registered in Initialize fill the player data and the logs, and drawing only
 * reads them. Each DebugArgumentsUpdate replaces the data and empties both logs, so they hold just
 * what has been reported since.
 */
namespace Brovani.Debug;

/// <summary>The luck of the current game's players, and what each of them rolled and aimed at.</summary>
public sealed class DebuggerGameArgumentsWindow : ScrollableDebuggerWindowBase
{
    private readonly RollLog _player = new("Player Record"), _bot = new("Bot Record");
    private List<GamePlayerData> _data = [];

    /// <summary>
    /// Each face has a space on both sides, so 3 and 5 become " 3  5 ".
    /// </summary>
    public static string RollText(DebugDiceLog roll) => string.Concat(roll.Data.Faces().Select(face => $" {face} "));

    public override void Initialize(params object[] args)
    {
        var bus = TypeEventSystem.Global;
        bus.Register<DebugArgumentsUpdate>(update =>
        {
            _data = [.. update.Data];
            _player.Clear();
            _bot.Clear();
        });
        // The user's roll and its aim come as separate events, each filling one column; Draw pairs
        // them again by position.
        bus.Register<DebugDiceLog>(roll => _player.Values.Add(RollText(roll)));
        bus.Register<DebugCombinationLog>(aim => _player.Combinations.Add(aim.Type));
        // Index 0 is the user, and any other index counts as the bot. The rule goes into both
        // columns.
        bus.Register<TogglePlayerEvent>(turn => (turn.PlayerIndex == 0 ? _player : _bot).Add(RollLog.Separator, RollLog.Separator));
        bus.Register<DebugBotRollInfo>(report => _bot.Add(report.Title, report.Content));
    }

    protected override void OnDrawScrollableWindow()
    {
        DrawSection("Game Arguments Information", Arguments());
        _player.Draw();
        _bot.Draw();
    }

    private IEnumerable<(string, object?)> Arguments()
    {
        // No players give the single NULL row, one player gives two rows, and two or more give
        // six, with the second player as the bot.
        if (_data is not [var user, ..]) return [("Arguments", "NULL")];
        (string, object?)[] rows =
            [("Player Luckiness", $"{user.Luckiness} / {user.BonusExtraLuckiness}"), ("Player Aggressiveness", user.Aggressiveness)];
        return _data is not [_, var bot, ..] ? rows :
        [
            .. rows, ("Bot Luckiness", bot.Luckiness), ("Bot Aggressiveness", bot.Aggressiveness),
            ("Bot Wiseness", bot.Wiseness), ("Bot Freakness", bot.BrovaniFreakness),
        ];
    }

    private sealed class RollLog(string heading)
    {
        public const string Separator = " ----------------- ";
        private const float Height = 170;

        private bool _lockScroll = true;

        public List<string> Values { get; } = [];
        public List<string> Combinations { get; } = [];

        public void Add(string value, string combination)
        {
            Values.Add(value);
            Combinations.Add(combination);
        }

        public void Clear()
        {
            Values.Clear();
            Combinations.Clear();
        }

        public void Draw()
        {
            Gui.Label($"<b>{heading}</b>");
            using var box = Gui.Box();
            _lockScroll = Gui.Toggle("Value Lock Scroll", _lockScroll);
            DrawItem("<color=#63e6be><b>VALUE</b></color>", "<color=#63e6be><b>COMBINATION</b></color>");
            using var list = Gui.Scroll(this, Height, toEnd: _lockScroll);
            // Values sets the number of rows. Combinations can be one short between a roll and its
            // aim, and the missing text is then drawn empty instead of throwing.
            for (int i = 0; i < Values.Count; i++) DrawItem(Values[i], Combinations.ElementAtOrDefault(i) ?? "");
        }
    }
}
