/*
 * Lays out the pop-up for a lost championship, whose text and totals OnInit fills in; dismissing
 * it and pressing OK both lead to OnClickClose, which reports the loss and leaves the arena.
 */
namespace Brovani.Events;

public partial class UITryAgainPanel
{
    private const string NotQualifiedText = "You fell short of the target this time.", KnockedOutText = "Your rival takes this round.";

    private readonly TournamentResult Result = new();
    private readonly Label DescText = Body("", maxWidth: 840);

    protected override Node Layout() => Dialog("TRY AGAIN", OnClickClose,
            DescText,
            Result,
            Caption("A new championship is coming soon!", 38),
            Button("OK", Tone.Green, OnClickClose))
        .Wide(960).Toned(Tone.Violet, Tone.Blue).Crowned(Picture(Icons.Mascot, 280));
}
