/*
 * Shows the journey on the home panel in one of two looks, chosen on enabling by whether it is
 * unlocked. When it is, a routine corrects the week, then refreshes the level and countdown, over
 * and over. The corrections made on enabling, in the routine and on a tap all feed one flag, which
 * Open hands to the journey panel and then clears.
 */
namespace Brovani.Events;

/// <summary>The journey's tile on the home screen: the games that unlock it, or the player's level and the week's time left.</summary>
public sealed class UIJourneyBoard(UIHomePanel homePanel) : UIComponent, IGuidedTile
{
    private readonly FeatureTile _btn = WideTile("Journey", Icons.Flag, Tone.Teal);
    private readonly InfoPill mLevelGroup = Chip("", color: Tone.Teal.Lip, height: 48);

    // The week is mostly corrected long before the tap on which the map should announce it.
    private bool _weekChanged;

    public bool CanSweep { get; private set; }

    public UISkeletonPlayer Sweep { get; } = Effects.Sweep(cornerRadius: 50);

    private static IJourneySystem Journey => GetSystem<IJourneySystem>();
    private static JourneyData Data => GetModel<IJourneyModel>().Data;
    private static UserData User => GetModel<IUserModel>().UserData;

    /// <summary>
    /// Keeps the lock and CanSweep opposite, and stops a sweep that is already running when the
    /// tile turns grey.
    /// </summary>
    public void SetGray(bool isGray)
    {
        (_btn.Locked, CanSweep) = (isGray, !isGray);
        if (isGray) Sweep.Stop();
    }

    public void ShowFinger() => _btn.Finger(homePanel, false, .5f);

    protected override Node Layout() => _btn.Carrying(mLevelGroup.Anchored(Align.BottomLeft, 104, 36), Sweep).OnClick(Open);

    protected override void OnEnable()
    {
        CorrectWeek();
        SetGray(!Data.unlocked);
        mLevelGroup.Node.SetActive(Data.unlocked);
        if (Data.unlocked) StartRoutine(TimeCheck());
        else _btn.SetStatus($"{Journey.GetLockCount()} to unlock");

        // The guide flag is read only when the delayed call runs, one frame after enabling.
        ActionHub.DelayFrame(1, () =>
        {
            if (User.specialNovice.journeyNoviceData.noviceGuide)
                TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.Journey));
        }).Start(this);
    }

    protected override void OnDisable() => CanSweep = false;

    private IEnumerator TimeCheck()
    {
        var time = GetUtility<ITimeUtility>();
        while (true)
        {
            // Comes before the reads below, so that the level and the end time are taken after any
            // change of week.
            CorrectWeek();
            Journey.QueryJourneyProgress(out var level);
            ShowLevel(level);
            var left = GenericTimeMethod.SecondsLeft(Data.journeyEndTimestamp - time.GetCurrentTimestamp());
            _btn.SetStatus(left);
            yield return Constant.WaitOne;
        }
    }

    private void ShowLevel(int level)
    {
        // The prefix takes 3 of the 16 characters, and the 13 left hold any int. The level counts
        // from 0: level 4 is written as "Lv:5", with a length of 1 and a slice of 4.
        Span<char> text = stackalloc char[16];
        "Lv:".CopyTo(text);
        if ((level + 1).TryFormat(text[3..], out int length)) mLevelGroup.Label.SetText(text[..(3 + length)]);
    }

    private void CorrectWeek()
    {
        var oldId = Data.journeyId;
        Journey.CorrectionThemeID();
        // Or-ing keeps an earlier change: if one pass moves the id and the next finds it unmoved,
        // the flag stays true until Open clears it.
        _weekChanged |= Data.journeyId != oldId;
    }

    private void Open()
    {
        if (!Data.unlocked)
        {
            UILockTipsPanel.Explain<TextJourneyLocked>("JOURNEY", GameManager.Instance.textContent.commonLock);
            return;
        }

        CorrectWeek();
        var guide = User.specialNovice.journeyNoviceData;
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        UIHelper.PlayBlackPanel<UIJourneyPanel>(
            new UIJourneyPanelData { NewThemeTips = _weekChanged || guide.noviceGuide }, uiLevel: UILevel.Generic);
        // Cleared only after the panel's data has been built from both flags; earlier,
        // NewThemeTips would come out false.
        _weekChanged = guide.noviceGuide = false;
    }
}
