/*
 * Formats the progress of a self-played game and passes it to TxtWriter and the debug log, with
 * one CSV row at the end. DebugAutoBot calls it before and after each game; AutoPlayer calls it
 * for each roll and each booking. It keeps no state between calls.
 */
using System.Globalization;

namespace Brovani.Debug;

/// <summary>The wording of what a self-played game writes to its two files and to the debug log.</summary>
internal static class AutoBotLog
{
    private const string Tag = "debug auto bot";
    /// <summary>
    /// Indexed by the numeric value of CombinationType, so the order must follow that enum; a value
    /// beyond the list gives an empty name.
    /// </summary>
    private static readonly string[] CellNames =
        ["111", "222", "333", "444", "555", "666", "3xs", "4xs", "Fhs", "sss", "SSS", "brv", "chs"];

    public static string GetTypeName(CombinationType type) =>
        CellNames.ElementAtOrDefault((int)type) is { } name ? $"****** {name} ******" : "";

    /// <summary>
    /// The number is DebugAutoBot's running game counter, not the games-played value.
    /// </summary>
    public static void OutputArguments(GamePlayerData user, GamePlayerData bot, int number)
    {
        string block = $"\nPlayer: \n \tLuckiness: {Text(user.Luckiness)}\nBot: \n \tLuckiness: {Text(bot.Luckiness)}"
            + $"\n \tAggressiveness: {Text(bot.Aggressiveness)}\n \tWiseness: {Text(bot.Wiseness)}\n \t";
        TxtWriter.WriteTXT($"{new string('#', 74)} {number}", block);
        Tag.W(block, Tag);
    }

    public static void OutputTarget(CombinationType target)
    {
        TxtWriter.WriteTXT($"RollDice -> Combination To Play: {target}");
        Tag.W($"debug auto bot roll dice, combination to play: {target}", Tag);
    }

    public static void OutputDiceData(List<DiceData> dice, bool isPlayer)
    {
        string faces = string.Concat(dice.Faces().Select(face => $"{face} "));
        Write($"{SideName(isPlayer)}摇出的结果: {faces}", $"dice value: {faces}");
    }

    public static void OutputScoreCardMap(GamePlayerData side)
    {
        // Bonus gets no row of its own. A decorated name has 17 characters, which is the width of
        // the first column.
        var cells = side.ScoreCardMap.Where(cell => cell.Key != CombinationType.Bonus);
        string card = $"\nCombinationType         \t | Value\n{new string('-', 37)}\n"
            + string.Concat(cells.Select(cell => $"{GetTypeName(cell.Key),-17}\t | {cell.Value.Value,-10} \n"))
            + $"Total Score: {side.ScoreCardMap.Total()}";
        Write($"ScoreCardMap: {card}", $"score card map: {card}");
    }

    public static void OutputResult(int played, GamePlayerData user, GamePlayerData bot)
    {
        int mine = user.ScoreCardMap.Total(), theirs = bot.ScoreCardMap.Total();
        Write($"当局填分结束: player score: {mine}, opponent score: {theirs}", $"end! player: {mine}, opponent: {theirs}");
        // The order must match the header in CsvWriter. A tie, such as 200 to 200, counts as
        // "Player".
        string[] row =
        [
            $"{played}", Text(user.Luckiness), Text(bot.Luckiness), Text(bot.Aggressiveness), Text(bot.Wiseness),
            $"{mine}", $"{theirs}", SideName(isPlayer: mine >= theirs),
        ];
        CsvWriter.WriteCSV([row]);
    }

    private static string SideName(bool isPlayer) => isPlayer ? "Player" : "Opponent";

    /// <summary>
    /// The invariant culture keeps the decimal point: "0,5" would split into two CSV columns.
    /// </summary>
    private static string Text(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static void Write(string fileLine, string debugLine)
    {
        Tag.D(debugLine, Tag);
        TxtWriter.WriteTXT(fileLine);
    }
}
