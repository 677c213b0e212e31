/*
 * Builds the dialog that closes a race. Layout makes an empty blue dialog and keeps it in _board;
 * OnInit then calls either ShowWin or ShowFail, which set its title and fill its card, so _board
 * must exist by then.
 */
namespace Brovani.Events;

public partial class UILeaderBoardSettlementPanel
{
    private DialogFrame _board = null!;

    /// <summary>
    /// Without a dismiss action, the player leaves through the card's button or through Back, which
    /// does the same as that button.
    /// </summary>
    protected override Node Layout() => _board = Dialog("", onDismiss: null).Toned(Tone.Blue);

    private static string Place(int rank) => $"{rank}{GetUtility<ISuffixUtility>().GetOrdinalSuffix(rank)}";

    /// <summary>
    /// The rewards shown are the same array that OnClickClaim later pays out.
    /// </summary>
    private void ShowWin(int rank, RewardData[] rewards)
    {
        var prizes = new UIEpicRaceReward();
        _board.Toned(Tone.Gold).Crowned(Picture(Icons.Medal(rank), 300)).Title.Label.Text = "CONGRATULATIONS!";
        _board.Card.Add(
            Body($"You finished in {Place(rank)} place!"),
            Group(Effects.Rays(520, Tone.Gold.Top), RaceArt.Box(rank, 340)).Size(300),
            Row(0, prizes).Padded(new Insets(50, 24)).Backed(Surfaces.PaperWell()),
            Button("CLAIM", Tone.Green, OnClickClaim).Width(460));
        prizes.SetReward(rewards);
        _board.Add(Effects.ConfettiRain().AutoPlay());
    }

    private void ShowFail(int rank, int sessions)
    {
        _board.Title.Label.Text = "RACE OVER";
        _board.Card.Add(
            Picture(Icons.Podium, 260),
            Body($"You finished in {Place(rank)} place."),
            Row(20, Picture(RaceArt.Flag, 110), Body(sessions.ToString(), 84)).Padded(new Insets(60, 16)).Backed(Surfaces.PaperWell()),
            Caption("Only the top three win a prize.", 38),
            Button("OK", Tone.Blue, OnClickOK));
    }
}
