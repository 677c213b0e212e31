namespace Brovani.Tests;

public sealed class WholeGameTests : RulesGame
{
    [Theory]
    [InlineData(GameModeType.Solo, "0")]
    [InlineData(GameModeType.FakePlayer, "10")]
    public void AGameTakesThirteenRoundsAndSettlesBeforeTheLastTurnChange(GameModeType mode, string round)
    {
        var story = "";
        TypeEventSystem.Global.Register<TogglePlayerEvent>(turn => story += turn.PlayerIndex);
        TypeEventSystem.Global.Register<OnSettlement>(end => story += end.Mode);
        Table.Open(mode);
        Table.PlayToEnd();

        Assert.Equal(string.Concat(Enumerable.Repeat(round, 13))[..^1] + "Normal0", story);
        Assert.Equal((13, 0), (Rolls.SectionIndex, Rolls.SectionRollCount.Value));
    }

    [Fact]
    public void AJourneyStageSettlesWithItsTotalWhileItsBonusIsOpen()
    {
        var stage = OpenStage("Chance Odd");
        stage.isLast = true;
        var ends = Listen<OnSettlement>();
        foreach (var cell in stage.cards)
        {
            Assert.Empty(ends);
            Score.PlayScoreMini(cell, 11);
            Rolls.TogglePlayer();
        }

        Assert.Equal([new OnSettlement(SpecialGameMode.MiniGame, true, 22)], ends);
    }

    [Fact]
    public void ANewGameFreesTheDiceAndTheRollsButKeepsTheRound()
    {
        Table.Open(GameModeType.Solo);
        Show("12345", "xx...");
        Rolls.BeginUserTurn(round: 4, rollsUsed: 2);
        SimpleEvent.OnNewGame.Trigger();

        Assert.DoesNotContain(Dice, die => die.IsLocked.Value);
        Assert.Equal((4, 0), (Rolls.SectionIndex, Rolls.SectionRollCount.Value));
    }

    [Fact]
    public void OneSeedReplaysOneSeries()
    {
        var first = Table.PlaySeries(GameModeType.FakePlayer, Enumerable.Range(0, 10));
        Driver.Dispose();
        using var again = CoreGame.Start();
        User.novice = false;

        Assert.Equal(first, Table.PlaySeries(GameModeType.FakePlayer, Enumerable.Range(0, 10)));
    }

    [Theory]
    [InlineData(0, 5, 0.66, 0.74)]
    [InlineData(19, 100, 0.50, 0.60)]
    public void ASensiblePlayerWinsMostOfTheFirstGamesAndLaterJustOverHalf(int firstPlayed, int span, double least, double most)
    {
        var series = Table.PlaySeries(GameModeType.FakePlayer, Enumerable.Range(0, 4000).Select(game => firstPlayed + game % span));
        Assert.InRange(series.WinRate, least, most);
    }
}
