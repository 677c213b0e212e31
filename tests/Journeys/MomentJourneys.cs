using static Brovani.Events.TournamentStage;

namespace Brovani.Tests;

/// <summary>A result, its reward and what follows them come one at a time: nothing opens over a moment that is still on show.</summary>
public sealed class MomentJourneys
{
    [Fact]
    public void The_card_after_a_part_of_the_jigsaw_waits_for_its_chest_and_its_reward()
    {
        using var game = GameDriver.Home(user =>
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

        game.Until<UIFreeDicePanel>();
        game.Wait(1);
        game.Back();
        OneAtATime(game, until: () => game.Sees<UIJigsawRewardPanel>());
        game.Tap("CLAIM");
        OneAtATime(game, until: game.Sees<AdCard>);
    }

    [Fact]
    public void The_second_of_two_championship_results_waits_for_the_reward_of_the_first()
    {
        using var game = GameDriver.Home();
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
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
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

    /// <summary>Plays frames until the condition holds, with never more than one moment on show that is not on its way out.</summary>
    private static void OneAtATime(GameDriver game, Func<bool> until)
    {
        for (int frame = 0; frame < 30 * 60 && !until(); frame++)
        {
            game.Step();
            var shown = MomentsOnShow(game);
            Assert.True(shown.Count <= 1, $"At once: {string.Join(", ", shown)}.");
        }
        Assert.True(until(), "It never came.");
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
