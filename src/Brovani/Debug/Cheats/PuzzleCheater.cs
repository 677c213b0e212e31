/*
 * Draws the jigsaw buttons, which move the event's clock by rewriting its start timestamp. The
 * play piece flag sits in an object fetched through Run.Get, and code elsewhere reads it by the
 * static property.
 */
namespace Brovani.Debug;

/// <summary>The cheats of the jigsaw event.</summary>
public sealed class PuzzleCheater() : BaseCheater("Jigsaw Puzzle", "拼图", "#ff3d00")
{
    private const int SecondsToGo = 10;

    /// <summary>While set, the board's Go button wins the piece without a game.</summary>
    public static bool JigsawPlayPiece { get => Run.Get<Flags>().JigsawPlayPiece; set => Run.Get<Flags>().JigsawPlayPiece = value; }

    private static JigsawData Jigsaw => GetModel<IJigsawModel>().Data;

    protected override void DrawDebug()
    {
        DrawRow(
            new Cheat("unlock jigsaw puzzle", "解锁拼图",
                () => Unlock(Config.jigsaw.lockPlayed, () => User.specialNovice.puzzleNoviceData.noviceGuide = true), Shrinks: true),
            new("puzzle time end", "拼图时间结束", EndSoon, Shrinks: true));
        using var _ = Gui.Row();
        DrawButton(new("puzzle skip cooldown", "拼图跳过冷却", () => Jigsaw.jigsawStartTimestamp = Now + SecondsToGo, Shrinks: true));
        DrawToggle("play piece", "直接完成碎片", JigsawPlayPiece, on => JigsawPlayPiece = on);
    }

    private void EndSoon()
    {
        // An id outside the list gives null and ends in the logged error. Otherwise the start goes
        // back by the duration, less ten seconds: with Now at 1,000,000 and two days (172,800 s)
        // it becomes 827,210, so the time is up at 1,000,010.
        if (Config.jigsaw.cfg.ElementAtOrDefault(Jigsaw.jigsawId) is { } picture)
            Jigsaw.jigsawStartTimestamp = Now - (long)picture.durationInDay * Days.SecondsPerDay + SecondsToGo;
        else
            this.E($"There is no jigsaw {Jigsaw.jigsawId} to end.");
    }

    private sealed class Flags
    {
        public bool JigsawPlayPiece;
    }
}
