namespace Brovani.Home;

/// <summary>What is different about the settings when they are opened from a table.</summary>
public sealed class UISettingPanelData : UIPanelData
{
    /// <summary>Says that the confirm switch only counts from the next game on.</summary>
    public bool NeedTips { get; init; }

    /// <summary>The rules hide the banner while they are open.</summary>
    public bool HandleBanner { get; init; }
}

/// <summary>Sound, music, vibration and how a box is booked, with the way to the rules and the privacy page.</summary>
public sealed partial class UISettingPanel : UIPanel<UISettingPanelData>
{
    private Tween? _tipSequence;

    private static SettingData Settings => GetModel<IUserModel>().UserData.settingData;

    public override void Back() => HideSelf();

    protected override void OnOpen()
    {
        SoundSlider.SetInitializationValue(Settings.sound.Value, on => Settings.sound.Value = on);
        MusicSlider.SetInitializationValue(Settings.music.Value, SetMusic);
        VibrationSlider.SetInitializationValue(Settings.vibration.Value, on => Settings.vibration.Value = on);
        PlaySlider.SetInitializationValue(!Settings.nextGameUseNoPlay, SetConfirm);
        ShowPlayIcon();
    }

    protected override void OnShow()
    {
        Tips.Node.SetActive(false);
        ConfirmLines.Alpha = 1;
    }

    protected override void OnDisable() => _tipSequence?.Complete();

    private static void SetMusic(bool on)
    {
        Settings.music.Value = on;
        if (on) AudioManager.Instance.PlayMusic();
        else AudioManager.Instance.StopMusic();
    }

    private void SetConfirm(bool on)
    {
        Settings.nextGameUseNoPlay = !on;
        ShowPlayIcon();
        if (!Data.NeedTips) return;
        _tipSequence?.Kill();
        _tipSequence = FlashTip();
    }

    private void ShowPlayIcon()
    {
        PlayIcon.SetActive(!Settings.nextGameUseNoPlay);
        NoPlayIcon.SetActive(Settings.nextGameUseNoPlay);
    }

    private void OpenRules() =>
        PanelHub.OpenPanel<UITutorialPanel>(UILevel.PopUI, new UITutorialPanelData { handleBanner = Data.HandleBanner });
}
