/*
 * Checks reward effects, the prize strip, chests and the particle pool. Tests show a widget,
 * trigger it and wait past its animation, then read scales, texts, animation names or node
 * lifetimes. Several repeat an action on purpose, because the rules concern reuse: ignored bursts,
 * a group hidden and shown again, and a node returned twice.
 */
namespace Brovani.Tests;

public sealed class RewardWidgetTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Bursts_within_the_gap_are_ignored()
    {
        var effect = _game.Show(Effects.Particles(Effects.Twinkles() with { Burst = 1, Life = 9 }));
        // The calls come at 0, .2, .4 and 1.1 s. The middle two fall within the gap of 1 and must
        // not restart it, so the last one plays. With one particle a burst and a life of 9, none
        // dies before the count of 2.
        foreach (float pause in new[] { .2f, .2f, .7f, .1f })
        {
            effect.PlayGap(1);
            _game.Wait(pause);
        }

        Assert.Equal(2, effect.GetComponentInChildren<ParticleEmitter>()!.Count);
    }

    [Fact]
    public void A_reused_reward_group_comes_back_at_full_size()
    {
        var (particles, count) = (Effects.Aura(200), new Label().Scaled(1.5f));
        var group = _game.Show(new UIRewardGroup(particles, count).Add(particles, count));
        group.HideAnimation(.2f);
        _game.Wait(.5f);
        group.ShowAnimation(.2f);
        _game.Wait(.5f);
        // Each part returns to its own resting scale, 1.5 for the label and 1 for the particles'
        // child, not to a common value.
        Assert.Equal((1.5f, 1), (count.Node.Scale.X, particles.Node.Children[0].Scale.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prize_strip_counts_its_amounts_up_and_turns_rays_behind_its_main_prize(bool withSkin)
    {
        var strip = new UIEpicRaceReward();
        _game.Show(strip);
        RewardData[] prizes = [new() { count = 200 }, new() { id = RewardData.DiceId, count = 5 }];
        strip.SetReward(withSkin ? [.. prizes, new RewardData { rewardType = RewardType.Skin, id = 30, count = 1 }] : prizes);

        _game.Step(seconds: .1f);
        // Read after a single update of .1 s, so the number must be on its way, neither 0 nor the
        // full 200.
        Assert.InRange(int.Parse(strip.CoinValueText.Text.TrimStart('+')), 1, 199);
        _game.Wait(1);
        Assert.Equal(("+200", "+5"), (strip.CoinValueText.Text, strip.DiceValueText.Text));

        // Single also fails if no rays or two sets of them are active. They belong beside the skin
        // group when there is a skin, and inside the coin group otherwise.
        var rays = strip.GetComponentsInChildren<UISkeletonPlayer>().Single(player => player.Node.ActiveInHierarchy).Node;
        Assert.Equal(withSkin, rays.Parent == strip.SkinGroup.Node.Parent);
        Assert.Equal(!withSkin, strip.CoinGroup.SelfAndDescendants().Contains(rays));
    }

    [Fact]
    public void A_chest_opens_once_and_loses_its_glow()
    {
        var box = _game.Show(new CommonRewardBox(BoxType.SILVER));
        box.Initialize();
        Assert.True(box.BoxSkeleton.IsPlaying("lanse1") && box.RewardEffect.IsPlaying());

        int opened = 0;
        box.PlayOpen(() => opened++);
        _game.Wait(3);
        // The callback must have run exactly once, the skeleton must have moved on to its second
        // animation, and the glow must have stopped.
        Assert.Equal((1, true, true, false), (opened, box.OpenStatus, box.BoxSkeleton.IsPlaying("lanse2"), box.RewardEffect.IsPlaying()));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Only_a_closed_unfiltered_chest_previews_its_rewards(bool open, bool filtered, bool previews)
    {
        var box = _game.Show(new CommonRewardBox(BoxType.GOLDEN) { FilterFlag = filtered });
        box.SetStatus(open);
        _game.Tap(box);
        _game.Wait(.5f);
        Assert.Equal(previews, _game.Sees<UIRewardsPreviewPanel>());
    }

    [Fact]
    public void A_pool_reuses_its_nodes_keeps_no_more_than_its_maximum_and_refuses_a_second_return()
    {
        var pools = PoolManager.Instance;
        var taken = Enumerable.Range(0, 6).Select(_ => pools.ObtainScoreParticle()).ToList();
        // Six nodes go back but the pool keeps five, so the sixth is destroyed. Returning the
        // first again must be refused with one logged error, or the same node could be handed out
        // twice.
        taken.ForEach(pools.FreeScoreParticle);
        pools.FreeScoreParticle(taken[0]);
        _game.Step();

        Assert.Equal([true, true, true, true, true, false], taken.Select(node => node.IsAlive));
        Assert.Single(_game.Logs, log => log.Kind == LogKind.Error);
        Assert.Contains(pools.ObtainScoreParticle(), taken);
    }
}
