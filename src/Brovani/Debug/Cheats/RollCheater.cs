/*
 * Makes the dice show chosen combinations, or asks the roll system for a lucky or unlucky limited
 * roll. Those rolls pass through AtTable, which drops them when no dice buttons are shown. The bot
 * switch just flips a flag, so it can be set away from a table.
 */
namespace Brovani.Debug;

/// <summary>The cheats that bend the dice.</summary>
public sealed class RollCheater() : BaseCheater("Roll Combination", "摇组合", "#73ccff")
{
    /// <summary>While set, every turn of the bot ends at once with five ones.</summary>
    public static bool BotRollZorvi { get => Run.Get<Flags>().BotRollZorvi; set => Run.Get<Flags>().BotRollZorvi = value; }

    private static IRollDiceSystem Rolls => GetSystem<IRollDiceSystem>();

    protected override void DrawDebug()
    {
        DrawRow(
            new Cheat("roll brovani", "摇 zorvi", () => Show(f => [f, f, f, f, f]), Shrinks: true),
            new("roll full house", "摇 full house", () => Show(f => [f, f, f, Beside(f), Beside(f)]), Shrinks: true),
            new("roll straight", "摇顺子", () => Show(_ => [2, 3, 4, 5, 6]), Shrinks: true));
        DrawRow(
            new Cheat("bot roll brovani", "机器人摇 zorvi", () => BotRollZorvi = !BotRollZorvi, Shrinks: true),
            new("brovani limit unluck roll", "限制zorvi的不幸运摇", () => AtTable(() => Rolls.ZorviLimitRoll(false)), Shrinks: true),
            new("brovani limit luck roll", "限制zorvi的幸运摇", () => AtTable(() => Rolls.ZorviLimitRoll(true)), Shrinks: true));
    }

    /// <summary>
    /// Gives a second face that differs from the first and stays on the die: 1 gives 2, and 4 gives
    /// 3, so a full house on 4 is 4, 4, 4, 3, 3.
    /// </summary>
    private static int Beside(int face) => face == 1 ? 2 : face - 1;

    /// <summary>
    /// Draws a face and lets facesFor build the five dice from it; the straight ignores the face.
    /// </summary>
    private static void Show(Func<int, int[]> facesFor) => AtTable(() => Rolls.Roll(facesFor(Rng.Range(1, 7)), checkLock: false));

    // Away from a table there may be no dice at all.
    private static void AtTable(Action roll)
    {
        if (UIRoot.Instance.GetComponentInChildren<UIButtonHolder>() is { Node.IsShown: true }) roll();
    }

    private sealed class Flags
    {
        public bool BotRollZorvi;
    }
}
