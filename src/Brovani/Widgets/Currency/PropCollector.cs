namespace Brovani.Widgets;

/// <summary>The counter of coins or dice: it shows the live count, counts up with a fly-in, and leads to the shop.</summary>
public sealed partial class PropCollector(int propID) : Component
{
    private const float SoundGap = .03f;
    private const float BurstGap = 1;

    private IUnRegister? _countUp;
    private Tween? _bounce, _starDelay;
    private double _nextSoundTime;

    public int propID { get; } = propID;

    /// <summary>The counter sits on a game table, where it does not open the shop in the middle of a move.</summary>
    public bool inGame { get; init; }

    /// <summary>Whose dice a counter on a table watches.</summary>
    public SpecialGameMode SpecialMode { get; set; }

    /// <summary>Set by a table: whether one of its dice is in an animation that the dice records do not show.</summary>
    public Func<bool>? DiceAreBusy { get; set; }

    private int Count
    {
        get
        {
            GetSystem<IPropSystem>().TryGetProp(propID, out var count);
            return count;
        }
    }

    public Label GetCountText() => Pill.Count;

    public void ForceText(int count) => Pill.Count.Text = count.ToString();

    /// <summary>Steps back to the count from before these rewards, which are already booked, and follows their fly-in up again.</summary>
    public void InitializeProgress(IEnumerable<RewardData>? rewards, int multiple)
    {
        if (!GetSystem<IRewardSystem>().TryGet(rewards, propID, out var additive)) return;

        var gain = additive * multiple;
        var beginCount = Count - gain;
        ForceText(beginCount);
        _countUp?.UnRegister();
        _countUp = TypeEventSystem.Global.Register<SettlementCurrencyCollection>(progress =>
        {
            if (progress.Id != propID) return;

            // It ends on the real count, which may have changed while the icons flew.
            var landed = progress.Percent >= 1;
            var shown = landed ? Count : beginCount + (int)(progress.Percent * gain);
            if (landed) _countUp?.UnRegister();
            ForceText(shown);
            if (propID == RewardData.CoinId) TypeEventSystem.Global.Send(new SettlementCoinBarEvent(shown, progress.Percent));
        });
    }

    public void CollectionResponseAni()
    {
        PlayFlySound();
        if (_bounce is not { IsAlive: true }) _bounce = Icon.TweenScale(ResponseScale, ResponseDuration).From(1).Eased(Ease.ThereAndBack);
    }

    public void CollectionResponseParticle() => _responseEffect.PlayGap(BurstGap);

    /// <summary>Whether the table is at rest in the player's turn.</summary>
    public bool CanClickResponse()
    {
        if (GetSystem<IRollDiceSystem>().CurrentPlayerIndex != 0 || DiceAreBusy?.Invoke() == true) return false;

        var dice = SpecialMode switch
        {
            SpecialGameMode.MiniGame => GetModel<IMiniGameModel>().DiceData,
            SpecialGameMode.BowlingGame => GetModel<IBowlingGameModel>().DiceData,
            _ => GetModel<IGameModel>().DiceData.SelectMany(row => row),
        };
        return !dice.Any(die => die.IsRolling.Value || die.IsPlaying.Value);
    }

    protected override void OnEnable()
    {
        AddButton.Interactable = !GetModel<IUserModel>().UserData.novice;
        if (inGame)
        {
            SimpleEvent.OnPlayLastCard.Register(() => AddButton.Interactable = false).UnRegisterWhenDisabled(this);
            SimpleEvent.OnGoToNextStageMiniGame.Register(() => AddButton.Interactable = true).UnRegisterWhenDisabled(this);
        }

        SimpleEvent.OnCloseShop.Register(() => ForceText(Count)).UnRegisterWhenDisabled(this);
        GetSystem<IPropSystem>().SubscribePropCountEvent(propID, ForceText)?.UnRegisterWhenDisabled(this);
        _starDelay = Tween.After(BeforeStartStarGap, () => _star.PlayGap("animation")).InRealTime();
    }

    protected override void OnDisable()
    {
        _countUp?.UnRegister();
        _bounce?.Kill(complete: true);
        _starDelay?.Kill();
        _star.CleanGapListener();
    }

    private void GetMore()
    {
        if (!inGame || CanClickResponse()) ShopShortcut.Follow(propID);
    }

    private void PlayFlySound()
    {
        if (Time.Real < _nextSoundTime) return;
        _nextSoundTime = Time.Real + SoundGap;
        AudioManager.Instance.PlaySound(propID == RewardData.CoinId ? ResRef.Instance.flyCoinSound : ResRef.Instance.flyDiceSound);
    }
}
