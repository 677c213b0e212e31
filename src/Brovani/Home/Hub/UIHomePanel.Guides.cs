/*
 * Queues the guides that are due and shows them one at a time over the home screen.
 * DiscoverNewGuideTask events fill the list through Enqueue, and TryNextGuide takes the first
 * entry and either points at a tile through a dark mask or opens a notice bubble. Both ways pass
 * through BeginGuide, which raises MaskVariable, and ShowMask follows that value. A guide ends in
 * PrepareNextGuide, which frees the screen for the next one.
 */
namespace Brovani.Home;

// The queue of guides, which point the player at one new feature at a time.
public partial class UIHomePanel
{
    private readonly List<NoviceTaskType> _guideList = [];
    private bool _inTweenEnd, _inGuide;
    private IUnRegister? _noticeBack;

    /// <summary>True while a guide holds the screen.</summary>
    public BindableProperty<bool> MaskVariable { get; } = new(false);

    private static SessionSystemData SessionFlags => User.specialNovice.sessionSystemData;

    private static PiggyBankNoviceData PiggyBankFlags => User.specialNovice.piggyBankNoviceData;

    private static GuideConfiguration GuideTexts => GameManager.Instance.config.guide;

    public void PrepareNextGuide()
    {
        _inGuide = false;
        TryNextGuide();
    }

