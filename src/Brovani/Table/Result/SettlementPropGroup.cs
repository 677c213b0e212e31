namespace Brovani.Table;

/// <summary>A row of won coins and dice with their counts, which grow in one after another.</summary>
public class UISettlementPropGroup : UIElement
{
    private const float AnimationDelayGap = .1f, IconSize = 170;

    public PrizeIcon CoinMany { get; } = Slot(Icons.CoinsFew);

    public PrizeIcon DiceMany { get; } = Slot(Icons.Die);

    /// <summary>Shows the coins and dice of a list; other rewards have no icon here.</summary>
    public void SetReward(RewardData[] rewards)
    {
        Show(CoinMany, rewards.FindProp(RewardData.CoinId));
        Show(DiceMany, rewards.FindProp(RewardData.DiceId));
    }

    /// <summary>Returns the last icon's growth, which ends after all the others.</summary>
    public Timeline Play()
    {
        Timeline? last = null;
        foreach (var (i, icon) in GetComponentsInChildren<UIPropScaleAni>().Index()) last = icon.Play(i * AnimationDelayGap);
        return last ?? Tween.Sequence();
    }

    protected virtual string CountText(int count) => $"{count}";

    protected override Node Layout() => Row(90, CoinMany, DiceMany);

    private static PrizeIcon Slot(Sprite icon) => Prize(icon, size: IconSize).With(new UIPropScaleAni()).Inactive();

    private void Show(PrizeIcon slot, RewardData? reward)
    {
        if (reward is null) return;
        slot.Count.Text = CountText(reward.count);
        slot.Node.SetActive(true);
    }
}

/// <summary>The result screen's row of rewards, whose counts carry a plus.</summary>
public sealed class SettlementPropGroup : UISettlementPropGroup
{
    private const float PulseScale = 1.3f, PulseSeconds = .2f;

    /// <summary>Swells an icon, which comes back with a new count.</summary>
    public Timeline Recount(PrizeIcon icon, int count) => Tween.Sequence(this)
        .Append(icon.TweenScale(PulseScale, PulseSeconds).Eased(Ease.OutSine))
        .Call(() => icon.Count.Text = CountText(count))
        .Append(icon.TweenScale(1, PulseSeconds).Eased(Ease.InSine));

    protected override string CountText(int count) => $"+{count}";
}
