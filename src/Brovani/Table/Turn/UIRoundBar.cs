namespace Brovani.Table;

/// <summary>One player's picture, name and score on a <see cref="UIRoundBar"/>.</summary>
public sealed record RoundBarSide(Node Avatar, Label Name, Label Score);

/// <summary>How a side looks, and how it gets there.</summary>
public sealed record RoundBarPose(float AvatarY, float NameY, float ScoreY, Color TextColor, Ease Ease);

/// <summary>A two-sided bar that lifts and lights the player whose turn it is, and lowers the other.</summary>
public sealed class UIRoundBar(UISkeletonPlayer boardSkeleton, RoundBarSide left, RoundBarSide right, RoundBarPose low, RoundBarPose high)
    : UITurn
{
    private Tween? _switch;

    public override void CallMe(bool from)
    {
        if (from) SwitchToOpponentRound();
        else SwitchToPlayerRound();
    }

    public void SwitchToOpponentRound() => Switch(left, right, "r");

    public void SwitchToPlayerRound() => Switch(right, left, "l");

    protected override void OnDisable() => _switch?.Complete();

    private void Switch(RoundBarSide oldSide, RoundBarSide newSide, string clip)
    {
        _switch?.Kill();
        _switch = Tween.Sequence(this).Append(Move(oldSide, low)).Join(Move(newSide, high));
        boardSkeleton.PlayNow(clip);
    }

    private Timeline Move(RoundBarSide side, RoundBarPose pose) => Tween.Sequence()
        .Append(side.Avatar.TweenAnchoredY(pose.AvatarY, duration).Eased(pose.Ease))
        .Join(side.Name.TweenAnchoredY(pose.NameY, duration).Eased(pose.Ease))
        .Join(side.Score.TweenAnchoredY(pose.ScoreY, duration).Eased(pose.Ease))
        .Join(side.Name.TweenColor(pose.TextColor, duration))
        .Join(side.Score.TweenColor(pose.TextColor, duration));
}
