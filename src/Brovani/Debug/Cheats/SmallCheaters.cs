/*
 * Holds five small sections that do not depend on one another. Each draws its buttons in
 * DrawDebug, and the work happens in the callbacks when a button is pressed. Some write the data
 * directly, while others call the game's own system, so that its rules run as they would in play.
 */
namespace Brovani.Debug;

/// <summary>Steps through the test groups.</summary>
public sealed class AbTestCheater() : BaseCheater("A/B - TEST", "A/B - 测试", "#1de9b6")
{
    /// <summary>
    /// Groups are numbered from 0 to this value.
    /// </summary>
    private const int LastGroup = 3;

    /// <summary>
    /// The section starts unfolded when the user has a group; a negative abTest means none.
    /// </summary>
    public override void Init() => Toggle = User.abTest >= 0;

    protected override void DrawDebug()
    {
        var manager = GameManager.Instance;
        // A is what remains when the manager reports none of the other three groups.
        char group = manager.IsB() ? 'B' : manager.IsC() ? 'C' : manager.IsD() ? 'D' : 'A';
        var (english, chinese) = manager.IsNoAb()
            ? ("No A/B Test", "无 A/B 测试 ")
            : ($"Testing 1.3.5-{group} Package", $"测试 1.3.5-{group} 包");
        DrawButton(new(english, chinese, NextGroup), "#32ff7e", height: 45);
    }

    /// <summary>
    /// Steps 0, 1, 2, 3 and back to 0; from -1 it enters group 0. The install version is set to the
    /// current one in the same step.
    /// </summary>
    private static void NextGroup() =>
        (User.installVersionCode, User.abTest) = (Constant.VersionCode, User.abTest >= LastGroup ? 0 : User.abTest + 1);
}

/// <summary>Completes months of the daily challenge, and unlocks it.</summary>
public sealed class CalendarCheater() : BaseCheater("Daily Challenge", "每日挑战", "#c6ff00")
{
    /// <summary>
    /// The place in the array gives the month's number, so the order matters.
    /// </summary>
    private static readonly string[] Months =
        ["Jan.", "Feb.", "Mar.", "Api.", "May.", "Jun.", "Jul.", "Aug.", "Sep.", "Oct.", "Nov.", "Dec:"];

    protected override void DrawDebug()
    {
        // The index starts at 0 and months at 1, hence i + 1: the first button finishes month 1
        // and the last month 12.
        var months = Months.Select((name, i) =>
            new Cheat(name, $"{i + 1}月", () => GetSystem<ICalendarSystem>().DebugFinishMonth(i + 1), Shrinks: true));
        // Chunks of six lay the twelve buttons out in two rows.
        foreach (var half in months.Chunk(6)) DrawRow(half);
        DrawButton(new("unlock daily challenge", "解锁每日挑战", () => GetModel<ICalendarModel>().Data.unlock = true, Shrinks: true));
    }
}

/// <summary>Moves today's time in the game.</summary>
public sealed class OnlineCheater() : BaseCheater("Online Time", "在线时长", "#76ff03")
{
    private static OnlineTimeData Online => User.onlineTimeData;

    /// <summary>
    /// Taking time away stops at 0, so 120 seconds less 300 gives 0. The reset also takes the claim
    /// index back to the first reward.
    /// </summary>
    protected override void DrawDebug() => DrawRow(
        new Cheat("reset online time", "重置在线时长",
            () => (Online.currentShouldClaimIndex.Value, Online.currentDaySeconds.Value) = (0, 0)),
        new("+300s", "+300s", () => Online.currentDaySeconds.Value += 300),
        new("-300s", "-300s", () => Online.currentDaySeconds.Value = Math.Max(Online.currentDaySeconds.Value - 300, 0)));
}

/// <summary>Fills and empties the session box.</summary>
public sealed class SessionBoxCheater() : BaseCheater("Session Box", "局数宝箱", "#ff9100")
{
    private static SessionData Box => GetModel<ISessionModel>().SessionData;
    private static SessionSystemData Guide => User.specialNovice.sessionSystemData;

    /// <summary>
    /// Adding a game goes through the session system as a completed game does. Clearing writes the
    /// model directly, and must set the state back to InProgress along with the count.
    /// </summary>
    protected override void DrawDebug() => DrawRow(
        new Cheat("box game +1", "宝箱局数 +1", () => GetSystem<ISessionSystem>().PlayerCompleteAGame(out _)),
        new("clear box game count", "清空宝箱局数", () => (Box.currentSession, Box.sessionState) = (0, SessionState.InProgress)),
        new("reset session box guide", "重置局数宝箱引导",
            () => Guide.firstChangeNoviceGuide = Guide.firstWaitRewardNoviceGuide = 0));
}

/// <summary>Fills and empties the piggy bank.</summary>
public sealed class PiggyCheater() : BaseCheater("Piggy Bank", "存钱罐", "#ff9100")
{
    private static PiggyBankNoviceData Guide => User.specialNovice.piggyBankNoviceData;

    protected override void DrawDebug()
    {
        DrawRow(
            new Cheat("clear piggy bank count", "清空存钱罐数量", () => Refill(0)),
            new("set min", "设置80", () => Refill(Config.piggyBank.minValue)),
            new("set max", "设置100", () => Refill(Config.piggyBank.maxValue)));
        DrawRow(
            new Cheat("set max - 1", "设置99", () => Refill(Config.piggyBank.maxValue - 1)),
            new("reset piggy bank guide", "重置存钱罐引导",
                () => Guide.firstReachMinValueNoviceGuide = Guide.firstReachMaxValueNoviceGuide = 0));
    }

    /// <summary>
    /// Empties the jar, then collects count times through the system, so that reaching the minimum
    /// or maximum has its usual effects. A count of 0 just empties it.
    /// </summary>
    private static void Refill(int count)
    {
        var jar = GetModel<IPiggyBankModel>().Data;
        (jar.state, jar.currentCount) = (PiggyBankState.InProgress, 0);
        for (int i = 0; i < count; i++) GetSystem<IPiggyBankSystem>().Collect();
    }
}
