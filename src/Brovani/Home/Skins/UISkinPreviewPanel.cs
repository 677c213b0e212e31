/*
 * Pages through an album's skins and loads the shown one onto the preview dice. Opening, paging
 * and the status event all lead to Setup, which schedules Load if the skin has yet to be asked
 * for, then refreshes texts and buttons. SkinManager's answer reaches Finish, which shows the die
 * or a still picture. Buy and Select change the inventory first and then raise the status event,
 * which brings them back to Setup.
 */
namespace Brovani.Home;

/// <summary>The album's list to page through, and where to begin.</summary>
public sealed class UISkinPreviewPanelData : UIPanelData
{
    public UICollectionsScroll? Scroll { get; init; }
    public int DefaultIndex { get; init; }
}

/// <summary>Shows the skins of an album tab on a turning die, to be bought or selected.</summary>
public sealed partial class UISkinPreviewPanel : UIPanel<UISkinPreviewPanelData>
{
    private const string EquippedString = "EQUIPPED", TrialString = "ON TRIAL";

    /// <summary>
    /// _currentSkinID is the skin last asked for by Setup. NoSkin means that the next Setup must
    /// load, whichever skin it shows.
    /// </summary>
    private int _currentIndex, _currentSkinID = SkinManager.NoSkin;

    private static IPropSystem Props => GetSystem<IPropSystem>();

    private static PropData Inventory => GetModel<IPropModel>().Data;

    /// <summary>
    /// The panel has to be opened with a Scroll, since paging and Shown read it without a null
    /// check.
    /// </summary>
    private IReadOnlyList<SkinShopData> Skins => Data.Scroll!.GetSkins();

    private SkinShopData Shown => Skins[_currentIndex];

    public override void Back() => HideSelf();

    protected override void OnEnable() => SimpleEvent.OnDiceSkinStatusChange.Register(() => Setup(0)).UnRegisterWhenDisabled(this);

    protected override void OnOpen()
    {
        _currentIndex = Data.DefaultIndex;
        Setup(LoadDelay);
    }

    // The album stops the loads when it closes, so an unanswered one is asked for again.
    protected override void OnDisable()
    {
        if (Showcase.IsLoading) _currentSkinID = SkinManager.NoSkin;
    }

    /// <summary>
    /// Texts and buttons are refreshed on each call, but the load is started only when needed, so
    /// buying or selecting the shown skin leaves its die turning.
    /// </summary>
    private void Setup(float delay)
    {
        var skin = Shown;
        // The second test catches a preview group that was asked for another skin elsewhere, such
        // as by the trial offer, while this panel still remembers its own.
        if (skin.id != _currentSkinID || skin.id != SkinManager.Instance.willPreviewSkinID)
        {
            _currentSkinID = skin.id;
            Showcase.ShowLoading();
            // Select and price stay blocked until Finish, which frees them whether the load
            // succeeded or failed.
            EnableButtons(false);
            Tween.After(delay, Load).InRealTime().OwnedBy(this);
        }

        var type = DiceSkinTypes.Of(skin);
        this.D($"setup skin preview, skin type: {type}", SkinManager.LogTag);
        TitleText.Text = skin.skinName;
        ShowTexts(skin, type);
        ShowButtons(skin, type);
        // Showing a skin is enough to clear its ribbon; the event follows so that listeners find
        // it already cleared.
        Props.HideRibbon(skin.id);
        SimpleEvent.OnDiceSkinRibbonChange.Trigger();
    }

    private void ShowTexts(SkinShopData skin, DiceSkinType type)
    {
        Props.JudgeApplyDesc(skin, shortDesc: false, out var desc);
        DescText.Node.SetActive(type.IsOnTheDice || type == DiceSkinType.LockWithDesc);
        DescText.Text = type switch { DiceSkinType.Equipped => EquippedString, DiceSkinType.LockButTrial => TrialString, _ => desc };
        DescText.Wrap = skin.availableChannel != SkinChannel.Daily;

        int gamesLeft = Inventory.remainingTrialCount;
        TrialText.Node.SetActive(type.IsOnTrial);
        TrialText.Text = gamesLeft == 1 ? "1 trial game left" : $"{gamesLeft} trial games left";
    }

