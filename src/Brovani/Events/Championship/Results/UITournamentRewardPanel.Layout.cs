/*
 * Builds the pop-up for a passed stage and fills in its praise, picture, confetti and sound.
 * Layout puts the cup and the medal into the same crown, and Celebrate, called from OnInit, shows
 * one of them. Celebrate writes into _dialog, which Layout creates, so the layout has to exist
 * before it runs.
 */
namespace Brovani.Events;

public partial class UITournamentRewardPanel
{
    /// <summary>
    /// Indexed by stage, so the order follows TournamentStage and each of its four stages needs an
    /// entry.
    /// </summary>
    private static readonly IReadOnlyList<(string Title, string Text)> Praise =
    [
        ("QUALIFIED!", "On to the quarter-finals!"),
        ("YOU WON!", "On to the semi-finals!"),
        ("YOU WON!", "On to the final!"),
        ("CHAMPION!", "The cup is yours!"),
    ];

    private readonly TournamentResult Result = new();
    private readonly UIEpicRaceReward Rewards = new(170);
    private readonly Label RoundText = Body("", maxWidth: 840);
    private readonly Image One = Picture(Arena.Cup, 440), Medal = Picture(null, 300);
    private readonly UIParticleSystem _confetti = Effects.ConfettiRain();
    private DialogFrame _dialog = null!;

    protected override Node Layout() => Group(
        _dialog = Dialog("", onDismiss: null, RoundText, Result, Rewards, Button("CLAIM", Tone.Green, OnClickClaim).Width(460))
            .Wide(960).Toned(Tone.Gold, Tone.Violet)
            .Crowned(Group(Effects.Rays(760), One.At(0, 30), Medal.At(0, -20), Effects.Sparkles(480, 320)).Size(380)),
        _confetti).Fill();

    private void Celebrate(int stage)
    {
        (_dialog.Title.Label.Text, RoundText.Text) = Praise[stage];
        One.Node.SetActive(stage == TournamentStage.Final);
        Medal.Node.SetActive(stage < TournamentStage.Final);
        // Count minus stage gives 3 for the quarter-finals and 2 for the semi-finals; the final's
        // 1 stays hidden behind the cup.
        Medal.Sprite = stage == TournamentStage.Qualification ? Icons.Shield : Icons.Medal(TournamentStage.Count - stage);
        _confetti.Play();
        AudioManager.Instance.PlaySound(ResRef.Instance.tadaSound);
    }
}
