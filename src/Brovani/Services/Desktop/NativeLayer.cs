namespace Brovani.Services;

/// <summary>
/// Where the desktop's native side shows things: above the whole game. Each card asks the director for its turn (see
/// <see cref="Moments"/>), so that one shows at a time and none comes in over another moment that it would hide.
/// </summary>
public sealed class NativeLayer : SceneSingleton<NativeLayer>
{
    private const int AboveTheGame = 1000;

    // The cards asked for and not yet answered, on show or waiting for their turn, by name.
    private readonly HashSet<string> _pending = [];
    private readonly BannerStrip _banner = new();
    private NativeToast? _toast;
    private int _adsShown;

    /// <summary>
    /// Asking for a kind that is already showing or waiting adds nothing, since the bridge awaits only one answer. An
    /// interstitial waits until the moment that it follows is over; a video was asked for by the player, and comes at once.
    /// </summary>
    public void ShowAd(AdKind kind)
    {
        if (kind == AdKind.Video)
        {
            AskForTurn($"{kind}", () => new AdCard(kind, _adsShown++), MomentRank.Moment);
            return;
        }

        // Nothing waits for the answer, so a card whose moment passed, because another game began, is simply not shown.
        int game = GameManager.Instance.Timer.Starts;
        AskForTurn($"{kind}", () => new AdCard(kind, _adsShown++), MomentRank.Follow, () => GameManager.Instance.Timer.Starts == game);
    }

    public void ShowPrivacy() => AskForTurn(nameof(PrivacyCard), () => new PrivacyCard(), MomentRank.Moment);

    public void ShowBanner(bool visible) => _banner.SetVisible(visible);

    public void ShowToast(string text)
    {
        _toast.DestroyObjectGracefully();
        this.Add(_toast = new NativeToast(text));
    }

    protected override Node Layout() => new Node { IsDrawScope = true }.Fill().Raised(AboveTheGame).Add(_banner.Inactive());

    // A card that the player asked for answers the player: it may come over a dialog that stays, as a confirmation does, and
    // what it answers with may open over that dialog in turn. An interstitial follows the moments, and comes over none.
    private void AskForTurn(string name, Func<NativeCard> make, MomentRank rank, Func<bool>? stillDue = null)
    {
        if (!_pending.Add(name)) return;
        bool answers = rank == MomentRank.Moment;
        Moments.Ask(name, turn => Present(name, make(), turn, answers), rank, StillDue, overStaying: answers);

        bool StillDue()
        {
            bool due = stillDue?.Invoke() != false;
            if (!due) _pending.Remove(name);
            return due;
        }
    }

    private void Present(string name, NativeCard card, MomentTurn turn, bool answers)
    {
        this.Add(card);
        Input.Modal = card;
        turn.HeldBy(card.Node);
        card.Gone += message => OnCardGone(name, card, turn, answers, message);
    }

    // The turn is given back before the answer, so that its callback finds the layer ready for another card.
    private void OnCardGone(string name, NativeCard card, MomentTurn turn, bool answers, string? message)
    {
        card.Node.Destroy();
        Input.Modal = null;
        turn.End();
        _pending.Remove(name);
        if (message is null) return;
        if (answers) Input.Answer(() => Platform.Instance.Receive(message));
        else Platform.Instance.Receive(message);
    }
}