    /// <summary>
    /// A locked skin shows either its price or the way to more coins. At a price of 500, a player
    /// with 500 coins gets the price button and one with 499 gets MoreGroup.
    /// </summary>
    private void ShowButtons(SkinShopData skin, DiceSkinType type)
    {
        Props.TryGetProp(RewardData.CoinId, out int coins);
        PriceButton.Node.SetActive(type == DiceSkinType.Lock && coins >= skin.price);
        PriceButton.Show($"{skin.price}", Icons.Coin);
        MoreGroup.SetActive(type == DiceSkinType.Lock && coins < skin.price);
        PriceText.Text = $"{skin.price}";
        SelectButton.Node.SetActive(type.IsSelectable);
        LeftArrow.SetActive(_currentIndex > 0);
        RightArrow.SetActive(_currentIndex + 1 < Skins.Count);
    }

    private void EnableButtons(bool enabled) => SelectButton.Interactable = PriceButton.Interactable = enabled;

    private void Load()
    {
        int asked = _currentSkinID;
        // The panel may have been disabled during the delay, and OnDisable then forgot the skin.
        if (asked == SkinManager.NoSkin) return;
        SkinManager.Instance.SetPreviewSkin(asked, callback: () => Finish(loaded: true), onFailed: () => Finish(loaded: false));

        void Finish(bool loaded)
        {
            // After paging, the preview group still wants the previous skin until the delayed Load
            // runs. An answer for it passes SetPreviewSkin's own check in that time and has to be
            // dropped here.
            if (asked != _currentSkinID || !IsAlive) return;
            EnableButtons(true);
            if (loaded)
            {
                Showcase.ShowDie();
                return;
            }

            // Forgetting the skin makes the next showing ask for it again.
            _currentSkinID = SkinManager.NoSkin;
            Showcase.ShowStill(asked);
        }
    }

    private void Step(int by)
    {
        int next = _currentIndex + by;
        if (next < 0 || next >= Data.Scroll!.itemList.Count) return;
        _currentIndex = next;
        Setup(0);
    }

    private void Buy()
    {
        var skin = Shown;
        // Nothing is unlocked unless the coins were taken.
        if (!Props.UseProp(RewardData.CoinId, skin.price)) return;
        Props.UnlockSkin(skin.id);
        Props.HideRibbon(skin.id);
        // The unlock has to come before this event, because Setup answers it by reading the skin's
        // type anew.
        SimpleEvent.OnDiceSkinStatusChange.Trigger();
        Analytics.Instance.EventOfPurchaseSkin(skin.price, skin.id);
        GameManager.Instance.TriggerStorage(true);
        Celebrate();
    }

    private void GetMoreCoins()
    {
        CloseSelf();
        SimpleEvent.OnGoToShop.Trigger();
        SimpleEvent.OnGotoShopDelay.Trigger();
        PanelHub.OpenPanel<UIShopPanel>(UILevel.Common, new UIShopPanelData { JumpPropID = RewardData.CoinId });
    }

    private void Select()
    {
        // While a trial runs, choosing its skin turns the trial skin on and choosing another turns
        // it off. SwitchSkin is left out as long as the trial skin is in use. SetPlayerSkin reads
        // the outcome of both steps and so comes last.
        if (Inventory.TrialRuns) Inventory.usingTrialSkin = Shown.id == Inventory.currentTrialSkin;
        if (!Inventory.TrialInUse) Props.SwitchSkin(Shown.id);
        SimpleEvent.OnDiceSkinStatusChange.Trigger();
        SkinManager.Instance.SetPlayerSkin();
    }
}
