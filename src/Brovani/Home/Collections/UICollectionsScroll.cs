namespace Brovani.Home;

/// <summary>The skins of one tab. It fills itself with pooled cells, a few at once and the rest one by one.</summary>
public sealed class UICollectionsScroll(params SkinChannel[] channels) : Component
{
    public const int ObjectsPerFrame = 6;

    private const float SpawnInterval = .02f, AppearSeconds = .2f, AppearScale = .2f;

    private const int Columns = 3, FewerColumns = 2;
    // The larger cards keep clear of the bottom bar's raised tab.
    private const float LeastGain = 1.15f, MostScale = 1.5f, TabClearance = 60;

    // Where three columns fit without scrolling, the cards grow taller to fill the height, by at most this much.
    private const float MostStretch = 1.3f;
    private static readonly Vector2 Gap = new(24, 36);
    private static readonly Insets Padding = new(0, 30, 0, 70);

    private readonly List<UICollectionsItem> _items = [];
    private GridLayout _itemParent = null!;
    private bool _spawnFinished;

    /// <summary>The cells placed so far, in the order of <see cref="GetSkins"/>.</summary>
    public IReadOnlyList<UICollectionsItem> itemList => _items;

    private List<SkinShopData> SkinList => field ??=
        [.. channels.SelectMany(channel => GameManager.Instance.config.collections.Sorted.Where(skin => skin.availableChannel == channel))];

    public IReadOnlyList<SkinShopData> GetSkins() => SkinList;

    public bool CanClickOtherTab() => _spawnFinished && _items.TrueForAll(item => item.AnimationFinish);

    /// <summary>Returns every cell to the pool.</summary>
    public void Free()
    {
        foreach (var item in _items) PoolManager.Instance?.FreeCollectionItem(item.Inactive());
        _items.Clear();
    }

    protected override Node Layout() => new ScrollView(
        _itemParent = Grid(Columns, UICollectionsItem.CellSize, Gap).Padded(Padding).Aligned(Align.Top));

    /// <summary>
    /// Three columns of cards, or, when a short list would leave a band empty below them, two columns of clearly larger cards
    /// that still fit the height without scrolling, or else three columns of taller cards that fill it.
    /// </summary>
    private static (int Columns, Vector2 Cell, float Scale) Fit(int count, Vector2 view)
    {
        var cell = UICollectionsItem.CellSize;
        float scale = Math.Min(Math.Min(ByHeight(FewerColumns), ByWidth(FewerColumns)), MostScale);
        if (scale >= LeastGain) return (FewerColumns, cell * scale, scale);

        float stretch = Math.Clamp(ByHeight(Columns), 1, MostStretch);
        return (Columns, cell with { Y = cell.Y * stretch }, 1);

        float ByHeight(int columns)
        {
            int rows = (count + columns - 1) / columns;
            return (view.Y - Padding.Total.Y - TabClearance - (rows - 1) * Gap.Y) / (rows * cell.Y);
        }

        float ByWidth(int columns) => (view.X - 2 * ScreenMargin - (columns - 1) * Gap.X) / (columns * cell.X);
    }

    protected override void OnEnable()
    {
        Arrange();
        StartRoutine(Spawn());
    }

    protected override void OnResize() => Arrange();

    private void Arrange()
    {
        var (columns, cell, scale) = Fit(SkinList.Count, Node.Size);
        (_itemParent.Columns, _itemParent.CellSize, _itemParent.Gap) = (columns, cell, Gap * scale);
    }

    protected override void OnDisable() => Free();

    private IEnumerator Spawn()
    {
        _spawnFinished = false;
        foreach (var skin in SkinList)
        {
            var item = PoolManager.Instance.ObtainCollectionItem().GetComponent<UICollectionsItem>()!;
            item.Initialize(skin, this, _items.Count);
            _items.Add(item);
            item.Node.SetParent(_itemParent);
            item.Node.SetActive(true);
            item.Scaled(AppearScale).TweenScale(1, AppearSeconds).Eased(Ease.OutSine).Then(() => item.AnimationFinish = true);
            if (_items.Count >= ObjectsPerFrame) yield return Wait.Seconds(SpawnInterval);
        }

        _spawnFinished = true;
    }
}
