using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class DiceTests : TableGame
{
    [Fact]
    public void TheFaceDrawnIsTheFaceScoredAndItLiesSquare()
    {
        Open();
        Game.Roll();
        for (int shift = 0; shift < 6; shift++)
        {
            int[] faces = [.. Enumerable.Range(shift, 5).Select(each => each % 6 + 1)];
            Rolls.Roll(faces, checkLock: false);
            Game.Wait(1);

            Assert.Equal(faces, Dice.Select(die => die.Dice.Die.Face));
            Assert.All(Dice, die =>
                Assert.Equal(1, Math.Abs(Quaternion.Dot(die.Dice.Die.Orientation, DieFaces.Showing(die.Data.DiceValue.Value))), 4));
        }
    }

    [Fact]
    public void ARollBlocksTapsEndsOnceAndLeavesHeldDiceStill()
    {
        Open();
        Game.Tap("Die1");
        Assert.False(Dice[0].Data.IsLocked.Value);

        Game.Roll();
        Game.Tap("Die1");
        var (ends, held) = (Hear<AllDiceRollAnimationFinish>(), Dice[0].Dice.Die.Orientation);
        Game.Tap(Buttons.RollButton);
        Game.Wait(.8f);
        Assert.Equal((0, false, held), (ends.Count, Game.CanTap("Die2"), Dice[0].Dice.Die.Orientation));

        Game.Wait(.1f);
        Assert.Equal((1, true), (ends.Count, Game.CanTap("Die2")));
    }

    [Fact]
    public void WithEveryDieHeldARollIsRefusedAndCostsNothing()
    {
        Open();
        Game.RollTo(1, 2, 2, 4, 6);
        foreach (var die in Dice) Game.Tap(die);
        Game.Tap(Buttons.RollButton);

        Assert.Equal((1, true), (Rolls.SectionRollCount.Value, Buttons.CanRoll));
        Assert.Contains(ResRef.Instance.errorSound, Game.Sounds);
    }

    [Fact]
    public void BookedDiceLandInTheirBoxOneAfterAnotherAndAreFreed()
    {
        Open();
        Game.RollTo(1, 2, 2, 4, 6);
        Game.Tap("Die2");
        double start = 0;
        List<double> landings = [];
        SimpleEvent.OnClickPlayButton.Register(() => start = Time.Now);
        SimpleEvent.OnADiceRollToScoreCardCompleted.Register(() => landings.Add(Time.Now - start));

        Game.Book(Cell(Twos));
        Game.Wait(.75f);
        Assert.True(Vector2.Distance(Cell(Twos).Node.Position, Dice[0].Dice.Node.Position) < 1);

        Game.Wait(.5f);
        Assert.Equal([.85, .925, 1, 1.075, 1.15], landings, (expected, actual) => Math.Abs(expected - actual) < .02);
        Assert.All(Dice, die => Assert.False(die.Data.IsLocked.Value || Sight.IsVisible(die.Dice.Node)));
    }

    [Fact]
    public void ATableHiddenInMidRollGivesTheScreenBackAndTheNextGameStartsClean()
    {
        Open();
        Game.Tap(Buttons.FirstRollButton);
        PanelHub.HidePanel(Table);
        Assert.True(UIRoot.CanClickByBlockRaycast());

        Open();
        Game.PlayTurns(1);
        Assert.Equal(12, Player.ScoreCardMap.OpenBoxes().Count);
    }
}
