/*
 * Moves the result screen from the seats, where the scores were counted, to its final state. Play
 * clears the seats and sets off the decorations; PlayRootAnimation then brings in the rewards and
 * the cards and reports back through its callback; PlayButtonsAnimation comes last and ends in
 * OnButtonsShown. The outcome and _nextSkin choose what takes part, so both must be settled before
 * this begins.
 */
namespace Brovani.Table;

// The show, from the final scores to the buttons. The layout is its start state.
public partial class UIMVPPanel
{
    private const string WithSkinClip = "win_js2", WithoutSkinClip = "win_js3", SessionShownEvent = "1";
    private const float StayDelay = .8f, FingerDelay = .5f;
    /// <summary>
    /// The decorations start at MoveSeconds - InAdvanceGap, .5 - .15 = .35 seconds, while the
    /// portrait is still on its way.
    /// </summary>
    private const float FadeSeconds = .22f, PopSeconds = .35f, MoveSeconds = .5f, InAdvanceGap = .15f;
    private const float CollectorsY = -80, AvatarTargetScale = .92f;

    /// <summary>Clears the stage and carries the player's portrait to its podium.</summary>
    private Timeline Play() => Tween.Sequence(this)
        .Join(PlayerMVPAvatar.PlayWinBorderAnimation(false))
        .Join(OpponentMVPAvatar.Fade.TweenAlpha(0, FadeSeconds).Then(() => OpponentMVPAvatar.Node.SetActive(false)))
        .Join(VS.TweenAlpha(0, FadeSeconds))
        .Join(PlayerMVPAvatar.GetHidePart().TweenAlpha(0, FadeSeconds))
        .Join(_collectors.TweenAnchoredY(CollectorsY - Screen.Insets.Top, PopSeconds).Eased(Ease.OutBack))
        .Join(PlayerMVPAvatar.TweenScale(AvatarTargetScale, MoveSeconds))
        .Join(PlayerMVPAvatar.TweenAnchored(_podium.AnchoredPosition, MoveSeconds).Eased(Ease.InOutCubic))
        .CallAt(MoveSeconds - InAdvanceGap, PlayDecorations)
        .Then(IsWin() ? Celebrate : null);

    private void PlayDecorations()
    {
        (IsWin() ? _winDecorations : _lostDecorations).Play();
        (IsWin() ? _crown : _cloud).Play();
        _ribbon.Node.SetActive(true);
        _ribbon.TweenScaleX(1, PopSeconds).From(0).Eased(Ease.OutBack);
        _scoreboard.Node.SetActive(true);
        // A solo game has no second entry, so this passes null and 0, and the null makes the
        // scoreboard show its single score.
        _scoreboard.Show(Data.Players[0], Data.Players.ElementAtOrDefault(1), Data.Scores[0], Data.Scores.ElementAtOrDefault(1));
        PlayProgressBarAppearAnimation(_scoreboardFade).Delayed(FadeSeconds);
    }

    private void Celebrate()
    {
        PlayerMVPAvatar.Sweep.Play();
        _confetti.Play();
        AudioManager.Instance.PlaySound(ResRef.Instance.tadaSound);
    }

    private void PlayRootAnimation(Action then)
    {
        // Has to follow the same test as SessionCard: without a next skin the clip moves the wide
        // card, which is also the one activated below.
        string clip = _nextSkin is null ? WithoutSkinClip : WithSkinClip;
        RewardPart.SetActive(IsWin());

        // The rewards grow in with their well, which never stands empty; they are paid once both the cards and they are in.
        int waiting = IsWin() ? 2 : 1;
        if (IsWin()) PropGroup.Play().Then(Arrived);
        SkinPart.Node.SetActive(_nextSkin is not null);
        SessionCard.Node.SetActive(true);
        PlayCircleBarAppearAnimation(SkinPart.Emblem).Delayed(FadeSeconds);
        PlayCircleBarAppearAnimation(SessionCard.Emblem).Delayed(PopSeconds);
        rootSkeleton.Play(clip);
        rootSkeleton.AddEventListener((_, name) =>
        {
            if (name == SessionShownEvent) AdvanceSessionBar();
        });
        rootSkeleton.AddListener(clip, () =>
        {
            rootSkeleton.Stop();
            Arrived();
        });

        // On a win both the rewards' growth and the end of the clip call this, in either order,
        // and the second call goes on; on a loss the clip's end is enough.
        void Arrived()
        {
            if (--waiting == 0) then();
        }
    }

    /// <summary>The cards rise one after another, the session's last.</summary>
    private Animation CardsClip(string name, params ProgressCard[] cards)
    {
        const double stagger = .1;
        var clip = new Animation(name).Scale(RewardPart, (0, .6), (PopSeconds, 1, Ease.OutBack)).Fade(RewardPart, (0, 0), (FadeSeconds, 1));
        foreach (var (i, card) in cards.Index())
        {
            double start = (i + 1) * stagger;
            clip.MoveY(card, (start, -160), (start + PopSeconds, 0, Ease.OutBack)).Fade(card, (start, 0), (start + FadeSeconds, 1));
        }
        // The last card starts at cards.Length * stagger, so the event falls where its fade ends:
        // .2 + .22 = .42 for two cards, .1 + .22 = .32 for one.
        return clip.Event(SessionShownEvent, cards.Length * stagger + FadeSeconds);
    }

    private void PlayButtonsAnimation() => Tween.Sequence(this)
        .Join(PlayMiddleAnimation(_buttons))
        .Join(PlayMiddleAnimation(_doubleOffer))
        .Then(OnButtonsShown);

    /// <summary>
    /// Without a From, the second run after a doubled payout starts at the alpha already reached,
    /// so the buttons do not blink.
    /// </summary>
    private static ValueTween<float> PlayMiddleAnimation(FadeGroup group) => group.TweenAlpha(1, FadeSeconds);

    private static Timeline PlayCircleBarAppearAnimation(Image image) => PopIn(image, image.TweenAlpha(1, FadeSeconds).From(0));

    private static Timeline PlayProgressBarAppearAnimation(FadeGroup group) => PopIn(group, PlayMiddleAnimation(group).From(0));

    private static Timeline PopIn(Node node, Tween fade) =>
        Tween.Sequence(node).Join(node.TweenScale(1, PopSeconds).From(0).Eased(Ease.OutBack)).Join(fade);
}
