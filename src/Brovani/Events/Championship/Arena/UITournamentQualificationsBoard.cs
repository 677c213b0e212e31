/*
 * Shows the player's qualification total as a bar, with a line on what is missing or a note that
 * the target is reached. It fills itself once on enabling, since the subscription brings only
 * later changes, and then follows the score event. The panel's clock supplies the time.
 */
namespace Brovani.Events;

/// <summary>The player's total against the qualification's target, and the time left.</summary>
public sealed class UITournamentQualificationsBoard : TournamentView
{
    private readonly InfoPill TimeText = Arena.BoardClock();
    private readonly CaptionedBar Fill = Bar(Tone.Gold, 700, 60);
    private readonly PlayerPortrait Avatar = new(170, Tone.Blue);
    private readonly Label QualificationDescText = Body("", 40), QualifiedDescText = Body("Target reached!", 40).Tinted(Tone.Green.Lip);

    public void SetRemainingTime(TimeSpan left) => TimeText.Label.ShowTime(left);

    protected override Node Layout() => Arena.Board(
        Arena.BoardTitle("QUALIFICATION"),
        Avatar.At(-385, 0),
        Fill.At(100, 44),
        Group(QualificationDescText, QualifiedDescText).At(100, -38),
        TimeText);

    protected override void OnEnable()
    {
        SimpleEvent.OnQualificationsScoreChanged.Register(RefreshScore).UnRegisterWhenDisabled(this);
        RefreshScore();
        Avatar.Show(User.playerInfo);
    }

    private void RefreshScore()
    {
        int score = Tournament.GetPlayerCurrentTotalScore(), target = Config.targetScore[Record.round];
        Fill.Show(score, target);
        // Both labels share one place, so only one may speak: with a target of 500, a score of 420
        // reads "Score 80 more to qualify", while 500 blanks this line and shows the other.
        QualificationDescText.Text = score < target ? $"Score {target - score} more to qualify" : "";
        QualifiedDescText.Node.SetActive(score >= target);
    }
}
