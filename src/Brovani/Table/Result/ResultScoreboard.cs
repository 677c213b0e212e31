namespace Brovani.Table;

/// <summary>
/// The final scores under the result's ribbon: after a match both players side by side, the winner crowned; after a solo
/// game the one score, large. The scores were counted up on the players' seats, so it shows them as they ended.
/// </summary>
public sealed class ResultScoreboard : Component
{
    public const float Height = 230;
    private const float SideWidth = 440, SideX = 250, PortraitSize = 136;

    private readonly Side _user = new(Tone.Blue, outwards: -1), _rival = new(Tone.Coral, outwards: 1);
    private readonly Label _vs = GoldText("VS", 64);
    private readonly Label _soloScore = Headline("0", 132, Tone.Blue, 520);
    private Node _solo = null!;

    public void Show(PlayerInfo user, PlayerInfo? rival, int userScore, int rivalScore)
    {
        bool alone = rival is null;
        _solo.SetActive(alone);
        foreach (var part in new[] { _user.Node, _rival.Node, _vs.Node }) part.SetActive(!alone);
        if (alone)
        {
            _soloScore.Text = $"{userScore}";
            return;
        }

        _user.Show(user, isUser: true, userScore, crowned: userScore >= rivalScore);
        _rival.Show(rival!, isUser: false, rivalScore, crowned: rivalScore > userScore);
    }

    protected override Node Layout() => Group(
        _user.At(-SideX, 0),
        _rival.At(SideX, 0),
        _vs,
        _solo = Slab(Tone.Blue, 56, 14).Size(640, Height - 20).Add(
            Headline("FINAL SCORE", 44, Tone.Blue).At(0, 58),
            _soloScore.At(0, -30))).Size(2 * SideWidth + 80, Height);

    /// <summary>One player's plate: the portrait at the outer end, the name over the score beside it.</summary>
    private sealed class Side(Tone tone, int outwards) : Component
    {
        private readonly PortraitFrame _portrait = AvatarFrame(PortraitSize);
        private readonly Label _name = Headline("", 38, tone, 250).Plain();
        private readonly Label _score = Headline("0", 104, tone, 250);
        private readonly Image _crown = Picture(Icons.Crown, 92).Rotated(-14 * outwards);
        private readonly Image _rim = Slab(Tone.Gold, 64, 10).Size(SideWidth + 24, Height + 4);

        public void Show(PlayerInfo player, bool isUser, int score, bool crowned)
        {
            _name.Text = player.name;
            if (isUser) AssetManager.Instance.PlayerCustomAvatar(player.avatar, picture => _portrait.Portrait.Sprite = picture);
            else if (GetComponentInChildren<OpponentPortrait>() is null) _portrait.AddComponent(new OpponentPortrait(_portrait.Portrait));
            _crown.Node.SetActive(crowned);
            _rim.Node.SetActive(crowned);
            _score.Text = $"{score}";
        }

        protected override Node Layout() => Group(
                _rim,
                Slab(tone, 56, 14).Size(SideWidth, Height - 20).Add(
                    _portrait.At(outwards * 128, 0),
                    _crown.At(outwards * 178, 82),
                    _name.At(-outwards * 70, 56),
                    _score.At(-outwards * 70, -26))).Size(SideWidth, Height);
    }
}
