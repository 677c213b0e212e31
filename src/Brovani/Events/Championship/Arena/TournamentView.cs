namespace Brovani.Events;

/// <summary>A part of the championship screen, with the things that all of them read.</summary>
public abstract class TournamentView : UIElement
{
    protected static TournamentConfiguration Config => GameManager.Instance.config.tournament;

    protected static ITournamentSystem Tournament => GetSystem<ITournamentSystem>();

    protected static TournamentData Record => GetModel<ITournamentModel>().TournamentData;

    protected static UserData User => GetModel<IUserModel>().UserData;

    protected static BindableProperty<int> GuideStep => GetSystem<INoviceSystem>().TournamentNoviceStep;

    protected static bool IsGuided => User.specialNovice.championshipNoviceData.noviceGuide;

    /// <summary>While the guide stands at this step, its finger points at the button.</summary>
    protected void PointAt(Button button, int step, UITournamentPanel panel) => GuideStep.Register(reached =>
    {
        if (reached == step) button.Finger(panel, reverse: true, delay: .25f);
    }).UnRegisterWhenDisabled(this);
}
