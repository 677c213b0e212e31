/*
 * Runs one search from opening to the versus screen. OnOpen prepares the game and starts loading
 * an opponent, OnShow starts the reel and the clock, and OnInTweenEnd draws the search time.
 * RunTimer calls FindIt when that time is up and the load is finished; the reel then slows down
 * and calls IntroduceOpponent, which opens the match panel. Cancelling stops all of this and calls
 * the home screen back.
 */
namespace Brovani.Table;

/// <summary>The search needs no data.</summary>
public sealed class UISearchPanelData : UIPanelData;

/// <summary>Sets up a match and looks for its opponent; the reel stops once the search time is over and the picture has come.</summary>
public sealed partial class UISearchPanel : UIPanel<UISearchPanelData>, IPagePanel
{
    private const string UnknownOpponent = "User_10737";

    private int _opponentId = -1;
    private bool _holdsAvatar, _loadFinished;
    private float _searchTime;
    private Routine? _timer;

    private static AvatarManager Avatars => AvatarManager.Instance;

    private static IGameModel Game => GetModel<IGameModel>();

    /// <summary>Starts to stop the reel; from here on the search cannot be cancelled.</summary>
    public void FindIt()
    {
        // The button's state doubles as a latch: RunTimer calls this each frame until the reel has
        // stopped, and only the first call may pass.
        if (!CancelButton.Interactable) return;
        CancelButton.Interactable = false;
        _cancelTween.OnClose();
        OpponentAvatarReel.StopMe(IntroduceOpponent);
    }

    protected override void OnOpen()
    {
        (_loadFinished, _searchTime, CancelButton.Interactable) = (false, float.PositiveInfinity, true);
        Spread();
        GameLauncher.Prepare(GameModeType.FakePlayer, GameCategory.FakeOnline);
        // Must come before DrawOpponent, which overwrites the id that the old picture is released
        // by.
        ReleaseOpponent();
        OpponentAvatar.Sprite = AssetManager.Instance.DefaultAvatar;
        DrawOpponent(builtIn: false);

        var user = GetModel<IUserModel>().UserData.playerInfo;
        AssetManager.Instance.PlayerCustomAvatar(user.avatar, picture => PlayerAvatar.Portrait.Sprite = picture);
        PlayerNameText.Text = user.name;
    }

    protected override void OnShow()
    {
        ShowSearching();
        OpponentAvatarReel.ActiveMe();
        Magnifier.ActiveMe();
        StopRoutine(_timer);
        _timer = StartRoutine(RunTimer());
    }

    /// <summary>
    /// Until now the time was infinite, and infinity less a frame stays infinite, so the search
    /// cannot end during the opening tween.
    /// </summary>
    protected override void OnInTweenEnd() => _searchTime = Rng.Range(ShortestSearch, LongestSearch);

    protected override void OnDisable() => Magnifier.RemoveMe();

    /// <summary>
    /// The first draw may fail and is then repeated once with a built-in avatar. That second result
    /// is accepted even without a picture, so the search cannot hang on a failed load; the default
    /// avatar then stays.
    /// </summary>
    private void DrawOpponent(bool builtIn)
    {
        _opponentId = Avatars.GetIds(1, AvatarManager.ForMatch, forceLocal: builtIn)[0];
        Avatars.LoadAvatar(_opponentId, OnLoaded, canFail: !builtIn);

        void OnLoaded(bool loaded, Sprite? picture)
        {
            if (!loaded && !builtIn)
            {
                DrawOpponent(builtIn: true);
                return;
            }
            Game.SetOpponentPlayerInfo(Avatars.GetPlayerInfoById(_opponentId));
            Game.SetOpponentId(_opponentId);
            (_holdsAvatar, _loadFinished) = (loaded, true);
            if (loaded) OpponentAvatar.Sprite = picture;
            if (!builtIn) Avatars.RemoveFromRemotePool(_opponentId, AvatarManager.ForMatch);
        }
    }

    /// <summary>
    /// The picture stays held after the panel hides, until the next opening releases it here.
    /// </summary>
    private void ReleaseOpponent()
    {
        Avatars.ClearRoutines(_opponentId);
        if (_holdsAvatar) Avatars.UnloadAvatar(_opponentId);
        _holdsAvatar = false;
    }

    private IEnumerator RunTimer()
    {
        int shown = -1;
        for (float elapsed = 0; ; elapsed += Time.Delta)
        {
            // Starting from -1 writes 00:00 in the first frame; after that the text changes only
            // once a second.
            if (shown != (int)elapsed) _clock.Label.Text = GenericTimeMethod.FormatTimeSecond(TimeSpan.FromSeconds(shown = (int)elapsed));
            // The time runs on while the picture loads: with 1.5 s drawn and a load of 3 s, the
            // reel begins to stop at about 3 s.
            if ((_searchTime -= Time.Delta) <= 0 && _loadFinished) FindIt();
            yield return null;
        }
    }

    private void IntroduceOpponent()
    {
        StopRoutine(_timer);
        Magnifier.RemoveMe();
        OpponentText.Text = Game.Players.ElementAtOrDefault(1)?.PlayerInfo?.name ?? UnknownOpponent;
        ShowFound();
        ActionHub.Delay(StayDelay, () =>
        {
            HideSelf();
            PanelHub.OpenQueuePopPanel<UIMatchPanel>();
        }).Start(this);
    }

    private void OnClickCancel()
    {
        CancelButton.Interactable = false;
        StopRoutine(_timer);
        Avatars.ClearRoutines(_opponentId);
        // Halt ends the reel without calling its stop callback, so a cancelled search does not go
        // on to the match.
        OpponentAvatarReel.Halt();
        HideSelf();
        TypeEventSystem.Global.Send(new CallHome(Visible: true));
    }
}
