/*
 * Builds the shop's node tree and adapts it to the two ways the shop opens. Layout stacks the dice
 * offers above the coin offers in one scrolling list and keeps the nodes that the rest of the
 * class drives later. On opening, OnOpen calls Frame, which needs those nodes to exist already.
 */
namespace Brovani.Home;

public partial class UIShopPanel
{
    /// <summary>In whole lists a second.</summary>
    private const float ScrollSpeed = 2;

    /// <summary>The back key goes to whatever opened last, so the free dice offer must come after the next page.</summary>
    private const float LeaveSeconds = UICommonBottomPanel.SwitchSeconds + .04f;

    /// <summary>
    /// Layout places each set by its index, while OnShow plays the whole array, so a set added here
    /// needs a place there too.
    /// </summary>
    private readonly UIShopStar[] _shopStars =
    [
        new(new(-440, 30), new(-300, -50), new(330, 46), new(460, -30)),
        new(new(-470, -20), new(-330, 50), new(290, -44), new(440, 36)),
    ];

    private readonly Node _backdrop = Backdrop();

    public ScrollView ScrollRange { get; private set; } = null!;

    /// <summary>
    /// Made on first use, because an initializer could not pass the instance method TakeDie.
    /// </summary>
    public ShopDiceOffer DiceOffer => field ??= new(TakeDie);

    public Node AltTop { get; private set; } = null!;

    protected override Node Layout()
    {
        var config = GameManager.Instance.config;
        // The coins must stay last: OnShow jumps to the list's very end when asked for coins.
        ScrollRange = new ScrollView(Column(44,
            new Image(Sprite.Art("home/awning")).Size(1060, 190).Add(Ribbon("DICE", Tone.Blue, 400).At(0, -24), _shopStars[0]),
            DiceOffer,
            Shelf(ShopSources.OfDice(config)),
            Group(Ribbon("COINS", Tone.Gold, 400), _shopStars[1]).Size(1020, 170),
            LightText("Coins are won by playing.\nSpend them on new dice in your collection!", 40),
            Shelf(ShopSources.OfCoins(config))).Padded(new Insets(0, 10, 0, 80)));
        AltTop = Group(
                BackArrow(Back).Pin(Align.Left, ScreenMargin, 4),
                UICommonTopPanel.Counters(UICommonTopPanel.BarCounter(RewardData.CoinId), UICommonTopPanel.BarCounter(RewardData.DiceId)))
            .Size(Screen.ReferenceWidth, UICommonTopPanel.BarHeight).Pin(Align.Top);
        return Group(Group(_backdrop, ScrollRange, TopBand(), AltTop).Fill().With(new CanvasGroupFadeTween { OutDuration = LeaveSeconds }));
    }

    /// <summary>Behind either top bar, so that the list has an edge to slide under.</summary>
    private static HeaderBar TopBand() => PageHeader("", onBack: null);

    /// <summary>
    /// Three cards of 324 and two gaps of 24 make 1020, the width of the COINS group.
    /// </summary>
    private static GridLayout Shelf(IEnumerable<ShopSource> sources) => Grid(3, new(324, 400), new(24, 40), sources.Select(Card));

    private static Image Card(ShopSource source) => Paper(40).Add(
        Slab(source.Tone, 30, 0).Size(300, 226).Pin(Align.Top, 0, -12).Add(
            Halo(0xB0FFFFFF, 230),
            Picture(source.Heap, 168).At(0, 16),
            Picture(source.Sign, 76).Anchored(Align.TopLeft, 44, -44),
            Headline(source.Amount, 44, source.Tone, 280).Anchored(Align.Bottom, 0, 32)),
        Body(source.Title, 38).OneLine(296).Anchored(Align.Bottom, 0, 126),
        Caption(source.How, 28, 290).Anchored(Align.Bottom, 0, 58));

    /// <summary>
    /// Sets both states in full, so nothing remains from an earlier opening of the other kind.
    /// </summary>
    private void Frame(bool asPopUp)
    {
        AltTop.SetActive(asPopUp);
        _backdrop.SetActive(asPopUp);
        // The top inset is the same both ways, as TopBand stays; only a page leaves room for the
        // bottom bar.
        ScrollRange.Fill(top: UICommonTopPanel.BarHeight, bottom: asPopUp ? 0 : UICommonBottomPanel.BarHeight);
    }
}
