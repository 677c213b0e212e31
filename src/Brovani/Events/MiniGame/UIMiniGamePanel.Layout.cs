namespace Brovani.Events;

partial class UIMiniGamePanel
{
    const float TrackHeight = 170, SlideSeconds = .5f;
    static readonly Wait SlidePause = Wait.Seconds(.1f);

    readonly StageScoreBar _scoreBar = new();
    readonly StageTrack _track = new();
    readonly Node _cardRoom = new();
    StageCard _card = null!;

    float OffStageX => (Node.Width + TableSizes.Width) / 2;

    protected override Node Layout()
    {
        var board = Group(_track.Anchored(Align.Top, 0, -96), _cardRoom.Fill(top: TrackHeight));
        var table = TableLayout(SpecialGameMode.MiniGame, Backdrop(Tone.Teal), _scoreBar, board);
        Toolbar.BackRequested += AskToQuit;
        Toolbar.SkipBtn.Clicked += SkipRest;
        return table;
    }

    Timeline SlideToNextStage(StageCard finished) => Tween.Sequence(this)
        .Join(finished.TweenAnchoredX(-OffStageX, SlideSeconds).Eased(Ease.OutSine))
        .Join(_card.TweenAnchoredX(0, SlideSeconds).Eased(Ease.OutSine))
        .Join(_track.Advance(Data.StageIndex - 1))
        .Join(_scoreBar.SwitchTo(Stage.targetScore));
}
