/*
 * Draws the road from one level to the next as a pale piece under a gold one, and links the steps
 * of a journey along it. A JourneyPathItemEvent for its index fills the gold; then the next level
 * is selected and a JourneyLevelItemEvent carries the callback on.
 */
namespace Brovani.Events;

/// <summary>The road from a level to the next, which turns to gold once it has been travelled.</summary>
public sealed class JourneyPathItem(int stop) : ViewController
{
    private const float FillDelay = .2f, FillSeconds = .5f;

    private readonly Image bg = JourneyRoad.Piece(stop, new Tone(0xFFFFF6E2, 0xFFF0DBB2, 0xFFA97C44), dots: 0xFFD9B984);
    private readonly Image progress = JourneyRoad.Piece(stop, Tone.Gold, dots: Color.White);
    private int _index;

    /// <summary>
    /// False for the last level: with 20 levels, index 19 gives 20 &lt; 20.
    /// </summary>
    private bool LeadsOn => _index + 1 < GameManager.Instance.config.journey.levelCount;

    public void Refresh(int idx, int levelIndex)
    {
        _index = idx;
        bg.Node.SetActive(LeadsOn && idx >= levelIndex);
        // The road out of levelIndex itself starts empty, ready for DoFillTween.
        progress.FillAmount = LeadsOn && idx < levelIndex ? 1 : 0;
    }

    public Tween DoFillTween(Action? callback) =>
        progress.TweenFill(1, FillSeconds).From(0).Delayed(FillDelay).Eased(Ease.OutSine).Then(() =>
        {
            if (!LeadsOn) return;
            JourneyLevelItem.ClickItem(_index + 1, isAnimation: true, isClick: false);
            TypeEventSystem.Global.Send(new JourneyLevelItemEvent(_index, _index + 1, callback));
        });

    protected override Node Layout()
    {
        progress.FillMode = FillMode.FromBottom;
        return Group(bg, progress);
    }

    protected override void OnEnable() => TypeEventSystem.Global.Register<JourneyPathItemEvent>(way =>
    {
        if (way.Index == _index) DoFillTween(way.Callback);
    }).UnRegisterWhenDisabled(this);
}
