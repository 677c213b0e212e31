/*
 * Builds the fixed parts of the mini game table, into whose _cardRoom the cards are dealt later,
 * and the slide that swaps two cards.
 */
namespace Brovani.Events;

public partial class UIMiniGamePanel
{
    private const float TrackHeight = 170, SlideSeconds = .5f;
    private static readonly Wait SlidePause = Wait.Seconds(.1f);

    private readonly StageScoreBar _scoreBar = new();
    private readonly StageTrack _track = new();
    private readonly Node _cardRoom = new();
    private StageCard _card = null!;

    /// <summary>
    /// Half of both widths: a panel of 1000 and a table of 800 give 900, where their edges just
    /// meet.
    /// </summary>
    private float OffStageX => (Node.Width + TableSizes.Width) / 2;

    protected override Node Layout()
    {
        var board = Group(_track.Anchored(Align.Top, 0, -96), _cardRoom.Fill(top: TrackHeight));
        var table = TableLayout(SpecialGameMode.MiniGame, Backdrop(Tone.Teal), _scoreBar, board);
        Toolbar.BackRequested += AskToQuit;
        Toolbar.SkipBtn.Clicked += SkipRest;
        return table;
    }

    /// <summary>
    /// Needs _card to be the new card already and StageIndex to be raised, so that StageIndex - 1
    /// is the stage just finished.
    /// </summary>
    private Timeline SlideToNextStage(StageCard finished) => Tween.Sequence(this)
        .Join(finished.TweenAnchoredX(-OffStageX, SlideSeconds).Eased(Ease.OutSine))
        .Join(_card.TweenAnchoredX(0, SlideSeconds).Eased(Ease.OutSine))
        .Join(_track.Advance(Data.StageIndex - 1))
        .Join(_scoreBar.SwitchTo(Stage.targetScore));
}
