/*
 * Builds the bar's eight keys on top of each other in one group and animates the first-roll key.
 * Two-step play uses the wide first-roll key, then the narrow keys with PLAY at their right;
 * single-tap play uses the wide NoPlay keys. Each key starts inactive, and ButtonDisplay decides
 * which of them show. It leaves the first-roll key to ShowFirstRoll, because that one may have to
 * finish shrinking before it disappears.
 */
namespace Brovani.Table;

public sealed partial class UIButtonHolder
{
    private const float Wide = TableSizes.Width, Narrow = 620, PlayWidth = 372, Height = TableSizes.ButtonHeight;

    /// <summary>
    /// The narrow key appears only after the first roll, so two lights are enough when a turn has
    /// three rolls; the single-tap key makes the first roll too and needs all three.
    /// </summary>
    private readonly RollPips _rerollPips = new(2), _rollPips = new(3);
    private readonly UITrailTrace[] _trails = [Trail(first: true), Trail(first: false)];
    private readonly UIFirstRollAni _firstRoll = new(Narrow, Wide);

    public SlabButton FirstRollButton { get; private set; } = null!;
    public SlabButton RollButton { get; private set; } = null!;
    public SlabButton PlayButton { get; private set; } = null!;
    public SlabButton PropButton { get; private set; } = null!;
    public SlabButton AdsButton { get; private set; } = null!;
    public SlabButton NoPlayRollButton { get; private set; } = null!;
    public SlabButton NoPlayPropButton { get; private set; } = null!;
    public SlabButton NoPlayAdsButton { get; private set; } = null!;

    protected override Node Layout()
    {
        RollButton = RollKey(nameof(RollButton), Narrow, OnClickRoll).Carrying(Row(56, Word("ROLL", Tone.Blue), _rerollPips));
        NoPlayRollButton = RollKey(nameof(NoPlayRollButton), Wide, OnClickRoll).Carrying(Row(56, Word("ROLL", Tone.Blue), _rollPips));
        // The click skips OnClickRoll and its CanRoll test, since the last booking has left
        // CanRoll false when a new turn begins.
        FirstRollButton = RollKey(nameof(FirstRollButton), Wide, OnClickFirstRoll)
            .Carrying(Row(28, Picture(Icons.DiceFew, 112), Word("ROLL", Tone.Blue))).With(_firstRoll);

        PropButton = BonusKey(nameof(PropButton), Tone.Violet, Icons.Die, Narrow, OnClickPropRoll);
        AdsButton = BonusKey(nameof(AdsButton), Tone.Gold, Icons.Video, Narrow, OnClickAdsRoll);
        NoPlayPropButton = BonusKey(nameof(NoPlayPropButton), Tone.Violet, Icons.Die, Wide, OnClickPropRoll);
        NoPlayAdsButton = BonusKey(nameof(NoPlayAdsButton), Tone.Gold, Icons.Video, Wide, OnClickAdsRoll);

        PlayButton = Key(nameof(PlayButton), Tone.Green, PlayWidth, OnClickPlay).Pin(Align.Right).Carrying(Word("PLAY", Tone.Green));
        PlayButton.Add(new UIGreenAround(PlayButton, _trails));

        return Group(RollButton, PropButton, AdsButton, PlayButton, FirstRollButton, NoPlayRollButton, NoPlayPropButton, NoPlayAdsButton)
            .Size(Wide, Height);
    }

    /// <summary>
    /// The pin to the left holds for all keys but PLAY, which is pinned again to the right.
    /// </summary>
    private static SlabButton Key(string name, Tone tone, float width, Action onClick) =>
        new SlabButton(tone).Size(width, Height).Pin(Align.Left).Named(name).OnClick(onClick).Inactive();

    // A ROLL key bounces when it is let go, unless rolling is barred at the moment.
    private SlabButton RollKey(string name, float width, Action onClick)
    {
        var key = Key(name, Tone.Blue, width, onClick);
        // The condition is passed as a function, so CanRoll is read when the bounce is due and not
        // when the layout is built.
        var bounce = new UIButtonClickBounce(() => CanRoll);
        bounce.SetTarget(key.Node);
        return key.With(bounce);
    }

    private static Label Word(string text, Tone tone) => Headline(text, 84, tone);

    private static SlabButton BonusKey(string name, Tone tone, Sprite price, float width, Action onClick)
    {
        Node icon = Picture(price, 104), word = Headline("BONUS ROLL", 60, tone, maxWidth: 420);
        return Key(name, tone, width, onClick).Carrying(icon, word).With(new UIPiggyPosition(icon, -222, word, 60));
    }

    private static UITrailTrace Trail(bool first) => new()
    {
        width = PlayWidth + 12,
        height = Height + 24,
        offset = new Vector2(0, -6),
        speed = 420,
        firstOrSecond = first,
    };

    /// <summary>
    /// Shows or hides the first-roll key. Refresh can come several times in one state, so the
    /// animated cases act only when the key is not yet where it should be.
    /// </summary>
    private void ShowFirstRoll(bool shown, bool animated)
    {
        var button = FirstRollButton.Node;
        if (!animated)
        {
            // Without animation the key switches at once and is put back to its long form, from
            // which a later shrink must start.
            button.SetActive(shown);
            _firstRoll.InitLong();
        }
        else if (shown && !(button.ActiveSelf && _firstRoll.IsLong))
        {
            // The key has to be active before it can be seen growing.
            button.SetActive(true);
            _firstRoll.ShortToLongAni();
        }
        else if (!shown && button.ActiveSelf && _firstRoll.IsLong)
        {
            // It stays active while it shrinks towards the narrow key's width, and the callback
            // hides it at the end.
            _firstRoll.LongToShortAni(() => button.SetActive(false));
        }
    }
}
