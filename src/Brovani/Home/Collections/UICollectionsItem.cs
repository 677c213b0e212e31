/*
 * Paints one card of the skin album from a skin's data and its state on the dice, and repaints it
 * when that state changes. UICollectionsScroll hands a pooled cell its skin, list and index
 * through Initialize, and the cell keeps all three so that ForceInit can replay them on a status
 * event or on being enabled. The ribbon has its own event and is refreshed alone.
 */
namespace Brovani.Home;

/// <summary>A pooled cell of the album: one skin's picture and state. A tap opens the preview.</summary>
public sealed partial class UICollectionsItem : Component
{
    private const string RaisedDesc = "Championship";
    private static readonly Color LockedTint = new(.5f, .5f, .5f);

    private UICollectionsScroll? _myScroll;
    /// <summary>
    /// The skin's place in the list's GetSkins, because Spawn passes the number of cells placed
    /// before this one.
    /// </summary>
    private int _myIndex;

    public SkinShopData? Skin { get; private set; }

    public DiceSkinType skinType { get; private set; }

    /// <summary>The cell has appeared once; it keeps this in the pool.</summary>
    public bool AnimationFinish { get; set; }

    private static IPropSystem Props => GetSystem<IPropSystem>();

    public void Initialize(SkinShopData data, UICollectionsScroll scroll, int index)
    {
        (Skin, _myScroll, _myIndex, skinType) = (data, scroll, index, DiceSkinTypes.Of(data));
        Node.Name = data.skinName;

        selectedPart.SetActive(skinType.IsOnTheDice);
        MainBoard.SetActive(skinType.IsSelectable);
        GrayBoard.SetActive(skinType.IsLocked);
        Lock.SetActive(skinType.IsLocked);
        skin.Sprite = AssetManager.Instance.GetSkinPreviewSpriteByName(data.previewSpriteName);
        skin.Color = skinType.IsLocked ? LockedTint : Color.White;
        ShowRibbon();

        priceContainer.SetActive(skinType == DiceSkinType.Lock);
        priceText.Text = $"{data.price}";
        Props.JudgeApplyDesc(data, shortDesc: true, out var desc);
        // Price, caption and the gold board's check mark sit at about the same height, so each
        // state shows just one of them: Lock the price, LockWithDesc the description, a selectable
        // skin its name, and a skin on the dice the check mark.
        descText.Node.SetActive(skinType == DiceSkinType.LockWithDesc || skinType.IsSelectable);
        descText.Text = skinType == DiceSkinType.LockWithDesc ? desc : data.skinName;
        descText.Anchored(Align.Bottom, 0, descText.Text == RaisedDesc ? RaisedCaptionY : CaptionY);
    }

    public void ForceInit()
    {
        // A cell that is enabled before its first Initialize has no skin yet and is left as it is.
        if (Skin is not null && _myScroll is not null) Initialize(Skin, _myScroll, _myIndex);
    }

    protected override void OnEnable()
    {
        SimpleEvent.OnDiceSkinStatusChange.Register(ForceInit).UnRegisterWhenDisabled(this);
        SimpleEvent.OnDiceSkinRibbonChange.Register(ShowRibbon).UnRegisterWhenDisabled(this);
        // Events are not heard while the cell is disabled, so its state is read afresh here.
        ForceInit();
        FitFace();
    }

    private void ShowRibbon() => NewRibbon.SetActive(Skin is not null && Props.GetSkinRibbonStatus(Skin.id));

    private void OpenPreview() =>
        PanelHub.OpenPanel<UISkinPreviewPanel>(UILevel.PopUI, new UISkinPreviewPanelData { Scroll = _myScroll, DefaultIndex = _myIndex });
}
