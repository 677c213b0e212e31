/*
 * Drives the scripted first game one step at a time. BeginTutorial records how the controls take
 * taps and listens for OnNoviceGuideStep; EnterStep then stores the step and narrows the table to
 * what its task needs. TutorialCues.Advance is called by the awaited tap, the filled box, the
 * finger on the bonus, or the end of a roll or landing. The tap filter lives on the controls
 * themselves, so it has to be lifted again, by the PlayOn step or by SkipTutorial.
 */
namespace Brovani.Table;

// The tutorial: each step opens the table to one control, points at it, and goes on when it has been used.
public sealed partial class UIGamePanel
{
    private const int FirstSkippableStep = 9, LingeringStep = 5;
    private const float LingerSeconds = 1;

    /// <summary>
    /// Each control's TakesHits from before the first filter. The filter walks these keys only, so
    /// a control missing here is left as it is.
    /// </summary>
    private readonly Dictionary<Control, bool> _noviceButtonsState = [];
    private Tween? _pendingStep;

    public int TutorialStep { get; private set; } = TutorialScript.NotStarted;

    private TutorialTask TutorialTask => TutorialTasks.At(TutorialStep);

    /// <summary>Lets only these controls, and the tutorial's SKIP, take taps.</summary>
    public void ResetButtonFilter(params IReadOnlyCollection<Control> allowList)
    {
        // An empty allow list shuts everything but SKIP, which the steps that only wait rely on.
        foreach (var control in _noviceButtonsState.Keys) control.TakesHits = control == SkipGuideButton || allowList.Contains(control);
    }

    public void RemoveButtonFilter()
    {
        foreach (var (control, tookHits) in _noviceButtonsState) control.TakesHits = tookHits;
    }

    public void GuideScoreCardCallback(CombinationType combinationType)
    {
        var cell = GameArea.CellOf(combinationType);
        ResetButtonFilter(cell.Button);
        // Filling the cell is what advances this step, so no click handler is added to its button.
        cell.NoviceFillScoreCallback(TutorialCues.Advance, reverse: TutorialStep == TutorialScript.BubbleMovesStep);
    }

    protected override void OnRollEnded()
    {
        // Step 5 holds the result in view for one second, other waiting steps for none. The tween
        // is kept so that EndTutorial can stop it.
        if (TutorialTask == TutorialTask.AwaitRoll)
            _pendingStep = Tween.After(TutorialStep == LingeringStep ? LingerSeconds : 0, TutorialCues.Advance);
    }

    private void BeginTutorial()
    {
        Analytics.Instance.EventOfTutorialStart();
        SkipGuideButton.Interactable = false;
        // Inactive controls are included because later steps may show them. TryAdd keeps the first
        // value, so a second tutorial on this panel can't record a filtered state as the normal
        // one.
        foreach (var control in Content.GetComponentsInChildren<Control>(includeInactive: true))
            _noviceButtonsState.TryAdd(control, control.TakesHits);
        Listen<OnNoviceGuideStep>(guide => EnterStep(guide.Step));
        // The card darkens with the table, before the first step's bubble finds its place over it.
        GuideMask.Show();
        GuideMask.StartGuide();
    }

    private void EndTutorial()
    {
        // A lingering step may still be pending when the table is left, and must not advance the
        // guide afterwards.
        _pendingStep?.Kill();
        TutorialStep = TutorialScript.NotStarted;
    }

    private void EnterStep(int step)
    {
        TutorialStep = step;
        this.D($"tutorial step {step}");
        // SKIP passes the tap filter at every step, so this is what holds it back: off at step 8,
        // on from step 9.
        SkipGuideButton.Interactable = step >= FirstSkippableStep;

        switch (TutorialTask)
        {
            case TutorialTask.FirstRoll: AskForTap(ButtonHolder.FirstRollButton); break;
            case TutorialTask.Roll: AskForTap(ButtonHolder.RollButton); break;
            case TutorialTask.Play: AskForTap(ButtonHolder.PlayButton); break;
            case TutorialTask.Hold: ResetButtonFilter([.. GameBottomBar.Dice.Select(die => die.Button)]); break;
            case TutorialTask.PickBox: GuideScoreCardCallback(TutorialTasks.BoxAt(step)); break;
            // Nothing is tapped here: OnRollEnded or OnLastDieLanded moves the guide on.
            case TutorialTask.AwaitRoll or TutorialTask.AwaitLanding: ResetButtonFilter(); break;
            case TutorialTask.OpenHelp: AskForTap(GameArea.IconOf(CombinationType.LargeStraight).Button, reverse: false, delay: 0); break;
            case TutorialTask.CloseHelp:
                ResetButtonFilter(FullScreenMask.Button);
                FullScreenMask.Button.Finger(this, FullScreenMask.TapHint, TutorialCues.FingerDelay);
                FullScreenMask.Button.OnNextClick(TutorialCues.Advance);
                break;
            case TutorialTask.NoticeBonus:
                ResetButtonFilter();
                GameArea.BonusIcon.Finger(reverse: false, TutorialCues.Advance);
                break;
            case TutorialTask.PlayOn:
                RemoveButtonFilter();
                // RemoveButtonFilter restores TakesHits only, so Interactable is set separately.
                Toolbar.SettingBtn.Interactable = true;
                break;
        }
    }

    // The row of the card that a step speaks of, which the guide's shade leaves open.
    private Node? SpotOf(int step) => TutorialTasks.At(step) switch
    {
        TutorialTask.PickBox => GameArea.IconOf(TutorialTasks.BoxAt(step)).Node.Parent,
        // PLAY books the box just picked, which stays in sight.
        TutorialTask.Play => GameArea.IconOf(TutorialTasks.BoxAt(step - 1)).Node.Parent,
        TutorialTask.OpenHelp => GameArea.IconOf(CombinationType.LargeStraight).Node,
        TutorialTask.NoticeBonus => GameArea.BonusIcon.Node.Parent,
        _ => null,
    };

    /// <summary>
    /// Filter, pointer and click handler must all name the same button, or the step would wait for
    /// a tap that the filter blocks.
    /// </summary>
    private void AskForTap(Button button, bool reverse = true, float delay = TutorialCues.FingerDelay)
    {
        ResetButtonFilter(button);
        button.Point(reverse, delay);
        button.OnNextClick(TutorialCues.Advance);
    }

    private void SkipTutorial()
    {
        Analytics.Instance.EventOfTutorialSkip();
        User.novice = false;
        GetSystem<INoviceSystem>().GiveYouInitialProp();
        GetModel<ISessionModel>().SessionData.sessionState = SessionState.InProgress;
        SkipGuideButton.Interactable = false;
        this.RemoveAllFingers();
        // Lifted before closing, or the controls would still carry the tutorial's filter if this
        // panel were opened again.
        RemoveButtonFilter();
        CloseSelf();
        UIGuidePanel.Dismiss();

        var game = GetModel<IGameModel>();
        game.CleanSpecificArchiveData(ArchiveType.BotGame);
        game.CleanSpecificArchiveData(ArchiveType.SoloGame);
        // Comes after the novice flag, the initial prop and both archives have changed, so that
        // storage follows all of them.
        GameManager.Instance.TriggerStorage();
        PanelHub.OpenPanel<UISearchPanel>(UILevel.PopUI);
    }
}
