/*
 * Builds the play button and handles its tap: a network check, the OnPlay hook, then either a
 * cheat that reports a fixed score at once or the game table.
 */
namespace Brovani.Events;

/// <summary>A view with the button that starts a championship game, or resumes the one that was left.</summary>
public abstract class TournamentPlayController(UITournamentPanel tournamentPanel) : TournamentView
{
    private const int HighCheatScore = 300, LowCheatScore = 50;

    private readonly Label _progress = Headline("", 36, Tone.Green);

    /// <summary>
    /// Built on first use and then kept, with the label that ShowProgress rewrites.
    /// </summary>
    public SlabButton PlayButton => field ??= Arena.MainButton("PlayMatch", "", Play)
        .Carrying(Headline("PLAY", 76, Tone.Green).At(0, 24), _progress.At(0, -44));

    protected UITournamentPanel Panel => tournamentPanel;

    /// <summary>
    /// Two matches played in a round of five read "Progress: 2/5".
    /// </summary>
    protected void ShowProgress() =>
        _progress.Text = $"Progress: {Record.matchesPlayed[Record.playerIndex]}/{Config.matchesPerRound[Record.round]}";

    /// <summary>The tap has been accepted, and the game is about to open.</summary>
    protected virtual void OnPlay() { }

    private void Play()
    {
        if (!GameManager.Instance.GetNet())
        {
            SimpleEvent.ShowNetworkError.Trigger();
            return;
        }

        // Reached only with a network, and before the cheats, so a subclass hears of cheated games
        // too. If both cheats are on, the 300 one wins.
        OnPlay();
        if (ChampionshipCheater.ChampionshipPlay300) Tournament.PlayerCompleteAMatch(HighCheatScore, checkTask: false);
        else if (ChampionshipCheater.ChampionshipPlay50) Tournament.PlayerCompleteAMatch(LowCheatScore, checkTask: false);
        else OpenTable();
    }

    private void OpenTable()
    {
        const ArchiveType Slot = ArchiveType.TournamentGame;
        tournamentPanel.ShowContent(false);
        // One answer drives both calls: a saved game is loaded from its slot, otherwise Prepare
        // gets None and a new game starts in that slot.
        bool resumed = GetModel<IGameModel>().CheckArchive(Slot);
        GameLauncher.Prepare(GameModeType.Solo, GameCategory.Championship, resumed ? Slot : ArchiveType.None);
        GameLauncher.OpenTable(GameModeType.Solo, Slot, newGame: !resumed);
    }
}
