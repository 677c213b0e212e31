/*
 * Tests the skin album: how its tabs fill and fit the screen, what the preview offers for each
 * skin, and how trials and failed downloads behave. The game is started with the options of a
 * SkinServer, whose Refused and Stalled fields let a test break the download of one skin.
 * OpenAlbum and ChooseTab wait until the cells are in place, while tests of a list still filling
 * tap Collections themselves. Props and Inventory reach into the player's belongings to prepare a
 * case or to check its outcome.
 */
using static Brovani.Tests.SkinServer;

namespace Brovani.Tests;

public sealed class AlbumTests : IDisposable
{
    private readonly SkinServer _server = new();
    private readonly GameDriver _game;

    /// <summary>
    /// Field initializers run before the constructor's body, so the server already exists when its
    /// options are handed to the game.
    /// </summary>
    public AlbumTests() => _game = GameDriver.Home(options: _server.Options);

    private IPropSystem Props => _game.System<IPropSystem>();

    private PropData Inventory => _game.Model<IPropModel>().Data;

    private SkinShowcase Showcase => _game.Until<SkinShowcase>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tabs_wait_for_the_list_to_fill_and_the_album_reopens_on_the_last_one()
    {
        _game.Tap("Collections");
        var list = _game.Until<UICollectionsScroll>();
        // Cells are added a few per frame, so right after opening the list holds at least one
        // frame's share but is not yet complete.
        Assert.InRange(list.itemList.Count, UICollectionsScroll.ObjectsPerFrame, 12);
        // Invoke calls the button's handler directly while the list is still filling. The press
        // must be ignored: once the list is ready, its cells match its own skins in order, with
        // none from another tab.
        _game.All<UICollectionsTab>()[2].GetComponent<Button>()!.Invoke();
        _game.Until(list.CanClickOtherTab);
        Assert.Equal(list.GetSkins(), list.itemList.Select(cell => cell.Skin));

        ChooseTab("TROPHIES");
        Assert.Empty(list.itemList);
        _game.Back();
        _game.Until(() => _game.CanTap("SOLO"));
        OpenAlbum();
        // Seven cells and the championship's caption show that the album came back to the trophies
        // without a tap on their tab.
        Assert.Equal(7, _game.All<UICollectionsItem>().Count);
        Assert.Contains("Championship", _game.Texts);

        // The championship's cells come back from the pool with their captions in the usual place.
        ChooseTab("GIFTS");
        var captions = _game.All<Label>().Where(label => label.Text is "Daily" or "Puzzle").ToList();
        Assert.Equal(7, captions.Count);
        // One distinct position among the seven captions means that no reused cell kept the trophy
        // layout.
        Assert.Single(captions.Select(label => label.Node.AnchoredPosition).Distinct());
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(720, 1680, true)]
    [InlineData(960, 1280, false)]
    public void A_short_tab_shows_all_its_cards_and_a_long_screen_draws_them_larger(int width, int height, bool larger)
    {
        // The size is changed before the album opens, so the cards are laid out for this screen
        // from the start.
        _game.Resize(width, height);
        OpenAlbum();
        ChooseTab("TROPHIES");

        // Each tab's list may exist at the same time, so the one on show is picked by its active
        // state. Single also fails if two were visible together.
        var list = _game.All<UICollectionsScroll>().Single(scroll => scroll.Node.ActiveInHierarchy);
        var cards = list.itemList.Select(card => card.Node.WorldRect).ToList();
        Assert.Equal(7, cards.Count);
        var view = list.Node.WorldRect;
        // Heights grow upwards here: Y is a rectangle's lower edge and Top its upper one.
        Assert.All(cards, card => Assert.True(
            card.X >= view.X && card.Right <= view.Right && card.Y >= view.Y && card.Top <= view.Top, $"{card} lies outside {view}"));
        // The picture grows with its card.
        var drawn = list.itemList.Select(card => card.GetComponentsInChildren<Image>().Max(image => image.Node.WorldRect.Width));
        // The last argument is a number of decimal places, not a tolerance, so the widths must
        // agree when rounded to one decimal.
        Assert.All(drawn, widest => Assert.Equal(cards[0].Width, widest, 1));
        // A long screen must enlarge the cards by at least 15 percent. No upper limit is set here,
        // as the check above already keeps them inside the view.
        if (larger) Assert.InRange(cards[0].Width, UICollectionsItem.CellSize.X * 1.15f, float.PositiveInfinity);
        else Assert.Equal(UICollectionsItem.CellSize.X, cards[0].Width, 1);
    }