    private void ListenForGuides()
    {
        // Cleared silently before subscribing, so that a value left from an earlier visit isn't
        // shown; the registration below then runs ShowMask with false.
        MaskVariable.SetValueWithoutEvent(false);
        MaskVariable.RegisterWithInitValue(ShowMask).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<DiscoverNewGuideTask>(Enqueue).UnRegisterWhenDisabled(this);
        SimpleEvent.OnBackNetPanel.Register(SkipGuide).UnRegisterWhenDisabled(this);

        // Sent only after Enqueue is registered above, since this panel is itself the receiver.
        if (SessionFlags is { firstChangeNoviceGuide: GuideFlag.Due } or { firstWaitRewardNoviceGuide: GuideFlag.Due })
            TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.SessionGift));
        if (PiggyBankFlags is { firstReachMinValueNoviceGuide: GuideFlag.Due } or { firstReachMaxValueNoviceGuide: GuideFlag.Due })
            TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.PiggyBank));
    }

    // Guides that were not shown are sent again by their tiles next time.
    private void DropGuides()
    {
        _inTweenEnd = _inGuide = false;
        _guideList.Clear();
        // Hides the mask without touching MaskVariable, which ListenForGuides resets on the next
        // visit.
        ShowMask(false);
    }

    private void ShowMask(bool shown)
    {
        GuideMask.SetActive(shown);
        // The die can't be turned while a guide holds the screen.
        diceRoller.controllable = !shown;
        TypeEventSystem.Global.Send(new HomeGuideChanged(shown, Dark: shown && RealMask.Node.ActiveSelf));
    }

    private void Enqueue(DiscoverNewGuideTask guide)
    {
        // Offline, the guide of a feature that needs the network leads nowhere, so once a launch is enough.
        if (_guideList.Contains(guide.TaskID) || (WasShownSinceLaunch(guide.TaskID) && !GameManager.Instance.GetNet())) return;
        _guideList.Add(guide.TaskID);
        // Otherwise the guide waits in the list, until the running one ends or CallGuide is
        // called.
        if (!_inGuide && _inTweenEnd) CallGuide();
    }

    /// <summary>
    /// Journey, SessionGift and PiggyBank have no such mark, so being offline never keeps them out
    /// of the queue.
    /// </summary>
    private static bool WasShownSinceLaunch(NoviceTaskType guide) => guide switch
    {
        NoviceTaskType.Leaderboard => Constant.NoviceLeaderboardShowed,
        NoviceTaskType.JigsawPuzzle => Constant.NovicePuzzleShowed,
        NoviceTaskType.Championship => Constant.NoviceChampionshipShowed,
        _ => false,
    };

    private void CallGuide()
    {
        // Sorts by the enum's order, so a list of PiggyBank, Journey shows Journey first.
        _guideList.Sort();
        TryNextGuide();
    }

    private void TryNextGuide()
    {
        // With an empty list _inGuide stays false, so the next guide to arrive can start at once.
        if (_guideList is not [var guide, ..]) return;
        _guideList.RemoveAt(0);
        switch (guide)
        {
            case NoviceTaskType.Journey:
                PointAt(JourneyBoard, JourneyMaskForBest);
                break;
            case NoviceTaskType.Leaderboard:
                PointAt(LeaderboardBoard, LeaderboardMaskForBest);
                Constant.NoviceLeaderboardShowed = true;
                break;
            case NoviceTaskType.JigsawPuzzle:
                PointAt(JigsawBlock, JigsawMask);
                Constant.NovicePuzzleShowed = true;
                break;
            case NoviceTaskType.Championship:
                PointAt(ChampionshipBoard, ChampionshipMaskForBest);
                Constant.NoviceChampionshipShowed = true;
                break;
            case NoviceTaskType.SessionGift:
                ShowSessionGuide();
                break;
            case NoviceTaskType.PiggyBank:
                ShowPiggyBankNotice();
                break;
        }
    }

    private void PointAt(IGuidedTile tile, UIImageScreenSizeChange hole)
    {
        BeginGuide(dark: true);
        RealMask.OpenOnto(hole);
        tile.ShowFinger();
    }

    private void ShowSessionGuide()
    {
        var flags = SessionFlags;
        // The waiting reward takes precedence. If both flags are due, text 1 is shown and both are
        // marked as shown; if only the change is due, text 0 is shown and the reward's flag is
        // left for later.
        bool isFull = flags.firstWaitRewardNoviceGuide == GuideFlag.Due;
        if (!isFull && flags.firstChangeNoviceGuide != GuideFlag.Due) return;

        flags.firstChangeNoviceGuide = GuideFlag.Shown;
        if (isFull) flags.firstWaitRewardNoviceGuide = GuideFlag.Shown;
        SessionMask.SetHoles(new Hole(SessionBlock.Node, Padding: 14, Radius: 50));
        SessionBlock.ShowFinger();
        SessionBlock.AddGuideClick(DismissNotice);
        ShowNotice(GuideTexts.sessionNotifyContents[isFull ? 1 : 0], GuidePositionType.Base);
    }

    private void ShowPiggyBankNotice()
    {
        var flags = PiggyBankFlags;
        // Here the lower mark comes first, unlike in the session guide. If both flags are due,
        // text 0 is shown and the maximum stays due for another notice; text 1 appears only when
        // the minimum is not due.
        bool isFull = flags.firstReachMinValueNoviceGuide != GuideFlag.Due;
        if (isFull && flags.firstReachMaxValueNoviceGuide != GuideFlag.Due) return;

        flags.firstReachMinValueNoviceGuide = GuideFlag.Shown;
        if (isFull) flags.firstReachMaxValueNoviceGuide = GuideFlag.Shown;
        SessionMask.SetHoles();
        ShowNotice(GuideTexts.piggyBankNotifyContents[isFull ? 1 : 0], GuidePositionType.Novice);
    }

    private void ShowNotice(string text, GuidePositionType position)
    {
        BeginGuide(dark: false);
        // Kept so that DismissNotice can end it with the notice; otherwise a later back press
        // would dismiss again.
        _noticeBack = SimpleEvent.OnGuideBack.Register(DismissNotice).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Send(new ShowGuideBubble(text, position, OnCloseCallBack: EndGuide));
    }

    private void BeginGuide(bool dark)
    {
        _inGuide = true;
        RealMask.Node.SetActive(dark);
        SessionClickRange.Node.SetActive(!dark);
        // Must come last: the change runs ShowMask, which reads whether RealMask is active to
        // report the screen as dark or not.
        MaskVariable.Value = true;
    }

    // The queue moves on once the bubble has gone.
    private void DismissNotice()
    {
        // Null when a guide without a notice is skipped, as PointAt registers nothing.
        _noticeBack?.UnRegister();
        _noticeBack = null;
        UIGuidePanel.Dismiss();
        SessionBlock.RemoveFinger();
        MaskVariable.Value = false;
    }

    /// <summary>
    /// Moves the queue on by itself, because a guide that only points at a tile has no bubble whose
    /// closing would call EndGuide.
    /// </summary>
    private void SkipGuide()
    {
        DismissNotice();
        PrepareNextGuide();
    }

    private void EndGuide()
    {
        MaskVariable.Value = false;
        PrepareNextGuide();
    }
}
