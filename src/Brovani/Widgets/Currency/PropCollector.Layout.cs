namespace Brovani.Widgets;

public partial class PropCollector
{
    private const float ResponseScale = 1.2f;
    private const float ResponseDuration = .15f;

    private readonly UIParticleSystem _responseEffect = Effects.Burst(220);
    private readonly UISkeletonPlayer _star = Effects.TwinklingStar();

    /// <summary>False leaves the add button out, and the counter 250 wide instead of 310.</summary>
    public bool LeadsToShop { get; init; } = true;

    /// <summary>The counter's width, where a bar has more room than the house's capsule takes; 0 keeps that.</summary>
    public float Width { get; init; }

    public Image Icon => Pill.Icon;

    public Button AddButton => Pill.Plus;

    private BalancePill Pill => field ??= Counter(Icons.Prop(propID), onPlus: LeadsToShop ? GetMore : null, width: Width);

    // Two counters side by side twinkle in turn.
    private float BeforeStartStarGap => 1 + 1.5f * propID;

    protected override Node Layout() => Pill.Named(propID == RewardData.CoinId ? "CoinCounter" : "DiceCounter")
        .Add(_responseEffect.Anchored(Align.Left, 28), _star.Anchored(Align.Left, 52, 26));
}
