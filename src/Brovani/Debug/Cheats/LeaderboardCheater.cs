/*
 * Draws two boxes side by side: actions on the season and the user at the left, a button per bot
 * at the right. The season's clock is moved by rewriting its start timestamp, not the current
 * time. Players are addressed by slot, and the same slot number indexes the names, the sessions
 * played and the planned play times.
 */
namespace Brovani.Debug;

/// <summary>Unlocks the race, moves its clock, and advances the user or a bot.</summary>
public sealed class LeaderboardCheater() : BaseCheater("Leaderboard", "排行榜", "#1de9b6")
{
    private const int SecondsToGo = 7;

    private static LeaderBoardData Race => GetModel<ILeaderBoardModel>().LeaderBoardData;

    protected override void DrawDebug()
    {
        using var row = Gui.Row();
        using (Gui.Box())
        {
            DrawButton(new("unlock leaderboard", "解锁排行榜",
                () => Unlock(Config.leaderBoard.lockPlayed, () => User.specialNovice.leaderBoardNoviceData.noviceGuide = true),
                Shrinks: true));
            DrawButton(new("leaderboard time end", "排行榜时间结束", EndSoon, Shrinks: true));
            DrawButton(new("leaderboard skip cooldown", "排行榜跳过冷却时间",
                () => Race.leaderBoardStartTimestamp = Now + SecondsToGo, Shrinks: true));
            DrawButton(new("leaderboard player play 1", "排行榜玩家 +1 步", AdvanceUser));
        }
        using (Gui.Box())
        {
            if (!Race.IsSeated) Gui.Label(Debugger.Pick("no any players", "无玩家"));
            // Index runs before Skip, so slot stays the bot's place in the full list, as MakeDue
            // needs it.
            foreach (var (slot, bot) in Race.IsSeated ? Race.leaderBoardPlayers.Index().Skip(LeaderBoardData.FirstBotSlot) : [])
                DrawButton(new(RichText.Escape(bot.name), RichText.Escape(bot.name), () => MakeDue(slot)), height: 25);
        }
    }

    // The bots' planned sessions move with the start, so that they keep their places in the season.
    private static void EndSoon()
    {
        // Puts the start one duration back, less seven seconds. With Now at 1,000,000 and three
        // days (259,200 s), the start becomes 740,807 and the season ends at 1,000,007.
        long shift = Now - (long)Config.leaderBoard.duration * Days.SecondsPerDay + SecondsToGo - Race.leaderBoardStartTimestamp;
        Race.leaderBoardStartTimestamp += shift;
        foreach (long[] times in Race.opponentPlayTimes?.OfType<long[]>() ?? [])
            for (int i = 0; i < times.Length; i++)
                if (times[i] + shift > 0) times[i] += shift;
    }

    private static void AdvanceUser()
    {
        if (GetSystem<ILeaderBoardSystem>().State.Value == LeaderBoardState.InProgress) Race.playersSessions[LeaderBoardData.UserSlot]++;
    }

    private static void MakeDue(int slot)
    {
        // The number of sessions played is also the index of the next planned one. Setting that
        // time to 0 puts it in the past; a bot with no plan or no session left is skipped.
        if (Race.opponentPlayTimes[slot] is { } times && Race.playersSessions[slot] < times.Length) times[Race.playersSessions[slot]] = 0;
    }
}
