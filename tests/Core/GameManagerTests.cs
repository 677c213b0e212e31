/*
 * Tests the duties of GameManager that span games: saving on pause and on quitting, counting
 * minutes of play, telling the installation's age and running one-shot actions. All start through
 * CoreGame without a screen, and time passes through Step and Skip.
 */
using static Brovani.Tests.CoreGame;

namespace Brovani.Tests;

public class GameManagerTests
{
    private static GameManager Manager => GameManager.Instance;

    [Theory]
    [InlineData(ArchiveType.BotGame, "BotGame storage")]
    [InlineData(ArchiveType.None, "storage")]
    public void A_pause_saves_the_game_in_progress_and_then_everything_else(ArchiveType slot, string expected)
    {
        using var game = Start();
        BrovaniApp.Interface.GetModel<IGameModel>().InitializeArchive(
            GameModeType.FakePlayer, ArchiveType.None, User.analyzingData, BrovaniApp.Interface.GetSystem<IRollDiceSystem>());
        List<string> order = [];
        // Both listeners write to one list, which shows that the game is archived before the
        // general storage. With the slot at None no archive is asked for.
        TypeEventSystem.Global.Register<GameArchive>(request => order.Add(request.ArchiveType.ToString()));
        SimpleEvent.OnStorage.Register(() => order.Add("storage"));
        Manager.ArchiveType = slot;

        game.Run.SetPaused(true);

        // Distinct lets a request be repeated without failing the test; the order of first
        // appearance is what counts.
        Assert.Equal(expected, string.Join(' ', order.Distinct()));
    }

    [Fact]
    public void Quitting_without_a_pause_stores_everything()
    {
        using var game = Start();
        User.playerInfo.name = "Ada";

        game.Run.Dispose();
        game.Restart();

        Assert.Equal("Ada", User.playerInfo.name);
    }

    [Fact]
    public void Minutes_of_play_are_counted_across_games()
    {
        using var game = Start();

        Manager.StartRecordInGameTime();
        // 500 steps of .25 s are 125 s, or 2 whole minutes. The 125 s after the stop do not count.
        // The 55 s further down bring the total to 180 s, so the 5 s left over must have been
        // carried on.
        game.Step(frames: 500, seconds: .25f);
        Manager.StopRecordInGameTime();
        game.Step(frames: 500, seconds: .25f);
        Assert.Equal(2, User.afInGameDuration);

        Manager.StartRecordInGameTime();
        game.Step(frames: 220, seconds: .25f);
        Assert.Equal(3, User.afInGameDuration);
    }

    [Fact]
    public void The_installations_age_changes_at_local_midnight()
    {
        using var game = StartAt("2026-03-28T23:30+01:00");
        Assert.Equal((true, false), (Manager.IsInDay(1), Manager.IsBetweenDay(1, 2)));

        game.Skip(TimeSpan.FromMinutes(30));
        Assert.Equal((false, true), (Manager.IsInDay(1), Manager.IsBetweenDay(1, 2)));

        // 29 March has 23 hours in this zone because the clocks go forward, so this lands on the
        // next local midnight. A day counted as 24 hours would still be the second.
        game.Skip(TimeSpan.FromHours(23));
        Assert.False(Manager.IsBetweenDay(1, 2));
    }

    [Fact]
    public void One_shot_actions_run_once()
    {
        using var game = Start();
        int closed = 0, late = 0;
        Manager.OnSettlementDialogClose += () => closed++;
        Manager.LateEvent += () => late++;

        Manager.TriggerSettlementDialogClose();
        Manager.TriggerSettlementDialogClose();
        // LateEvent could run in either of the two steps, so a count of 1 shows that the handler
        // was dropped after the first.
        game.Step(2);

        Assert.Equal((1, 1), (closed, late));
    }
}
