/*
 * Shows one rung of the ladder as open or claimed. Setup puts it into the state that the league
 * system reports, while RewardTween moves it to claimed on screen only and books nothing. Both go
 * through ShowClaimed, and the tick's visibility is the state that ShowsReward reads. Layout
 * creates the bubble, so it has to come before either.
 */
namespace Brovani.SideGames;

/// <summary>One rung of the ladder: its target, and a bubble with its rewards, greyed and ticked once they are claimed.</summary>
public sealed class BowlingScoreItem : Component
{
    private const float MaxScoreFontSize = 70, MinScoreFontSize = 60;

    private readonly Label _scoreText = Headline("", MaxScoreFontSize, Tone.Coral, maxWidth: 190);
    private readonly PrizeIcon _dice = Prize(Icons.DiceFew, size: 140), _coins = Prize(Icons.CoinsFew, size: 140);
    private readonly FadeGroup _bubbleAlpha = new();
    private readonly UIParticleSystem _pop = Effects.Burst(420);
    private readonly Image _tick = Picture(Icons.Check, 96);
    private Node _bubble = null!;

    /// <summary>Whether its rewards are still to be won.</summary>
    public bool ShowsReward => !_tick.Node.ActiveSelf;

    public void Setup(BowlingTargetReward require, int idx)
    {
        SetScoreText($"{require.target}");
        // Undoes the swelling of a reward tween that was cut short.
        _bubble.Scaled(1);
        // With 2 rungs claimed, indexes 0 and 1 are ticked and index 2 is still open.
        ShowClaimed(idx < GetSystem<IBowlingSystem>().QueryCurrentIndex());
        ShowPrize(_dice, require.rewards.FindProp(RewardData.DiceId));
        ShowPrize(_coins, require.rewards.FindProp(RewardData.CoinId));
    }

    /// <summary>
    /// Four characters or more get the smaller font: 950 is set at 70, 1000 at 60.
    /// </summary>
    public void SetScoreText(string text) =>
        (_scoreText.Text, _scoreText.FontSize) = (text, text.Length > 3 ? MinScoreFontSize : MaxScoreFontSize);

    /// <summary>The bubble swells and pops, and comes back greyed, with a tick.</summary>
    public Tween RewardTween() => Tween.Sequence(this)
        .Append(_bubble.TweenScale(1.25f, .3f).Eased(Ease.InBack))
        .Call(_pop.Play)
        .Append(_bubbleAlpha.TweenAlpha(0, .15f))
        .Call(() =>
        {
            // ShowClaimed sets the alpha and the tick's scale to 1, so both are put to 0 after it,
            // ready to grow in the next steps.
            ShowClaimed(true);
            _bubble.Scaled(1);
            _bubbleAlpha.Alpha = 0;
            _tick.Node.Scaled(0);
        })
        .Append(_bubbleAlpha.TweenAlpha(1, .15f).From(0))
        .Join(_tick.Node.TweenScale(1, .25f).From(0).Eased(Ease.OutBack));

    protected override Node Layout() => Group(
        Slab(Tone.Coral, Surfaces.Round, 10).Size(220, 112).Add(_scoreText),
        _bubble = Row(6, _dice, _coins).Size(340, 180).At(330, 0).Backed(Surfaces.Bubble(Align.Left)).With(_bubbleAlpha),
        _tick.At(470, 62).Inactive(),
        _pop.At(330, 0));

    private void ShowClaimed(bool claimed)
    {
        (_bubbleAlpha.Alpha, _bubbleAlpha.Greyed) = (1, claimed);
        _tick.Node.Scaled(1).SetActive(claimed);
    }

    private static void ShowPrize(PrizeIcon icon, RewardData? reward)
    {
        // A rung without this kind of reward hides the icon instead of showing an empty count.
        icon.Node.SetActive(reward is not null);
        if (reward is not null) icon.Show(reward).Count.Text = $"+{reward.count}";
    }
}
