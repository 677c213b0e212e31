/*
 * Offers the entry button and, when enabled, has the guide point at it. A tap starts the
 * qualification, and the panel's state listener then swaps this view for the next.
 */
namespace Brovani.Events;

/// <summary>The button that enters the player into a new championship.</summary>
public sealed class UITournamentPreQualificationsController(UITournamentPanel tournamentPanel) : TournamentView
{
    public SlabButton QualifyButton => field ??= Arena.MainButton("Qualify", "QUALIFY", Qualify);

    protected override Node Layout() => Group(Arena.Hint("Eight seats. One champion."), QualifyButton);

    protected override void OnEnable() => PointAt(QualifyButton, UITournamentGuideMask.QualifyStep, tournamentPanel);

    private static void Qualify()
    {
        // The step moves first, so the qualification's controller already finds BoardStep when the
        // state change enables it.
        if (IsGuided) GuideStep.Value = UITournamentGuideMask.BoardStep;
        Tournament.StartQualify();
    }
}
