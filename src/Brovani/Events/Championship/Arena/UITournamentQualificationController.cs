namespace Brovani.Events;

/// <summary>The play button of the qualification, and the wait for the quarter-finals once it is passed.</summary>
public sealed class UITournamentQualificationController(UITournamentPanel tournamentPanel) : TournamentPlayController(tournamentPanel)
{
    private readonly Label DescText = LightText("");
    private Node InQualifications = null!, Qualified = null!;

    public void SetRemainingTimeText(TimeSpan left) => DescText.ShowTime(left, "The quarter-finals start in {0}");

    protected override Node Layout() => Group(
        InQualifications = Group(Arena.Hint("Your games add up. Make each one count!"), PlayButton),
        Qualified = Arena.Notice(GoldText("YOU'RE IN!", 80), DescText));

    protected override void OnEnable()
    {
        PointAt(PlayButton, UITournamentGuideMask.PlayStep, Panel);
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
