namespace Brovani.SideGames;

// A picture of several parts is wider than the board's window: the player can drag the strip to look along all of it, and
// it slides back to where it rested when let go. The pips under it tell how many parts there are and which is in play.
public partial class PuzzleShowing : IDragHandler
{
    private const float ReturnSeconds = .35f, PipY = -PartSide / 2 - 52;

    private readonly Image[] _pips = [.. Enumerable.Range(0, JigsawConfigData.MostParts).Select(_ => Pill(Color.White).Size(76, 26))];
    private int _partCount = 1;
    private float _restX, _grabbedX, _grabbedAt;

    bool IDragHandler.WantsDrag(PointerEvent pointer) => _partCount > 1;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        widthContainer.KillTweens();
        (_grabbedX, _grabbedAt) = (widthContainer.AnchoredPosition.X, Node.ToLocal(pointer.Position).X);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        widthContainer.At(Math.Clamp(_grabbedX + Node.ToLocal(pointer.Position).X - _grabbedAt, PositionOf(_partCount - 1), PositionOf(0)), 0);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => widthContainer.TweenAnchoredX(_restX, ReturnSeconds).Eased(Ease.OutCubic);

    private Node Pips() => Row(18, _pips).At(0, PipY);

    /// <summary>Won parts are green, the one in play gold, the rest faint; a picture of one part has none.</summary>
    private void ShowPips(int partIndex, bool complete)
    {
        foreach (var (i, pip) in _pips.Index())
        {
            pip.Node.SetActive(_partCount > 1 && i < _partCount);
            pip.Color = i < partIndex || i == partIndex && complete ? Tone.Green.Top : i == partIndex ? Tone.Gold.Top : 0x50FFFFFF;
        }
    }

    private void Rest(float x)
    {
        _restX = x;
        widthContainer.At(x, 0);
    }
}
