/*
 * Switches the bonus tile between a plain and a golden face, of which ShowEarned leaves just one
 * active. On enabling it asks the score system whether the bonus has been earned, and from then on
 * the fly-in event for player 0 turns it golden. The change therefore goes with the flight of the
 * points, not with the moment at which the score is booked.
 */
namespace Brovani.Table;

/// <summary>The bonus at the head of its row: plain lettering until the user has earned it, a golden tile from then on.</summary>
public sealed class UIBonusColorIcon : Component
{
    private readonly Label _plainPoints = Caption("", 52).OneLine(130), _goldenPoints = Headline("", 50, Tone.Gold, maxWidth: 116);
    private readonly Node _plain = new(), _golden = new("BonusEarned");

    /// <summary>Follows the journey stage being played.</summary>
    public bool isMini { get; init; }

    public void SetNumber(int points) => _plainPoints.Text = _goldenPoints.Text = $"+{points}";

    public void ActiveMe() => ShowEarned(true);

    public void DeactiveMe() => ShowEarned(false);

    public void RestoreArchive() => ShowEarned(isMini ? GetSystem<IScoreSystem>().IsBonusMini() : GetSystem<IScoreSystem>().IsBonus(0));

    protected override void OnEnable()
    {
        // Events sent while this was disabled are missed, so the state is read anew before
        // listening.
        RestoreArchive();
        TypeEventSystem.Global.Register<OnGameBonusFlyIconEvent>(bonus =>
        {
            if (bonus.PlayerIndex == 0) ActiveMe();
        }).UnRegisterWhenDisabled(this);
    }

    protected override Node Layout() => Group(
        _plain.Add(Caption("BONUS", 30).Tinted(Tone.Paper.Lip).At(0, 28), _plainPoints.At(0, -16)),
        _golden.Add(
            Slab(Tone.Gold, 26, 8).Size(128, 110).At(0, 4),
            Headline("BONUS", 28, Tone.Gold, 114).At(0, 32),
            _goldenPoints.At(0, -12)))
        .Size(128, 110);

    private void ShowEarned(bool earned)
    {
        _golden.SetActive(earned);
        _plain.SetActive(!earned);
    }
}
