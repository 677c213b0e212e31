namespace Brovani.Home;

public partial class UICommonTopPanel
{
    public const float BarHeight = 160;

    // Wider than the house's capsule, so that seven digits stay large; the icons that stand out of the capsules keep the
    // house's gap to the avatar, to each other and to the settings.
    private const float CounterWidth = 344, CounterGap = 44, CounterShift = 20;

    private readonly PortraitFrame _avatar = AvatarFrame();

    public Button PersonalButton { get; private set; } = null!;
    public Button SettingButton { get; private set; } = null!;
    public PropCollector CoinCollector { get; } = BarCounter(RewardData.CoinId);
    public PropCollector DiceCollector { get; } = BarCounter(RewardData.DiceId);

    /// <summary>A counter as wide as a top bar's room allows.</summary>
    public static PropCollector BarCounter(int propId) => new(propId) { Width = CounterWidth };

    /// <summary>The two counters in their place on a top bar.</summary>
    public static StackLayout Counters(PropCollector coins, PropCollector dice) => Row(CounterGap, coins, dice).At(CounterShift, 0);

    protected override Node Layout() => SlidingIn(
        Group(
                PersonalButton = Pressable("Profile", OpenStatistics, _avatar).Size(120).Pin(Align.Left, ScreenMargin),
                Counters(CoinCollector, DiceCollector),
                SettingButton = IconButton("Settings", Icons.Gear, OpenSettings, Tone.Night, 100).Pin(Align.Right, -ScreenMargin, 2))
            .Size(Screen.ReferenceWidth, BarHeight).Pin(Align.Top),
        offset: BarHeight + 20);
}
