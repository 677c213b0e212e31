using System.Globalization;
using SkiaSharp;

namespace Brovani.Home;

/// <summary>The personal page opens without arguments.</summary>
public sealed class UIStatisticsPanelData : UIPanelData;

/// <summary>The personal page: the player's figures, and the name and picture, which can be changed here.</summary>
public sealed partial class UIStatisticsPanel : UIPanel<UIStatisticsPanelData>
{
    private static UserData User => GetModel<IUserModel>().UserData;

    public override void Back() => HideSelf();

    protected override void OnInit()
    {
        PlayerNameInput.EditEnded += CommitName;
        PlayerNameInput.TextChanged += CountName;
        PlayerNameInput.Overflowed += SignFullName;
    }

    protected override void OnOpen()
    {
        var figures = User.analyzingData;
        HighestScoreText.Text = $"{figures.highestScore}";
        GamesPlayedText.Text = $"{figures.gamesPlayed}";
        GamesWonText.Text = $"{figures.gamesWon}";
        AverageScoreText.Text = $"{figures.averageScore}";
        BrovaniCountText.Text = $"{figures.brovaniCount}";
        WinningStreakText.Text = $"{figures.maxWinInRowCount}";
        PlayerNameInput.Text = User.playerInfo.name;
        AssetManager.Instance.PlayerCustomAvatar(User.playerInfo.avatar, picture => Avatar.Sprite = picture);
    }

    protected override void OnInTweenEnd()
    {
        var guide = User.specialNovice.personalCenterData;
        if (!guide.noviceGuide) return;

        guide.noviceGuide = false;
        GuideMask.StartGuide(closeCallback: () =>
        {
            GuideAvatarFinger.Node.SetActive(false);
            GuideNameFinger.Node.SetActive(false);
        });
        // A tap anywhere on the picture changes it, and so the hand may lie on it; the name's hand points at its pencil.
        GuideAvatarFinger.Bind(_editAvatar.Node);
        GuideNameFinger.Bind(_namePencil.Node);
        GuideAvatarFinger.Show();
        GuideNameFinger.Show();
    }

    private void PickAvatar() => _picker.PickImage(SetAvatar);

    private void SetAvatar(SKImage picture)
    {
        if (PlayerPhoto.Save(picture) is not { } photo)
        {
            Platform.Instance.ShowToastShort("The picture could not be saved.");
            return;
        }

        Avatar.Sprite = AssetManager.Instance.CustomAvatar = photo;
        User.playerInfo.avatar = LocalImageRes.FileScheme + AssetManager.PhotoPath;
        PanelHub.GetPanel<UICommonTopPanel>()?.ShowAvatar();
    }

    private void EditName()
    {
        PlayerNameInput.Focus();
        CountName(PlayerNameInput.Text);
        ShowCount(true);
    }

    private void CommitName(string typed)
    {
        if (!string.IsNullOrWhiteSpace(typed)) User.playerInfo.name = typed;
        PlayerNameInput.Text = User.playerInfo.name;
        ShowCount(false);
    }

    private void ShowCount(bool typing)
    {
        NameCount.Node.SetActive(typing);
        _namePencil.Node.SetActive(!typing);
    }

    private void CountName(string name)
    {
        int length = new StringInfo(name).LengthInTextElements;
        NameCount.Text = $"{length}/{LongestName}";
        NameCount.Color = length >= LongestName ? Tone.Coral.Bottom : Palette.Sepia;
    }

    // A key that the full name cannot take swells the count, so that it does not pass unseen.
    private void SignFullName()
    {
        NameCount.Node.KillTweens();
        NameCount.TweenScale(1, .3f).From(1.35f).Eased(Ease.OutBack);
    }
}
