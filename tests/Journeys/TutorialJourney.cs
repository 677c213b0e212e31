/*
 * Leads a new player through the tutorial and checks the guide at chosen steps. FollowTutorial
 * plays up to a given step, and the tests then look at the texts, the nodes that take taps or the
 * events raised from there. The complete run, the skip and the single-tap setting are checked for
 * the state they leave behind. Each test starts from its own new player, so step numbers count
 * from the beginning of the script.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class TutorialJourney : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewPlayer();

    private int Props
    {
        get
        {
            _game.System<IPropSystem>().TryGetProp(RewardData.DiceId, out var count);
            return count;
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_is_led_through_six_turns_and_finishes_the_card_alone()
    {
        _game.FollowTutorial();
        var card = _game.Model<IGameModel>().Players[0].ScoreCardMap;
        // The six guided turns in order, with the points each must book. The last type carries its
        // full name because plain Brovani would mean the namespace.
        Assert.Equal([24, 20, 50, 40, 16, 25], new[] { Sixes, Fives, CombinationType.Brovani, LargeStraight, Fours, FullHouse }
            .Select(box => card[box].Value));

        _game.PlayTurns(0);
        Assert.Equal((true, false), (_game.CanTap("Settings"), _game.CanTap("Back")));
        _game.Play();
        _game.Until<UIMVPPanel>();
        // The player is no longer a novice, owns five dice props and has no box left open.
        Assert.Equal((false, 5, 0), (_game.User.novice, Props, card.OpenBoxes().Count));
    }

    // Each step at rest, in each shape: what the guide lays over the table keeps off the words it must leave in sight. A fault
    // that is gone half a second later was a step changing over, not a rest.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1680)]
    [InlineData(960, 1280)]
    public void At_rest_in_every_step_the_guide_leaves_the_words_of_the_table_in_sight(int width, int height)
    {
        _game.Resize(width, height);
        // Faults are gathered over all the steps and reported together, so one run shows every
        // step that needs care.
        var faults = new List<string>();
        for (int step = 1; step <= TutorialScript.LastStep; step++)
        {
            _game.FollowTutorial(untilStep: step);
            _game.Wait(2);
            var seen = OverlapCheck.Faults();
            _game.Wait(.5f);
            faults.AddRange(OverlapCheck.Faults().Intersect(seen).Select(fault => $"step {step}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_bonus_lesson_counts_what_the_left_column_still_lacks()
    {
        var rules = GameManager.Instance.config.game;
        // The step is found by its text, so the test follows the lesson if lines are added before
        // it. This relies on a line's index in the queue being its step number.
        _game.FollowTutorial(untilStep: Array.FindIndex(GameManager.Instance.config.guide.chatQueue, line => line.Contains("{bonusToGo}")));
        _game.Wait(2);

        int upper = _game.Model<IGameModel>().Players[0].ScoreCardMap.UpperTotal();
        // Sixes 24, Fives 20 and Fours 16 make 60; with a limit of 63, the guide would say 3 to
        // go.
        Assert.Equal(60, upper);
        int toGo = rules.bonusLimitScore - upper;
        Assert.True(_game.Sees($"{rules.bonusLimitScore} in the left column earns a {rules.bonusScore}-point bonus. Only {toGo} to go!"));
    }

    [Fact]
    public void A_hold_step_takes_taps_only_on_its_dice()
    {
        _game.FollowTutorial(untilStep: 1);
        _game.Wait(2);

        // Compares the complete list of nodes that take taps, so any further button left open
        // under the guide fails the test.
        Assert.Equal(["Die3", "Die5"], Sight.VisibleNodes().Where(Sight.TakesTaps).Select(node => node.Name));
    }

    // The guide lights the box's whole row and may point at its icon: a tap there picks the box as a tap on the box does.
    [Fact]
    public void A_pick_step_picks_its_box_from_a_tap_on_its_rows_icon()
    {
        _game.FollowTutorial(untilStep: 6);
        _game.Wait(2);
        var table = _game.Until<UIGamePanel>();

        var picked = new List<CombinationType>();
        // Registered only once the step is reached, so picks from earlier turns are not counted.
        TypeEventSystem.Global.Register<SelectCombinationEvent>(pick => picked.Add(pick.CombinationType));
        _game.Tap(table.GameArea.IconOf(Sixes).Node.WorldRect.Center);
        _game.Wait(1);

        Assert.Equal([Sixes], picked);
        // The pick has moved the guide on to its play task, and the extra tap area over the row
        // must be gone with it.
        Assert.Equal(TutorialTask.Play, TutorialTasks.At(table.TutorialStep));
        Assert.False(_game.Sees("RowTap"));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(54)]
    public void Skip_ends_the_tutorial_whatever_is_under_way(int step)
    {
        // Skipping is not yet possible at step 8; the earliest case below is step 9.
        _game.FollowTutorial(untilStep: 8);
        Assert.False(_game.CanTap("SkipGuide"));

        _game.FollowTutorial(step);
        var steps = 0;
        // Counts from just before the skip: zero means that no guide step is raised once the
        // tutorial has been ended.
        TypeEventSystem.Global.Register<OnNoviceGuideStep>(_ => steps++);
        _game.Tap("SkipGuide");
        _game.Wait(4);

        Assert.Equal((false, 5, 0), (_game.User.novice, Props, steps));
        Assert.False(_game.Sees<UIGuidePanel>() || _game.Sees<UIGuideFinger>());
        // The broken-off game must not remain as a saved solo game.
        Assert.False(_game.Model<IGameModel>().CheckArchive(ArchiveType.SoloGame));

        _game.Until(() => PanelHub.GetPanel<UIGamePanel>() is { IsVisible: true, Data.GameModeType: GameModeType.FakePlayer });
        _game.PlayTurns(1);
        // The game that follows is a normal one: after a turn each, both players have 12 of 13
        // boxes open.
        Assert.All(_game.Model<IGameModel>().Players, player => Assert.Equal(12, player.ScoreCardMap.OpenBoxes().Count));
    }

    [Fact]
    public void A_single_tap_setting_chosen_in_an_unfinished_tutorial_does_not_lock_the_next_one()
    {
        // The setting asks the next game to do without a play button, but the guide has a play
        // task that needs one.
        _game.User.settingData.nextGameUseNoPlay = true;
        _game.Reload();

        _game.FollowTutorial(untilStep: 9);
        Assert.True(_game.Sees("FirstRollButton"));
    }
}
