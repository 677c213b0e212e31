/*
 * Stacks the aura, the chest and the progress text in one button, whose click runs Preview to
 * check whether rewards may show.
 */
namespace Brovani.Widgets;

public partial class CommonRewardBox
{
    public UIParticleSystem RewardEffect { get; } = Effects.Aura(size * 1.5f);

    public UISkeletonPlayer BoxSkeleton { get; } = Chests.Chest(boxType, size);

    public Label ProgText { get; } = Headline("", 34).Anchored(Align.Bottom, 0, -12);

    protected override Node Layout() => new Button().OnClick(Preview).Size(size).Add(RewardEffect, BoxSkeleton, ProgText);
}
