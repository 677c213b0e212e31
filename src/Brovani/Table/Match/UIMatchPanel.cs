namespace Brovani.Table;

/// <summary>The versus screen needs no data.</summary>
public sealed class UIMatchPanelData : UIPanelData;

/// <summary>The face-off between the player and the opponent that the search has found; the table follows it.</summary>
public sealed partial class UIMatchPanel : UIPanel<UIMatchPanelData>
{
    private const float FoundSoundDelay = .2f, PortraitPopSeconds = .3f, NameFadeSeconds = .15f;

    private int _botSkinID;

    protected override void OnOpen()
    {
        var user = GetModel<IUserModel>().UserData.playerInfo;
        PlayerNameText.Text = user.name;
        OpponentNameText.Text = GetModel<IGameModel>().Players[1].PlayerInfo?.name ?? "";
        AssetManager.Instance.PlayerCustomAvatar(user.avatar, picture => PlayerAvatar.Portrait.Sprite = picture);
        OpponentAvatar.AddComponent(new OpponentPortrait(OpponentAvatar.Portrait) { CanFail = false });
        _botSkinID = DressOpponent();
        PlayerAvatar.Scaled(0);
        OpponentAvatar.Scaled(0);
    }

    protected override void OnShow() => AudioManager.Instance.PlaySound(ResRef.Instance.matchSound);

    protected override void OnInTweenEnd()
    {
        this.CameraShake();
        PlayerDice.ActiveMe();
        OpponentDice.ActiveMe();
        MatchSkeleton.Play();
        Tween.Sequence(this)
            .Wait(SplitDelay).Call(FaceOff)
            .CallAt(SplitDelay + FoundSoundDelay, () => AudioManager.Instance.PlaySound(ResRef.Instance.matchFoundSound))
            .CallAt(SplitDelay + StayDuration, Leave);
    }

    /// <summary>Gives the opponent a random skin; one that is not on the device is only fetched for later games.</summary>
    private static int DressOpponent()
    {
        var skins = SkinManager.Instance;
        int drawn = skins.GetRandomSkinID(), worn = skins.IsExistSkin(drawn) ? drawn : SkinConfig.DefaultID;
        skins.SetOpponentSkin(worn, skipDownload: true);
        if (worn != drawn) skins.StartBatchBackendDownloadSkin([drawn]);
        return worn;
    }

    /// <summary>The portraits grow in their places as the banners slide in under them.</summary>
    private void FaceOff()
    {
        MatchEffect.Play();
        LeftPlayer.ActiveMe();
        RightPlayer.ActiveMe();
        VS.ActiveMe();
        foreach (var portrait in new[] { PlayerAvatar, OpponentAvatar })
            portrait.TweenScale(1, PortraitPopSeconds).From(0).Eased(Ease.OutBack);
        // A banner slides in under the other portrait's seat: its name shows once it has landed.
        foreach (var name in new[] { PlayerNameText, OpponentNameText })
            name.TweenAlpha(1, NameFadeSeconds).From(0).Delayed(LeftPlayer.InDuration);
    }

    private void Leave()
    {
        VS.RemoveMe();
        CloseSelf();
        ActionHub.Delay(OpenGameDelay, () => GameLauncher.OpenMatch(_botSkinID)).Start(GameManager.Instance);
    }
}
