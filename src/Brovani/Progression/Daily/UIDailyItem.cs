/*
 * Draws one day card of the login week and reports a tap only while the day can be recovered.
 * Setup fills in everything that depends on the day and its reward, then hands the claimed and
 * recoverable state to ShowState. Stamp goes through ShowState too, but animates the check mark
 * and calls back when it has landed, so the owner can pay afterwards.
 */
namespace Brovani.Progression;

/// <summary>One day of the login week. A day that has passed unclaimed offers a video.</summary>
public sealed class UIDailyItem(Action onRecover) : Component
{
    private const float CheckTargetScale = 2.5f, CheckDuration = .25f, ExpiredAlpha = .5f;

    private readonly Button _tap = new Button().OnClick(onRecover).With(new UIButtonClickSound());
    private readonly Image _card = new(), _band = new(), _checkMask = Picture(Icons.Check, 116);
    private readonly Label _title = Headline("", 36), _countText = Headline("", 48);
    private readonly UIRewardManyIcon _rewardIcon = new();
    private readonly FadeGroup _alphaGroup = new();
    private readonly UIParticleSystem _lightEffect = Effects.Sparkles(240, 200);
    private readonly InfoPill _recover = Chip("RECOVER", Icons.Video, Tone.Blue.Bottom);

    /// <param name="cycleDay">The day of the login cycle, from 1.</param>
    public void Setup(int cycleDay, RewardData reward, bool claimed, bool today, bool expired)
    {
        bool isSkin = reward.rewardType == RewardType.Skin;
        // Today wins over a skin: a skin due today is gold, and violet on other days.
        var tone = today ? Tone.Gold : isSkin ? Tone.Violet : Tone.Blue;
        _card.Sprite = Surfaces.Slab(today || isSkin ? tone : Tone.Ivory, 34, 9, gloss: false);
        _band.Sprite = Surfaces.Flat(today || isSkin ? tone.Lip.WithAlpha(.75f) : tone.Bottom, 26);
        _title.Lettered(tone).Text = today ? "TODAY" : $"DAY {cycleDay}";
        _rewardIcon.SetReward(reward);
        // A skin moves 220 to the left to make room for its name on the right. That fits the
        // 890-wide last card, but not a 278-wide grid cell, whose half width is only 139.
        _rewardIcon.At(isSkin ? -220 : 0, isSkin ? -30 : -12);
        _countText.Lettered(today ? Tone.Gold : Tone.Night).Text = isSkin ? RewardSlot.SkinName(reward.id) : $"+{reward.count}";
        _countText.Anchored(Align.Bottom, isSkin ? 110 : 0, isSkin ? 96 : 40);
        _lightEffect.Node.SetActive(today && !claimed);
        // A claimed day is never recoverable, even after it has passed.
        ShowState(claimed, recoverable: expired && !claimed);
    }

    /// <summary>Shows the day as claimed and slams its check mark down.</summary>
    public void Stamp(Action then)
    {
        ShowState(claimed: true, recoverable: false);
        // A tween still running on the mask would compete with the new one for its scale, so it is
        // ended before the scale jumps to 2.5.
        _checkMask.Node.KillTweens();
        _checkMask.Scaled(CheckTargetScale).TweenScale(1, CheckDuration).Eased(Ease.InSine).Then(then);
    }

    protected override Node Layout() => _tap.With(_card).Add(
        Group(
            _band.Height(52).Pin(Align.Top, 0, -10).FillWidth(10).Add(_title),
            _rewardIcon,
            _countText.OneLine(440)).Fill().With(_alphaGroup),
        _lightEffect,
        _recover.Anchored(Align.Center, 0, -16),
        _checkMask.At(0, -14).Raised());

    private void ShowState(bool claimed, bool recoverable)
    {
        _rewardIcon.SetMaskActiveStatus(claimed);
        _checkMask.Node.SetActive(claimed);
        _recover.Node.SetActive(recoverable);
        _alphaGroup.Alpha = recoverable ? ExpiredAlpha : 1;
        // The whole card is the button, so this alone keeps claimed, current and coming days from
        // starting a video.
        _tap.Interactable = recoverable;
    }
}
