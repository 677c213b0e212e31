namespace Brovani.SideGames;

// The round of the board: start card, a game for each piece, the part's chest, the next part.
public partial class UIJigsawPanel
{
    private static PuzzleNoviceData Guide => User.specialNovice.puzzleNoviceData;

    private void StartGuide()
    {
        _guideSteps ??= GuideStep.Register(step =>
        {
            if (step == UIJigsawGuideMask.PlayStep) PlayButton.Finger(this, reverse: false, FingerDelay);
        });

        // A guide that was broken off is not taken up again.
        if (GuideStep.Value != 0) Guide.noviceGuide = false;
        GuideMask.Node.SetActive(Guide.noviceGuide);
        AdvanceGuide(from: 0);
    }

    private static bool AdvanceGuide(int from)
    {
        var due = Guide.noviceGuide && GuideStep.Value == from;
        if (due) GuideStep.Value++;
        return due;
    }

    private void Play()
    {
        AdvanceGuide(from: UIJigsawGuideMask.PlayStep);
        Record.needClickPart = false;
        UIRoot.DisableBlockRaycast(this);
        SwapStartCardForPieces().Finally(() => UIRoot.EnableBlockRaycast(this));
    }

    private void NextPart()
    {
        Record.needClickPart = false;
        ShowGoButton();
        ShowNextPiece();
        PuzzleShowing.MoveToNextPart(Jigsaw.GetPartIndex());
        SendPictures();
    }

    private void Go()
    {
        if (currentPartCompleted.Value || Jigsaw.NeedClaimReward()) return;

        content.SetActive(false);
        StopRoutine(_countdown);
        if (AdvanceGuide(from: UIJigsawGuideMask.GoStep))
        {
            UIGuidePanel.Dismiss();
            GuideMask.Hide();
        }

        int part = Jigsaw.GetPartIndex(), piece = Jigsaw.GetPlayPieceIndex(out var target);
        if (Constant.Debug && PuzzleCheater.JigsawPlayPiece) WinWithoutGame(part, piece);
        else StartGame(part, piece, target);
    }

    private static void WinWithoutGame(int part, int piece)
    {
        Jigsaw.CompleteAPiece(part, piece);
        SimpleEvent.OnCloseGame.Trigger();
        TypeEventSystem.Global.Send(new JigsawPieceCompleteEvent(part, piece, Completed: true));
    }

    private static void StartGame(int part, int piece, int target)
    {
        GetModel<IGameModel>().InitializeArchive(GameModeType.Solo, ArchiveType.None, User.analyzingData, GetSystem<IRollDiceSystem>());
        GameManager.Instance.Category = GameCategory.Puzzle;
        Analytics.Instance.EventOfJigsawEnter();
        GameManager.Instance.Timer.Start(0);
        PanelHub.OpenPanel<UIGamePanel>(UILevel.Game, new UIGamePanelData
        {
            JigsawPieceCompleteEvent = new(part, piece),
            TargetScore = target,
            MultipleList = [.. Jigsaw.GetMultipleArray(part, piece)],
            UnlockMultipleCombination = Jigsaw.GetMultipleLockCombinationType(part, piece),
        });
    }

    private void AfterPiece()
    {
        ShowNextPiece();
        if (!Jigsaw.NeedClaimReward()) return;

        var part = Jigsaw.GetPartIndex();
        UIRoot.DisableBlockRaycast(this);
        (canBack, GoButton.Interactable, currentPartCompleted.Value) = (false, false, true);

        // Input stays off until the reward is offered: the chest is part of the moment, which nothing may cut into.
        QuestionButton.Interactable = PostcardsButton.Interactable = false;
        PuzzleSweep.PlayNow("play");
        AudioManager.Instance.PlaySound(ResRef.Instance.bonusSound);
        Progress.Chests[part].PlayOpen(() =>
        {
            ShowCounters(true);
            ShowPartButton(part + 1);
            GoButton.Interactable = QuestionButton.Interactable = PostcardsButton.Interactable = true;
            UIRoot.EnableBlockRaycast(this);
            OfferReward();
        });
    }

    private void OfferReward()
    {
        IgnoreTopButton(false);
        PanelHub.OpenPanel<UIJigsawRewardPanel>(UILevel.PopUI, new UIJigsawRewardPanelData { PartIndex = Jigsaw.GetPartIndex() });
    }

    private void AfterClaim(JigsawRefreshPanelEvent e)
    {
        if (e.End)
        {
            LeaveForGallery(UIJigsawPostcardsPanelData.BackToHome);
            return;
        }

        (Record.needClickPart, currentPartCompleted.Value) = (true, false);
        ShowCounters(false);
        Progress.FillBarRefresh();
        IgnoreTopButton(true);
    }
}
