/*
 * Fills a card for one picture and opens the preview when a finished one is tapped. The gallery
 * hands the same card to other pictures, so Initialize sets the look afresh on each call, from the
 * config, the record and the jigsaw system. The asset loader is kept between calls and recycled
 * when the card is destroyed.
 */
namespace Brovani.SideGames;

/// <summary>One postcard of the gallery: a picture under the covers of its open pieces, with its name and progress.</summary>
public sealed partial class JigsawDisplay : ViewController
{
    private ResLoader? _resLoader;
    private Tween? _seq;
    private JigsawConfigData _picture = null!;

    private static IJigsawSystem Jigsaw => GetSystem<IJigsawSystem>();

    public void Initialize(int jigsawId)
    {
        var record = GetModel<IJigsawModel>().Data;
        _picture = GameManager.Instance.config.jigsaw.cfg[jigsawId];
        var highlighted = record.jigsawId;
        // In this state the flash marks the picture to come; with none left the id is -1 and no
        // card flashes.
        if (Jigsaw.State.Value == JigsawState.Unlocked) Jigsaw.GetNextJigsawID(highlighted, out highlighted);

        Flash(highlighted == jigsawId);
        SetPartCount(_picture.puzzleParts);
        AssetManager.Instance.LoadPuzzle(this, _resLoader ??= ResLoader.Allocate(), _picture.spriteName,
            (_, res) => Master.Sprite = (res?.Asset as SpriteAtlas)?.GetSprite(_picture.spriteName), thumbnail: true);
        Node.Name = NameText.Text = _picture.eventName;

        int won = 0, total = _picture.piecesInParts.Sum();
        foreach (var (part, pieces) in _picture.piecesInParts.Index())
        {
            // Setup comes first, because Specific does nothing while the grid is hidden.
            _covers[part].Setup(pieces);
            for (int piece = 0; piece < pieces; piece++)
            {
                var isWon = Jigsaw.ValidateSpecificCompleted(jigsawId, part, piece);
                _covers[part].Specific(piece, isWon);
                if (isWon) won++;
            }
        }

        var started = record.JigsawTargetScores.ContainsKey(jigsawId);
        Fill.Node.SetActive(started);
        // The cast keeps the division from dropping to 0: 9 of 18 gives .5.
        Fill.SetPercent((float)won / total);
        Fill.Caption.Text = $"{won} / {total}";
        btn.Interactable = won == total;
        _magnifier.Node.SetActive(won == total);
        ShowGrey(!started && highlighted != jigsawId);
    }

    protected override void OnDisable() => Flash(false);

    protected override void OnDestroy() => _resLoader?.Recycle2Cache();

    private void Preview() => PanelHub.OpenPanel<UIPuzzlePreviewPanel>(
        UILevel.PopUI, new UIPuzzlePreviewPanelData { SpriteName = _picture.spriteName, PartCount = _picture.puzzleParts });
}
