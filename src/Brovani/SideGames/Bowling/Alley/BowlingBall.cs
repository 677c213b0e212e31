/*
 * Rolls the ball from the near end of the lane to the pit in one tween, with position, size and
 * spin following the same eased progress. The first step that reaches the cups calls cupFly, once
 * in each Play; the callback follows when the roll ends.
 */
namespace Brovani.SideGames;

/// <summary>The ball that rolls up a won lane, and tells when it reaches the cups.</summary>
public sealed class BowlingBall(Action cupFly) : Component
{
    private const float Side = 124, RollSeconds = .9f, FarScale = .6f, Turns = 2;

    private readonly Image _ball = Picture(Sprite.Art("bowling/league-ball"), Side);

    /// <param name="rowCount">The rows of cups; the ball meets the nearest.</param>
    public Tween Play(int rowCount, Action callback)
    {
        SoundHub.PlaySound(ResRef.Instance.bowlingRoll);
        _ball.Node.SetActive(true);
        // At a height of 600 with three rows, the pit is 536 and the hit comes at 410, one row
        // pitch before the nearest row at 452.
        float pit = Node.Height - BowlingCup.BackRowDepth, decidePosition = pit - rowCount * BowlingCup.RowPitch;
        var hasHit = false;

        return Tween.Sequence(this).Append(Tween.Value(0f, 1f, RollSeconds, RollTo).Eased(Ease.InSine)).Then(() =>
        {
            _ball.Inactive();
            callback();
        });

        void RollTo(float progress)
        {
            float y = float.Lerp(Side / 2, pit, progress);
            _ball.Anchored(Align.Bottom, 0, y).Scaled(float.Lerp(1, FarScale, progress)).Rotated(-360 * Turns * progress);
            if (hasHit || y < decidePosition) return;
            hasHit = true;
            cupFly();
        }
    }

    protected override Node Layout() => Group(_ball.Inactive());

    protected override void OnDisable() => this.KillTweens();
}
