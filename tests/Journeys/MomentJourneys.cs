using static Brovani.Events.TournamentStage;

namespace Brovani.Tests;

/// <summary>
/// A result, its reward and what follows them come one at a time: nothing opens over a moment that is still on show, also when
/// the player presses Escape, resizes the window or quits in the middle of one. Each runs on a window of each of the three
/// shapes, a class each, so that the three run side by side.
/// </summary>
public abstract class MomentJourneys(int width, int height)
{
    [Fact]
    public void The_offer_and_card_after_a_part_of_the_jigsaw_wait_for_its_chest_and_its_reward()
    {
        using var game = Start(user =>
        {
            user.analyzingData.gamesPlayed = 4; // an offer follows the game
            user.specialNovice.sessionSystemData.firstChangeNoviceGuide = GuideFlag.Shown;
        });
        var jigsaw = game.System<IJigsawSystem>();
        jigsaw.WinPictures(1);
        game.Until<UIJigsawBlock>();
        game.Skip(TimeSpan.FromHours(GameManager.Instance.config.jigsaw.cooldown));
        game.Until(() => jigsaw.State.Value == JigsawState.Unlocked);
        game.Tap<UIJigsawBlock>();
        game.Tap("PLAY");
        jigsaw.WinPieces(jigsaw.GetPieceCount() - 1);
        DecideTheLastPiece(game);
        game.Tap("GO");
        game.Until<UIGamePanel>();
        game.Play();

        // What the game won comes first, and the offer that follows it after.
        OneAtATime(game, until: () => game.Sees<UIJigsawRewardPanel>());
        game.Tap("CLAIM");
        OneAtATime(game, until: game.Sees<UIFreeDicePanel>);
        game.Back();
        OneAtATime(game, until: game.Sees<AdCard>);
    }

    [Fact]
    public void The_second_of_two_championship_results_waits_for_the_reward_of_the_first()
    {
        using var game = Start();
        game.ReachStage(QuarterFinals);
        game.LetBotsFinish();
        game.Tournament.CheckOpponentOneTime();
        game.RecordGames(ChampionshipMoves.Unbeatable);
        // The qualification's result was never taken either.
        game.Bracket.roundDialogStates[Qualification] = false;
        game.Bracket.roundDialogPlayerData[Qualification] = new() { Round = Qualification, list = game.Bracket.roundDialogPlayerData[QuarterFinals]!.list };
        game.Tap("Championship");
        var first = game.Until<UITournamentRewardPanel>();
        game.Wait(1);

        game.Tap("CLAIM");
        OneAtATime(game, until: () => game.All<UITournamentRewardPanel>() is [var second] && second != first);
        Assert.False(game.Sees<UICommonRewardPanel>());
    }

    [Fact]
    public void The_box_hint_after_bowling_waits_for_the_rungs_reward_and_the_pop_up_after_the_game()
    {
        using var game = Start(user => user.analyzingData.gamesPlayed = 20);
        game.GoHome();
        game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
        game.Model<IBowlingModel>().AddScore(GameManager.Instance.config.bowling.require[0].target - 1);
        game.Model<ISessionModel>().SessionData.currentSession = GameManager.Instance.config.session.sessionCount - 1;
        game.Tap("Bowling");
        game.Tap("PLAY");
        game.Until<UIBowlingGamePanel>();
        game.Play();

        OneAtATime(game, until: game.Sees<UIRatePanel>);
        game.Wait(1);
        game.Tap("Close");
        OneAtATime(game, until: game.Sees<GiftTips>);
    }

    [Fact]
    public void A_won_journey_level_shows_its_result_and_then_its_reward()
    {
        using var game = Start(user => user.analyzingData.gamesPlayed = 20);
        var journey = game.System<IJourneySystem>();
        game.Model<IJourneyModel>().Data.unlocked = true;
        game.Model<IJourneyModel>().PassALevel(2);
        game.Tap("Journey");
        game.Until("Level: 4");
        game.Wait(1);
        foreach (var stage in journey.GetLevel(3)) stage.targetScore = 1;
        game.Tap("PLAY");
        game.UntilGone<UIJourneyPanel>();
        game.Play();

        OneAtATime(game, until: () => game.CanTap("OK"));
        game.Tap("OK");
        OneAtATime(game, until: () => game.CanTap("CLAIM"));
        game.Tap("CLAIM");
        OneAtATime(game, until: () => game.Sees("Level: 5"));
    }

    [Fact]
    public void The_days_login_reward_follows_its_calendar_and_leaves_it_readable_alone()
    {
        using var game = Start();
        LetTheLaunchPass(game);
        game.Tap<UIDailyBlock>();
        OneAtATime(game, until: () => game.CanTap("CLAIM"));
        game.Tap("CLAIM");
        OneAtATime(game, until: game.Sees<UICommonRewardPanel>);
        OneAtATime(game, until: () => !game.Sees<UICommonRewardPanel>(), TakeAny);
    }

    [Fact]
    public void The_gift_on_coming_back_counts_up_to_its_reward_and_never_back()
    {
        using var game = Start(user => user.analyzingData.gamesPlayed = 20);
        LetTheLaunchPass(game);
        game.User.needReturnGift = true;
        game.Reload();
        OneAtATime(game, until: () => game.CanTap("CLAIM"));
        game.Tap("CLAIM");
        OneAtATime(game, until: AtRest(game), TakeAny);
    }

