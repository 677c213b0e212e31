/*
 * Runs the league's screen from opening to leaving. OnOpen settles how many points are pending and
 * pays rewards still waiting in the record; OnShow needs that number, sets the track below the
 * week's score and counts up to it, paying a rung if one is due. When the opening tween ends, a
 * routine keeps the clock going and resets the track once the week has run out. The score-tween
 * flag and the click blocker are shared by these steps to hold off Play, Back and the reset.
 */
namespace Brovani.SideGames;

public sealed class UIBowlingPanelData : UIPanelData
{
    /// <summary>The score of the game that has just been played, which the week's score already holds.</summary>
    public int NewGameScore { get; init; }
}

/// <summary>The league's screen: the week's ladder with its count-up and rewards, the time left, and the way to the table.</summary>
public sealed partial class UIBowlingPanel : UIPanel<UIBowlingPanelData>
{
    private const float PointsPerSecond = 100, CountUpDelay = .2f, RewardDelay = .15f;

    /// <summary>
    /// True during a count-up or a payout: Play returns early on it, and the countdown waits for it
    /// before it resets the track.
    /// </summary>
    private bool _isInScoreTween;
    private int _pendingScore;
    private Routine? _countdown;

    private static IBowlingSystem League => GetSystem<IBowlingSystem>();
    private static IBowlingModel Model => GetModel<IBowlingModel>();

    public static void OpenFromHome(int newGameScore = 0)
    {
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        UIHelper.PlayBlackPanel<UIBowlingPanel>(new UIBowlingPanelData { NewGameScore = newGameScore });
    }

    public override void Back()
    {
        if (!UIRoot.CanClickByBlockRaycast() || ClickBlocker.Node.ActiveSelf) return;
        StopRoutine(_countdown);
        UIHelper.PlayBlack(() =>
        {
            HideSelf();
            TypeEventSystem.Global.Send(new CallHome(Visible: true));
        });
    }

    protected override void OnOpen()
    {
        // The table reports one game both ways; the record's copy is for a player who quit before seeing it.
        _pendingScore = Math.Max(Data.NewGameScore, Model.Data.lastScore);
        if (Model.Data.waitRewards is []) return;
        _isInScoreTween = true;
        HandOut([.. Model.Data.waitRewards], then: () =>
        {
            // OnShow may have started a count-up while this payout was open. If the blocker is
            // still on, the flag stays set and input is not handed back here; the count-up does
            // both when it ends.
            _isInScoreTween = ClickBlocker.Node.ActiveSelf;
            if (!_isInScoreTween) UIRoot.CallBlockRaycast(true, this);
        });
    }

    protected override void OnShow()
    {
        Model.Data.redDotShowing = false;
        // The week's score already holds the pending points, so the count starts below it: a score
        // of 340 with 120 pending runs from 220 to 340. The start never drops below zero.
        int score = League.QueryBowlingScore(), start = Math.Max(score - _pendingScore, 0);
        Track.Reset(start);
        if (_pendingScore > 0) CountUp(start, score);
        TimeLeft.Show(SecondsLeft);
    }

    protected override void OnInTweenEnd()
    {
        StopRoutine(_countdown);
        _countdown = StartRoutine(BowlingTimeDetection());
        if (GetModel<IUserModel>().UserData.specialNovice.bowlingNoviceData.noviceGuide) StartGuide();
    }

    protected override void OnDisable()
    {
        _isInScoreTween = false;
        ClickBlocker.Node.SetActive(false);
        GuideMask.Hide();
    }

    private void HandOut(RewardData[] rewards, Action then) => UICommonRewardPanel.Pay(new UICommonRewardPanelData
    {
        RewardDatas = rewards,
        CanDouble = false,
        CanClaim = false,
        RewardLogic = _ => League.ClaimRewards(),
        OnClose = () =>
        {
            Track.ShowDone();
            then();
        },
    });

    private void CountUp(int start, int target)
    {
        Block(true);
        // The rewards are saved before the animation starts, because OnOpen pays what waits in the
        // record if the player leaves before the payout.
        if (League.TryRewards(out var rewards, out int rung)) Model.SaveWaitRewards(rewards);
        // Without this, the next OnOpen would take the same points as pending and count them up
        // again.
        League.ClearLastScore();
        // The duration grows with the gain: 50 points take half a second, 200 take two.
        Tween.Value(start, target, (target - start) / PointsPerSecond, score => Track.ShowScore((int)score))
            .Eased(Ease.OutSine).Delayed(CountUpDelay).Then(() =>
            {
                if (rewards is null) Block(false);
                else Tween.Sequence().Append(Track.Items[rung].RewardTween()).Wait(RewardDelay)
                    .Then(() => HandOut(rewards, () => Block(false)));
            });
    }

    /// <summary>
    /// Sets three locks together: the flag stops Play and the track's reset, the blocker stops Back
    /// and catches touches, and the raycast call blocks input under this panel's name.
    /// </summary>
    private void Block(bool blocked)
    {
        _isInScoreTween = blocked;
        ClickBlocker.Node.SetActive(blocked);
        UIRoot.CallBlockRaycast(canClick: !blocked, this);
    }

    private void StartGuide()
    {
        string[] lines = GameManager.Instance.config.guide.bowlingContents;
        ClickBlocker.Node.SetActive(true);
        // The opening comes first, so that the bubble, which rests by what it speaks of, keeps clear of it.
        TypeEventSystem.Global.Send(new ShowGuideBubble(lines[0], GuidePositionType.Base, About: GuideMask.ShowTitleHole()));
        AddComponent<UIOneTouchEvent>().Subscribe(() =>
        {
            ClickBlocker.Node.SetActive(false);
            TypeEventSystem.Global.Send(new ShowGuideBubble(lines[1], GuidePositionType.Base, About: GuideMask.ShowPlayHole()));
        });
    }

    private static long SecondsLeft => Model.Data.bowlingEndTimestamp - GetUtility<ITimeUtility>().GetCurrentTimestamp();

    private IEnumerator BowlingTimeDetection()
    {
        while (true)
        {
            // Zero still counts as time left, so the clock shows 2, 1, 0 and the loop ends once
            // the end time has passed.
            for (long left; (left = SecondsLeft) >= 0;)
            {
                TimeLeft.Show(left);
                yield return Constant.WaitOne;
            }
            TimeLeft.Show(0);
            yield return Wait.While(() => _isInScoreTween);
            // The clock starts to run again only when this has moved the end time on, as the inner
            // loop reads it afresh.
            League.CorrectionThemeID();
            Track.Reset(League.QueryBowlingScore());
        }
    }

    private void Play()
    {
        if (_isInScoreTween) return;
        if (GuideMask.Node.ActiveSelf) UIGuidePanel.Dismiss();
        HideSelf();
        GetModel<IBowlingGameModel>().InitializeData(GetSystem<IRollDiceSystem>());
        PanelHub.OpenPanel<UIBowlingGamePanel>(UILevel.Game);
    }
}
