/*
 * Shows the user's total for the stage beside the target to reach. Begin resets the bar, CountTo
 * rolls the total to a new value, and SwitchTo winds both numbers over to the next stage. They
 * share _shownScore, the number on screen at this moment, so a count that interrupts another goes
 * on from what the player sees.
 */
namespace Brovani.Events;

/// <summary>The user's picture, the level, and the stage's total against its target. A total that is enough turns gold.</summary>
public sealed class StageScoreBar : Component
{
    private const float CountSeconds = .5f, SwitchSeconds = .3f;

    private readonly PortraitFrame PlayerAvatar = AvatarFrame(108);
    private readonly Label _level = Headline("", 50, Tone.Blue, maxWidth: 260);
    private readonly Label mPlayerScoreText = Headline("0", 82, Tone.Blue, maxWidth: 220).Named("Score");
    private readonly Label mTargetScoreText = GoldText("0", 66, maxWidth: 170).Named("Target");
    private Tween? _numberTween;
    /// <summary>
    /// _shownScore follows each tick of a count, while _target takes its final value at once, even
    /// if the label is still rolling.
    /// </summary>
    private int _shownScore, _target;

    public void Begin(int levelIndex, int target)
    {
        // A count still running would otherwise write over the zero set below.
        _numberTween?.Kill();
        _level.Text = $"Level {levelIndex + 1}";
        ShowScore(0);
        ShowTarget(_target = target);
        mPlayerScoreText.SetScoreTextStyle(reached: false);
        var user = GetModel<IUserModel>().UserData.playerInfo;
        AssetManager.Instance.PlayerCustomAvatar(user.avatar, picture => PlayerAvatar.Portrait.Sprite = picture);
    }

    public void CountTo(int total)
    {
        // The style depends on the final total, not the number shown: with a target of 100 and a
        // total of 120, the label turns gold as the count starts. Meeting the target exactly is
        // enough.
        mPlayerScoreText.SetScoreTextStyle(total >= _target);
        _numberTween?.Kill();
        // If a count to 50 is cut off at 37, a new total of 80 counts from 37 to 80.
        _numberTween = Tween.Value(_shownScore, total, CountSeconds, ShowScore);
    }

    /// <summary>Counts the total down to nothing, and the target to the next stage's.</summary>
    public Tween SwitchTo(int target)
    {
        _numberTween?.Kill();
        mPlayerScoreText.SetScoreTextStyle(reached: false);
        // Arguments are evaluated from left to right, so the second tween takes the old _target as
        // its start before the assignment replaces it: from 100 to 150, say.
        return Tween.Sequence()
            .Join(Tween.Value(_shownScore, 0, SwitchSeconds, ShowScore))
            .Join(Tween.Value(_target, _target = target, SwitchSeconds, ShowTarget));
    }

    protected override void OnDisable() => _numberTween?.Kill();

    protected override Node Layout() => Well(Surfaces.Round).Size(TableSizes.Width, TableSizes.HeaderHeight).Add(
        Slab(Tone.Blue, Surfaces.Round, 7).Fill(7, 6, 350, 13).Add(
            PlayerAvatar.Pin(Align.Left, 6, 2),
            _level.Pin(Align.Left, 136),
            mPlayerScoreText.Pin(Align.Right, -44)),
        Picture(Icons.Flag, 100).Anchored(Align.Right, -270),
        LightText("TARGET", 28).Anchored(Align.Right, -125, 36),
        mTargetScoreText.Anchored(Align.Right, -125, -16));

    /// <summary>
    /// Rounds, stores and prints in one step: 36.6 is kept and shown as 37.
    /// </summary>
    private void ShowScore(float score) => mPlayerScoreText.Text = $"{_shownScore = (int)MathF.Round(score)}";

    /// <summary>
    /// Only draws the number; unlike ShowScore it leaves the field alone, so _target never holds a
    /// value from the middle of a count.
    /// </summary>
    private void ShowTarget(float target) => mTargetScoreText.Text = $"{(int)MathF.Round(target)}";
}

/// <summary>The two looks of a stage's total.</summary>
internal static class StageScoreStyle
{
    /// <summary>A total that has reached its target is lettered as the target is.</summary>
    public static void SetScoreTextStyle(this Label score, bool reached)
    {
        // A label is made just to copy its colour and edge, which keeps the total in step with
        // those two letterings if they change.
        var model = reached ? GoldText("") : Headline("", on: Tone.Blue);
        (score.Color, score.Edge) = (model.Color, model.Edge);
    }
}