    [Fact]
    public void Moments_due_at_once_on_a_new_day_show_one_after_another()
    {
        using var game = Start(user => user.analyzingData.gamesPlayed = 20);
        game.Restart(TimeSpan.FromDays(1));
        game.FinishLoading();
        game.System<ITaskSystem>().TriggerOpenSessionBoxTask();
        UIRoot.ShowGift();
        OneAtATime(game, until: AtRest(game), TakeAny);
    }

    public enum Interruption { Escape, Resize, Quit }

    [Theory]
    [InlineData(Interruption.Escape)]
    [InlineData(Interruption.Resize)]
    [InlineData(Interruption.Quit)]
    public void A_championship_result_cut_into_as_it_comes_still_leaves_one_moment_at_a_time(Interruption interruption)
    {
        using var game = Start();
        LetTheLaunchPass(game);
        game.ReachStage(QuarterFinals);
        game.LetBotsFinish();
        game.Tournament.CheckOpponentOneTime();
        game.RecordGames(ChampionshipMoves.Unbeatable);
        game.Tap("Championship");
        OneAtATime(game, until: game.Sees<UITournamentRewardPanel>);
        game.Wait(.1f);
        switch (interruption)
        {
            case Interruption.Escape:
                game.PressBack();
                break;
            case Interruption.Resize:
                game.Resize(720, height == 1680 ? 1280 : 1680);
                break;
            case Interruption.Quit:
                game.Restart();
                game.FinishLoading();
                break;
        }
        OneAtATime(game, until: AtRest(game), TakeAny);
    }

    private GameDriver Start(Action<UserData>? player = null) => GameDriver.Home(player, new DriverOptions { Size = (width, height) });

    /// <summary>
    /// Plays frames until the condition holds and a second after, with never more than one moment on show that is not on its
    /// way out, nothing in any frame that <see cref="OverlapCheck"/> finds fault with, and no counter on show that goes back
    /// (<see cref="CounterCheck"/>). <paramref name="meanwhile"/> acts as a player would between frames.
    /// </summary>
    private static void OneAtATime(GameDriver game, Func<bool> until, Action<GameDriver>? meanwhile = null)
    {
        var faults = new List<string>();
        using (OverlapCheck.Watch(game, faults))
        using (CounterCheck.Watch(game, faults))
        {
            for (int frame = 0; frame < 30 * 60 && !until(); frame++) Step();
            Assert.True(until(), "It never came.");
            // The moment that came has faded in, and the one before it out.
            for (int after = 0; after < 60; after++) Step();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Step()
        {
            game.Step();
            var shown = MomentsOnShow(game);
            Assert.True(shown.Count <= 1, $"At once: {string.Join(", ", shown)}.");
            meanwhile?.Invoke(game);
        }
    }

    /// <summary>Nothing has been on show, queued or fading for two seconds.</summary>
    private static Func<bool> AtRest(GameDriver game)
    {
        int quiet = 0;
        return () =>
        {
            bool still = !Moments.OnShow && Moments.Director.Waiting.Count == 0 && PanelHub.PopQueue.Count == 0 && !game.Sees<Toast>() && Input.Enabled;
            quiet = still ? quiet + 1 : 0;
            return quiet >= 120;
        };
    }

    // The day's first launch finishes its login task, whose toast comes in its turn and goes: the gallery's home holds it.
    private static void LetTheLaunchPass(GameDriver game) =>
        game.Until(() => Moments.Director.Waiting.Count == 0 && !Moments.OnShow && !game.Sees<Toast>());

    // A player who takes whatever is offered as soon as it can be taken.
    private static void TakeAny(GameDriver game)
    {
        foreach (string way in (string[])["CLAIM", "OK", "Close"])
        {
            if (game.CanTap(way))
            {
                game.Tap(way);
                return;
            }
        }
    }

    private static List<string> MomentsOnShow(GameDriver game) =>
    [
        .. PanelHub.Table.Where(panel => Moments.IsMoment(panel) && panel.IsVisible && !panel.BeginClose).Select(panel => panel.GetType().Name),
        .. game.Sees<AdCard>() ? [nameof(AdCard)] : Array.Empty<string>(),
        .. game.Sees<GiftTips>() ? [nameof(GiftTips)] : Array.Empty<string>(),
    ];

    private static void DecideTheLastPiece(GameDriver game)
    {
        var record = game.Model<IJigsawModel>().Data;
        int part = game.System<IJigsawSystem>().GetPartIndex();
        var targets = record.JigsawTargetScores[record.jigsawId][part];
        for (int piece = 0; piece < targets.Length; piece++)
        {
            if (targets[piece] >= 0) targets[piece] = 5;
            record.JigsawMultipleCombinations[record.jigsawId][part][piece] = [];
            record.JigsawMultipleLockCombination[record.jigsawId][part][piece] = (int)JigsawTargets.NoLock;
        }
    }
}

public sealed class MomentJourneysUpright() : MomentJourneys(540, 960);

public sealed class MomentJourneysTall() : MomentJourneys(720, 1680);

public sealed class MomentJourneysSquare() : MomentJourneys(960, 1280);
