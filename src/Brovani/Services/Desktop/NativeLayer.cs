namespace Brovani.Services;

/// <summary>Where the desktop's native side shows things: above the whole game, and one card at a time.</summary>
public sealed class NativeLayer : SceneSingleton<NativeLayer>
{
    private const int AboveTheGame = 1000;

    private readonly Queue<NativeCard> _cards = new();
    private readonly BannerStrip _banner = new();
    private NativeToast? _toast;
    private int _adsShown;
    private bool _interstitialWaits;

    /// <summary>
    /// Asking for a kind that is already showing or waiting adds nothing, since the bridge awaits only one answer. An
    /// interstitial waits until the moment that it follows is over; a video was asked for by the player, and comes at once.
    /// </summary>
    public void ShowAd(AdKind kind)
    {
        if (_cards.OfType<AdCard>().Any(card => card.Kind == kind) || (kind == AdKind.Interstitial && _interstitialWaits)) return;
        if (kind == AdKind.Video)
        {
            Enqueue(new AdCard(kind, _adsShown++));
            return;
        }

        // Nothing waits for the answer, so a card whose moment passed, because another game began, is simply not shown.
        _interstitialWaits = true;
        int game = GameManager.Instance.Timer.Starts;
        Moments.Ask("the advertisement after a game", turn =>
        {
            _interstitialWaits = false;
            var card = new AdCard(kind, _adsShown++);
            Enqueue(card);
            turn.HeldBy(card.Node);
        }, MomentRank.Follow, stillDue: StillDue);

        bool StillDue()
        {
            _interstitialWaits = GameManager.Instance.Timer.Starts == game;
            return _interstitialWaits;
        }
    }

    public void ShowPrivacy()
    {
        if (!_cards.OfType<PrivacyCard>().Any())
            Enqueue(new PrivacyCard());
    }

    public void ShowBanner(bool visible) => _banner.SetVisible(visible);

    public void ShowToast(string text)
    {
        _toast.DestroyObjectGracefully();
        this.Add(_toast = new NativeToast(text));
    }

    protected override Node Layout() => new Node { IsDrawScope = true }.Fill().Raised(AboveTheGame).Add(_banner.Inactive());

    private void Enqueue(NativeCard card)
    {
        card.Gone += OnCardGone;
        _cards.Enqueue(card);
        if (_cards.Count == 1)
            Present(card);
    }

    private void Present(NativeCard card)
    {
        this.Add(card);
        Input.Modal = card;
    }

    // The answer goes last, so that its callback finds the layer ready for another card.
    private void OnCardGone(string? message)
    {
        _cards.Dequeue().Node.Destroy();
        Input.Modal = null;
        if (_cards.TryPeek(out var next))
            Present(next);
        if (message is not null)
            Platform.Instance.Receive(message);
    }
}
