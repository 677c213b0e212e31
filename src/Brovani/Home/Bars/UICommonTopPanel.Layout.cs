namespace Brovani.Home;

public partial class UICommonTopPanel
{
    public const float BarHeight = 160;

    private readonly PortraitFrame _avatar = AvatarFrame();

    public Button PersonalButton { get; private set; } = null!;
    public Button SettingButton { get; private set; } = null!;
    public PropCollector CoinCollector { get; } = new(RewardData.CoinId);
    public PropCollector DiceCollector { get; } = new(RewardData.DiceId);

    protected override Node Layout() => SlidingIn(
        Group(
                PersonalButton = Pressable("Profile", OpenStatistics, _avatar).Size(120).Pin(Align.Left, ScreenMargin),
                Row(56, CoinCollector, DiceCollector).At(22, 0),
                SettingButton = IconButton("Settings", Icons.Gear, OpenSettings, Tone.Night, 100).Pin(Align.Right, -ScreenMargin, 2))
            .Size(Screen.ReferenceWidth, BarHeight).Pin(Align.Top),
        offset: BarHeight + 20);
}
