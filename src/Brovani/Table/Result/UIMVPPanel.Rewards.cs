/*
 * Books what a win earns at once and lets the screen catch up later. GrantRewards runs during
 * set-up: it reads the old counts, stores the rewards and looks for the next skin. PayOut then
 * flies the amounts into the counters, while SettlementCoinBarEvent moves the skin's bar through
 * FollowCoins. A watched video comes in through DoubleRewards, which books a second share and goes
 * through PayOut again.
 */
namespace Brovani.Table;

// What a game earns, and the two bars that it advances.
public partial class UIMVPPanel
{
    private const float BarSeconds = .5f, AfterFlightSeconds = .5f;

    private RewardData[] _rewards = [];
    private SkinShopData? _nextSkin;
    private int _shownCoins;
    private bool _doubleFinished;
    private Tween? _coinBarTween;

    private static int SessionCount => GameManager.Instance.config.session.sessionCount;

    /// <summary>
    /// Depends on _nextSkin, so the choice is settled only after GrantRewards has looked for a
    /// skin.
    /// </summary>
    private ProgressCard SessionCard => _nextSkin is null ? SessionFullPart : SessionPart;

    private Button SessionButton => SessionCard.RequireComponent<Button>();

    public void RefreshSessionProgress()
    {
        if (Session.sessionState == SessionState.Idle) return;
        int count = Session.currentSession;
        // If this game advanced the box, the bar first stays one short, say at 2 when the count is
        // 3, and AdvanceSessionBar adds the last step. The waiting marks go by the real count.
        SessionCard.Progress.Show(Math.Max(Data.SessionProgressAnimation ? count - 1 : count, 0), SessionCount);
        SessionCard.Waiting.SetActive(count >= SessionCount);
    }

    private static int CountOf(int propId)
    {
        GetSystem<IPropSystem>().TryGetProp(propId, out int count);
        return count;
    }

    /// <summary>Books a win's rewards at once, while the counters keep showing what the player had before.</summary>
    private void GrantRewards()
    {
        // Read before Put, because the counters, the skin search and the skin's bar all start from
        // the old amounts.
        var (coins, dice) = (CountOf(RewardData.CoinId), CountOf(RewardData.DiceId));
        if (IsWin())
        {
            var config = GameManager.Instance.config.settlement;
            _rewards = GameManager.Instance.GameModeType == GameModeType.Solo ? config.soloWinRewards : config.multiWinRewards;
            GetSystem<IRewardSystem>().Put(_rewards);
            PropGroup.SetReward(_rewards);
            SimpleEvent.OnSettlementDoubleRewards.Register(DoubleRewards).UnRegisterWhenObjectDestroyed(this);
        }

        if (GetSystem<IPropSystem>().TryGetNearestSkin(coins, out _nextSkin))
        {
            SkinPart.Emblem.Sprite = AssetManager.Instance.GetSkinPreviewSpriteByName(_nextSkin.previewSpriteName) ?? Icons.Die;
            SkinPart.Progress.Show(coins, _nextSkin.price);
        }
        DiceCollector.ForceText(dice);
        CoinCollector.ForceText(_shownCoins = coins);
        TypeEventSystem.Global.Register<SettlementCoinBarEvent>(FollowCoins).UnRegisterWhenObjectDestroyed(this);
    }

    private void DoubleRewards()
    {
        _doubleFinished = true;
        LockInput();
        // Only coins and dice are doubled; a reward of another kind stays booked once.
        _rewards = Array.FindAll(_rewards, reward => reward.id is RewardData.CoinId or RewardData.DiceId);
        GetSystem<IRewardSystem>().Put(_rewards);
        PayOut();

        // _rewards holds a single share here, while the icons are to show both: 50 coins go from
        // +50 to +100.
        _rewards.GetRewardInfo(out int coins, out int dice, out _);
        Tween.Sequence(this)
            .Append(IsSolo() ? null : PropGroup.Recount(PropGroup.DiceMany, 2 * dice))
            .Append(PropGroup.Recount(PropGroup.CoinMany, 2 * coins));
    }

    /// <summary>Flies the booked rewards into the counters, and then brings the buttons.</summary>
    private void PayOut()
    {
        CoinCollector.InitializeProgress(_rewards, 1);
        DiceCollector.InitializeProgress(_rewards, 1);
        _rewards.GetRewardInfo(out int coins, out int dice, out _);
        Tween.Sequence(this)
            .Insert(0, coins > 0 ? _coinFlyIn.Play(coins)?.Then(CheerAffordableSkin) : null)
            .Insert(0, dice > 0 ? _diceFlyIn.Play(dice) : null)
            .Wait(AfterFlightSeconds)
            .Then(PlayButtonsAnimation);
    }

    private void CheerAffordableSkin()
    {
        if (_nextSkin is null || _shownCoins < _nextSkin.price) return;
        AudioManager.Instance.PlaySound(ResRef.Instance.progressSound);
        SkinPart.BarEffect.Play();
    }

    private void FollowCoins(SettlementCoinBarEvent flight)
    {
        _shownCoins = flight.Count;
        if (_nextSkin is not { price: var price }) return;
        var bar = SkinPart.Progress;
        bar.Caption.Text = $"{flight.Count}/{price}";
        // The tween aims at the booked count, not at flight.Count, so one run covers the whole
        // gain while the caption follows each event. With 800 coins, 50 won and a price of 1000,
        // the bar goes from .8 to .85. The cast to float keeps the division from truncating.
        if (flight.Percent == 0 || _coinBarTween is { IsAlive: true }) return;
        _coinBarTween = Tween.Value(bar.Percent, (float)CountOf(RewardData.CoinId) / price, BarSeconds, bar.SetPercent)
            .Eased(Ease.Linear).OwnedBy(this);
    }

    private void AdvanceSessionBar()
    {
        if (!Data.SessionProgressAnimation) return;
        var (card, end) = (SessionCard, Session.currentSession);
        Tween.Value(Math.Max(end - 1, 0), end, BarSeconds, Show)
            .Eased(Ease.Linear).OwnedBy(this).Then(end >= SessionCount ? card.BarEffect.Play : null);

        // The cast drops the fraction: at 2.5 of 5 games the count still reads 2 while the bar
        // stands at .5, and it turns to 3 only as the tween ends.
        void Show(float games) => card.Progress.Show((int)games, SessionCount).SetPercent(games / SessionCount);
    }
}
