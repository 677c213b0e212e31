namespace Brovani.Home;

/// <summary>The top bar opens without arguments.</summary>
public sealed class UICommonTopPanelData : UIPanelData;

/// <summary>The bar over the three main pages: the player's portrait, both balances and the settings.</summary>
public sealed partial class UICommonTopPanel : HomeBar<UICommonTopPanelData>
{
    public void ShowAvatar() => AssetManager.Instance.PlayerCustomAvatar(
        GetModel<IUserModel>().UserData.playerInfo.avatar, picture => _avatar.Portrait.Sprite = picture);

    protected override void OnShow() => ShowAvatar();

    private static void OpenSettings() => PanelHub.OpenPanel<UISettingPanel>(UILevel.PopUI);

    private static void OpenStatistics() => PanelHub.OpenPanel<UIStatisticsPanel>(UILevel.PopUI);
}
