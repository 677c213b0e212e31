using static Brovani.Events.TournamentStage;

namespace Brovani.Tests;

/// <summary>A championship screen whose only motion at rest is its clocks makes no garbage while they tick.</summary>
public sealed class ChampionshipRestTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Advanced();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(248, 171)]
    [InlineData(330, 312)]
    public void The_qualification_ticks_without_allocating_while_playing_and_once_qualified(int first, int second)
    {
        using var frames = new FrameAllocations(_game);
        OpenQualification(first, second);
        // The first seconds meet the widths and letters of the countdowns.
        _game.Wait(10);
        string shown = Shown();

        Assert.Equal(0, frames.Waiting(6));
        Assert.NotEqual(shown, Shown());
    }

    private void OpenQualification(int first, int second)
    {
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        _game.Wait(1);
        _game.ReachStage(Qualification);
        _game.RecordGames(first, second);
        // Under an hour from the end, the clocks show seconds.
        _game.EndWindow(-40 * 60);
        _game.Open<UITournamentPanel>(level: UILevel.Generic);
    }

    private string Shown() => string.Concat(Scene.Current.Root.SelfAndDescendants().Where(Sight.IsVisible).Select(Sight.TextOf));
}
