namespace Brovani.Events;

/// <summary>The play button of the qualification, and the wait for the quarter-finals once it is passed.</summary>
public sealed class UITournamentQualificationController(UITournamentPanel tournamentPanel) : TournamentPlayController(tournamentPanel)
{
    private readonly Label DescText = LightText(""), Hint = Arena.Hint("Your games add up. Make each one count!");
    private Node InQualifications = null!, Qualified = null!;

    public void SetRemainingTimeText(TimeSpan left) => DescText.ShowTime(left, "The quarter-finals start in {0}");

    protected override Node Layout() => Group(
        InQualifications = Group(Hint, PlayButton),
        Qualified = Arena.Notice(GoldText("YOU'RE IN!", 80), DescText));

    protected override void OnEnable()
    {
        PointAt(PlayButton, UITournamentGuideMask.PlayStep, Panel);

        // The finger comes down from above, where the hint is, and no room is left below the button; the guide says it meanwhile.
        GuideStep.RegisterWithInitValue(step => Hint.Node.SetActive(step != UITournamentGuideMask.PlayStep)).UnRegisterWhenDisabled(this);
        Tournament.State.RegisterWithInitValue(_ => Refresh()).UnRegisterWhenDisabled(this);
        SimpleEvent.OnQualificationsScoreChanged.Register(Refresh).UnRegisterWhenDisabled(this);
    }

    protected override void OnPlay()
    {
        if (IsGuided) GuideStep.Value++;
    }

    private void Refresh()
    {
        var state = Tournament.State.Value;
        InQualifications.SetActive(state == TournamentState.InQualifications);
        Qualified.SetActive(state == TournamentState.Qualified);
        if (state == TournamentState.InQualifications) ShowProgress();
    }
}
