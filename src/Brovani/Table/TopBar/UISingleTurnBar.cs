namespace Brovani.Table;

/// <summary>The score bar of a game alone: the user's picture, name and total, and the target if there is one.</summary>
public sealed class UISingleTurnBar : UIElement
{
    private readonly PortraitFrame _avatar = AvatarFrame(108);
    private int _score;

    public Label PlayerName { get; } = Headline("", 50, Tone.Blue, maxWidth: 440).Plain();
    public Label PlayerScore { get; } = Headline("0", 82, Tone.Blue, maxWidth: 380);

    public void SetPlayerInfo() => UserPortrait.Show(PlayerName, _avatar);

    public void SetScore(int score, int targetScore)
    {
        _score = score;
        PlayerScore.Text = targetScore > 0 ? $"{score}/{targetScore}" : score.ToString();
    }

    public int GetScore() => _score;

    protected override void OnEnable() => SetPlayerInfo();

    protected override Node Layout() => Well(Surfaces.Round).Fill().Add(
        Slab(Tone.Blue, Surfaces.Round, 7).Fill(7, 6, 7, 13).Add(
            _avatar.Pin(Align.Left, 6, 2),
            PlayerName.Pin(Align.Left, 136),
            PlayerScore.Pin(Align.Right, -44)));
}

/// <summary>Fills a score bar's name and picture from the user's record.</summary>
internal static class UserPortrait
{
    public static void Show(Label name, PortraitFrame avatar)
    {
        var user = GetModel<IUserModel>().UserData.playerInfo;
        name.Text = user.name;
        AssetManager.Instance.PlayerCustomAvatar(user.avatar, picture => avatar.Portrait.Sprite = picture);
    }
}
