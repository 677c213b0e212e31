/*
 * Pages through the rules and hides the table's banner meanwhile if the data asks for it. OnOpen
 * starts at the first page, the buttons move on through TurnTo, and Back sends the banner's return
 * before it hides the panel.
 */
namespace Brovani.Home;

/// <summary>Whether the rules lie over a table, whose banner they hide.</summary>
public sealed class UITutorialPanelData : UIPanelData
{
    public bool handleBanner { get; init; }
}

/// <summary>The rules of the game, in a few pages of pictures.</summary>
public sealed partial class UITutorialPanel : UIPanel<UITutorialPanelData>
{
    private int _page;

    public override void Back()
    {
        HandleBannerAdsClose();
        HideSelf();
    }

    public void HandleBannerAdsClose()
    {
        if (Data.handleBanner) TypeEventSystem.Global.Send(new CallBanner(Visible: true));
    }

    protected override void OnOpen()
    {
        if (Data.handleBanner) TypeEventSystem.Global.Send(new CallBanner(Visible: false));
        TurnTo(0);
    }

    private void Next()
    {
        // With four pages, Next at index 3 goes through Back, so that GOT IT also restores the
        // banner.
        if (_page < _pages.Length - 1) TurnTo(_page + 1);
        else Back();
    }

    private void TurnTo(int page)
    {
        _page = page;
        for (int i = 0; i < _pages.Length; i++)
        {
            _pages[i].Node.SetActive(i == page);
            _dots[i].Color = i == page ? Tone.Violet.Bottom : Tone.Paper.Lip;
        }

        // Keeps the previous button from asking for page -1, which has no entry in _pages.
        _previous.Interactable = page > 0;
        _next.Show(page < _pages.Length - 1 ? "NEXT" : "GOT IT");
        FadeIn(_pages[page]);
    }
}
