namespace Brovani.Home;

/// <summary>The skins of one tab. It fills itself with pooled cells, a few at once and the rest one by one.</summary>
public sealed class UICollectionsScroll(params SkinChannel[] channels) : Component
{
    public const int ObjectsPerFrame = 6;

    private const float SpawnInterval = .02f, AppearSeconds = .2f, AppearScale = .2f;

    private readonly List<UICollectionsItem> _items = [];
    private Node _itemParent = null!;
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
        _itemParent = Grid(3, UICollectionsItem.CellSize, new Vector2(24, 36)).Padded(new Insets(0, 30, 0, 70)).Aligned(Align.Top));

    protected override void OnEnable() => StartRoutine(Spawn());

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