    /// <summary>
    /// MemberData looks this up by name without an instance of the class, so it has to be public
    /// and static.
    /// </summary>
    public static TheoryData<string, int, int> ShortTabs => ScreenShapes.Each("GIFTS", "TROPHIES");

    // A list that fits without scrolling leaves no more than this share of its height between and below its cards.
    private const float ShortListRoom = .15f;

    [Theory]
    [MemberData(nameof(ShortTabs))]
    public void A_short_tab_fills_the_height_under_its_tabs_with_its_cards(string tab, int width, int height)
    {
        _game.Resize(width, height);
        OpenAlbum();
        ChooseTab(tab);

        var list = _game.All<UICollectionsScroll>().Single(scroll => scroll.Node.ActiveInHierarchy);
        var view = list.Node.WorldRect;
        float empty = EmptyBands.Share(list.Node, view.Y, view.Top);
        Assert.True(empty <= ShortListRoom, $"{empty:P0} of {view} empty");
        // Cards running out below the view would also leave little of it empty, so the share alone
        // is not enough.
        Assert.All(list.itemList, card => Assert.True(card.Node.WorldRect.Y >= view.Y, $"{card.Node.WorldRect} below {view}"));
    }

    [Fact]
    public void A_prize_is_only_described_unless_it_is_released_for_sale()
    {
        // Releases the skin after Gold for sale, while Gold itself stays a prize. There are coins
        // enough for a purchase, so a missing Buy button cannot be due to a lack of money.
        Inventory.canForcePurchaseSkins.Add(Gold + 1);
        SetCoins(6000);
        OpenAlbum();
        ChooseTab("TROPHIES");
        _game.Tap("Gold");
        _game.Until("Win a championship");
        // Previous is missing too, because Gold is the first cell of its tab.
        Assert.False(_game.Sees("Buy") || _game.Sees("MORE COINS") || _game.Sees("SELECT") || _game.Sees("Previous"));

        _game.Tap("Next");
        _game.Until(() => _game.CanTap("Buy"));
    }

    [Fact]
    public void One_coin_too_few_leads_to_the_shop()
    {
        SetCoins(499);
        OpenAlbum();
        _game.Tap("Denim");
        _game.Until("MORE COINS");
        Assert.False(_game.Sees("Buy"));

        _game.Tap("MORE COINS");
        _game.UntilGone<UISkinPreviewPanel>();
        _game.UntilGone<UICollectionsPanel>();
        _game.Until<UIShopPanel>();
        _game.Tap("Home");
        _game.Until<UIHomePanel>();
    }

