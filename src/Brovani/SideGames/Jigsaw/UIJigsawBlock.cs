/*
 * Keeps the puzzle tile in step with the shared jigsaw state and sends a click to the board, the
 * gallery or an explanation. Enabling the tile, or a state change while it is active, runs
 * LaunchTimeCheck, which redraws it and starts the routine that the state calls for. When a
 * cooldown runs out, its routine writes Unlocked into that state, and the listener set up in
 * OnCreate starts the cycle again.
 */
namespace Brovani.SideGames;

/// <summary>The jigsaw's tile on the home screen. Its countdown is what ends a cooldown.</summary>
public sealed partial class UIJigsawBlock(UIHomePanel homePanel) : UIElement, IGuidedTile
{
    private const float FingerAngle = 180, FingerDelay = .5f;
    private static readonly Wait NetworkRetry = Wait.Seconds(2);

    private static IJigsawSystem Jigsaw => GetSystem<IJigsawSystem>();
    private static JigsawData Record => GetModel<IJigsawModel>().Data;
    private static ITimeUtility Clock => GetUtility<ITimeUtility>();

    /// <summary>Rounded away from the ends, so that it reads 0 and 100 only when it is.</summary>
    public static int Percent(int won, int total) => 2 * won < total ? (100 * won + total - 1) / total : 100 * won / total;

    public void ShowFinger() => Tile.Finger(homePanel, FingerAngle, FingerDelay);

    public void HideHome() => TypeEventSystem.Global.Send(new CallHome(Visible: false));

    protected override void OnCreate()
    {
        Jigsaw.State.Register(_ =>
        {
            // An inactive tile can skip the change, as OnEnable runs the same check later. For an
            // active one the old routines go first, or a countdown for the former state would run
            // on beside the new one.
            if (!IsActiveAndEnabled) return;
            StopAllRoutines();
            LaunchTimeCheck();
        }).UnRegisterWhenObjectDestroyed(this);
        TypeEventSystem.Global.Register<OnSettlement>(e =>
        {
            // The one settlement ignored is a MiniGame one short of the last stage.
            if (e is not { Mode: SpecialGameMode.MiniGame, TheLastStage: false }) RefreshBehaviour();
        }).UnRegisterWhenObjectDestroyed(this);
    }

    protected override void OnEnable()
    {
        LaunchTimeCheck();
        ActionHub.NextFrame(AskForGuide).Start(this);
    }

    protected override void OnDisable() => Tile.RemoveFinger();

    private static void AskForGuide()
    {
        var guide = GetModel<IUserModel>().UserData.specialNovice.puzzleNoviceData;
        if (guide.noviceGuide && GetSystem<INoviceSystem>().JigsawNoviceStep.Value == 0)
            TypeEventSystem.Global.Send(new DiscoverNewGuideTask(NoviceTaskType.JigsawPuzzle));
    }

    private void RefreshBehaviour()
    {
        var state = Jigsaw.State.Value;
        var nothingLeft = Jigsaw.ValidateAllCompleted();
        ShowState(state, nothingLeft);
        // A waiting reward lights the dot even when nothing is left; Unlocked needs a picture
        // still to do.
        Tile.Dot.SetActive(state == JigsawState.WaitReward || state == JigsawState.Unlocked && !nothingLeft);
        if (state is JigsawState.InJigsaw or JigsawState.WaitReward)
            ShowProgress(Jigsaw.GetCompletedPieceCount(), Jigsaw.GetTotalPieceCount());
    }

    private void LaunchTimeCheck()
    {
        RefreshBehaviour();
        if (Jigsaw.State.Value == JigsawState.Cooldown) StartRoutine(CooldownTimeCheck());
        if (Jigsaw.State.Value is not (JigsawState.InJigsaw or JigsawState.WaitReward)) return;

        // CheckTime takes a start and a length, so a start of 1000 and an end of 4600 are passed
        // as 1000 and 3600.
        var start = Record.jigsawStartTimestamp;
        StartRoutine(Clock.CheckTime(start, Jigsaw.GetEndTimestamp() - start, handle: null, () =>
        {
            RefreshBehaviour();
            // Must follow the refresh, which turns the dot off while the state is still InJigsaw.
            Tile.Dot.SetActive(true);
        }));
    }

    private IEnumerator CooldownTimeCheck()
    {
        // During a cooldown this timestamp lies ahead and marks its end. If it is 100, a clock at
        // 97 leaves 3, at 100 the loop still takes a turn with 0, and at 101 it ends.
        while (Record.jigsawStartTimestamp - Clock.GetCurrentTimestamp() is >= 0 and var left)
        {
            // With nothing left, the "Complete" written by ShowState has to stay.
            if (!Jigsaw.ValidateAllCompleted()) Tile.SetStatus(GenericTimeMethod.SecondsLeft(left));
            yield return Constant.WaitOne;
        }

        while (!GameManager.Instance.GetNet()) yield return NetworkRetry;
        // Has to be the last step: the state listener stops all routines, this one included.
        Jigsaw.State.Value = JigsawState.Unlocked;
    }

    private void OnClick()
    {
        // The order of the tests decides. Offline, every state but Locked ends at the network
        // error. A completed collection then opens the gallery even from Locked, unless a reward
        // waits. InJigsaw reaches the last branch only when ValidInProgress is false, and a state
        // that matches nothing does nothing.
        var state = Jigsaw.State.Value;
        if (state != JigsawState.Locked && !GameManager.Instance.GetNet()) SimpleEvent.ShowNetworkError.Trigger();
        else if (Jigsaw.ValidateAllCompleted() && state != JigsawState.WaitReward) OpenGallery(UIJigsawPostcardsPanelData.BackToHome);
        else if (state == JigsawState.Locked) ExplainLock();
        else if (state == JigsawState.Cooldown) OpenGallery(UIJigsawPostcardsPanelData.BackToHome, UILevel.Generic);
        else if (state == JigsawState.Unlocked || Jigsaw.ValidInProgress()) OpenBoard();
        else if (state == JigsawState.InJigsaw) EndExpiredEvent();
    }

    private static void ExplainLock() => UILockTipsPanel.Explain<TextJigsawLocked>("PUZZLE", GameManager.Instance.textContent.commonLock);

    private void OpenBoard()
    {
        HideHome();
        UIJigsawPanel.Enter();
    }

    private void EndExpiredEvent()
    {
        Jigsaw.SetCoolDown();
        OpenGallery(UIJigsawPostcardsPanelData.EventOver);
    }

    private void OpenGallery(UIJigsawPostcardsPanelData data, UILevel level = UILevel.Common)
    {
        HideHome();
        UIJigsawPostcardsPanel.Enter(data, level);
    }
}
