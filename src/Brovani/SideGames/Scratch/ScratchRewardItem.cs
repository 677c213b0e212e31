/*
 * Shows one reward as an icon with its count, and plays the cell's part in a reveal: PlayLight for
 * a winner, DoGray for the rest. Cells are used again for later cards, so Refresh also restores
 * the colour and alpha that DoGray changed.
 */
namespace Brovani.SideGames;

/// <summary>One of a scratch card's nine cells.</summary>
public sealed class ScratchRewardItem : ViewController
{
    // A losing cell steps back but stays legible beside the three that won.
    private const float LosingAlpha = .72f;
    private static readonly Color Gray = new(.62f, .62f, .68f);

    private readonly Image _icon = Picture(null, 150);
    private readonly FadeGroup _fade = new();

    public Label Count { get; } = Headline("", 56, maxWidth: 200);

    public void Refresh(RewardData rewardData)
    {
        (_icon.Sprite, Count.Text) = (Icons.Prop(rewardData.id, rewardData.count), $"+{rewardData.count}");
        (_icon.Color, _fade.Alpha) = (Color.White, 1);
    }

    public void DoGray() => (_icon.Color, _fade.Alpha) = (Gray, LosingAlpha);

    /// <summary>
    /// Swells to 1.2, dips to .95 and settles in .1 + .2 + .2 = .5 seconds, ending at 1 so that the
    /// next deal finds the cell at its normal size.
    /// </summary>
    public Timeline PlayLight(Action? callback = null) => Tween.Sequence(this)
        .Append(this.TweenScale(1.2f, .1f))
        .Append(this.TweenScale(.95f, .2f).Eased(Ease.InOutSine))
        .Append(this.TweenScale(1, .2f).Eased(Ease.InOutSine))
        .Then(callback);

    protected override Node Layout() => Group(PaperWell().Fill(), _icon.At(0, 26), Count.At(0, -72)).With(_fade);
}