    [Fact]
    public void During_a_trial_the_player_can_change_between_it_and_the_skins_owned()
    {
        // Oak is owned and Denim only lent, for one more game. The first three cells are the
        // default skin, Denim and Oak, and at the start the trial skin is the one in use.
        Props.UnlockSkin(Oak);
        Props.TrialSkin(Denim);
        Inventory.remainingTrialCount = 1;
        OpenAlbum();
        AssertCells(DiceSkinType.NoEquip, DiceSkinType.LockButTrial, DiceSkinType.NoEquip);
        Assert.Contains("NEW", _game.Texts);

        _game.Tap("Oak");
        _game.Tap("SELECT");
        AssertCells(DiceSkinType.NoEquip, DiceSkinType.LockButTrialWithoutSelection, DiceSkinType.Equipped);
        Assert.Equal(Oak, SkinManager.Instance.PlayerCurrentSkin!.id);
        Assert.DoesNotContain("NEW", _game.Texts);

        _game.Tap("Previous");
        _game.Tap("SELECT");
        Assert.Subset(_game.Texts.ToHashSet(), new HashSet<string> { "ON TRIAL", "1 trial game left" });
        // Going back to the trial changes the skin in use but not the saved choice, which stays
        // Oak.
        Assert.Equal((Denim, Oak), (SkinManager.Instance.PlayerCurrentSkin!.id, Inventory.currentSkin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preview_that_failed_or_was_left_while_loading_is_asked_for_again(bool stalled)
    {
        (_server.Refused, _server.Stalled) = stalled ? (null, "oak") : ("oak", (string?)null);
        OpenAlbum();
        _game.Tap("Oak");
        _game.Wait(2);
        // After two seconds a refused download has given up, while a stalled one is still waiting.
        // Neither may show a die.
        Assert.Equal(stalled, Showcase.IsLoading);
        Assert.False(_game.Sees<Die>());

        _game.Tap("Close");
        _game.Tap("Home");
        _game.Until(() => _game.CanTap("SOLO"));
        // The server recovers before the album is opened again, so the second preview succeeds
        // only if the skin is really requested anew.
        _server.Refused = _server.Stalled = null;
        OpenAlbum();
        _game.Tap("Oak");
        _game.Until(() => !Showcase.IsLoading && Showcase.Dice.Node.IsShown);
        Assert.Equal(Oak, SkinManager.Instance.PreviewCurrentSkin!.id);
    }

    [Fact]
    public void An_arrow_to_a_cell_not_yet_placed_is_ignored()
    {
        _game.Tap("Collections");
        var list = _game.Until<UICollectionsScroll>();
        // The last cell placed so far has a following skin in the tab but no cell for it yet,
        // which is the case the arrow has to survive. The album is opened by a plain tap for this
        // reason, since OpenAlbum would wait until the list was full.
        var last = list.itemList[^1];
        last.GetComponent<Button>()!.Invoke();
        var preview = PanelHub.GetPanel<UISkinPreviewPanel>()!;
        preview.GetComponentsInChildren<Button>().Single(button => button.Node.Name == "Next").Invoke();

        _game.Until(() => SkinManager.Instance.PreviewCurrentSkin is not null);
        Assert.Equal(last.Skin!.id, SkinManager.Instance.PreviewCurrentSkin!.id);
    }

    [Fact]
    public void A_declined_trial_grants_nothing_and_lets_the_result_screen_go_on()
    {
        bool wentOn = false;
        GameManager.Instance.OnSettlementDialogClose += () => wentOn = true;
        var offer = _game.Open<UISkinTrialPanel>(new UISkinTrialPanelData { TrialID = Coral });
        // True steps forward to the next skin and false steps back, so the offer ends on the skin
        // it began with.
        offer.NextSkin(true);
        Assert.Contains("Ivory", _game.Texts);
        offer.NextSkin(false);
        Assert.Equal(Coral, offer.Data.TrialID);

        _game.Back();
        _game.Until<AdCard>();
        Assert.True(wentOn);
        Assert.False(Inventory.TrialRuns);
    }

    private void SetCoins(int coins)
    {
        // AddProp takes a difference, not a total, so the coins already owned are subtracted. With
        // 200 owned and 499 wanted it adds 299, and with more owned than wanted the difference is
        // negative.
        Props.TryGetProp(RewardData.CoinId, out int owned);
        Props.AddProp(RewardData.CoinId, coins - owned);
    }

    private void OpenAlbum()
    {
        _game.Tap("Collections");
        _game.Wait(2);
    }

    private void ChooseTab(string title)
    {
        _game.Tap(title);
        _game.Wait(1);
    }

    /// <summary>
    /// Compares only as many leading cells as states are given, so the rest of the tab does not
    /// matter.
    /// </summary>
    private void AssertCells(params DiceSkinType[] first) =>
        Assert.Equal(first, _game.All<UICollectionsItem>().Take(first.Length).Select(cell => cell.skinType));
}
