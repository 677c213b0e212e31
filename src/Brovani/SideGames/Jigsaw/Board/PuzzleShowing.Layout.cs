/*
 * Builds the board's window with the strip that slides behind it, and makes the tweens for both
 * moves. The strip holds the blurred picture, the sharp one clipped to the finished parts, and the
 * parts themselves, so they slide as one. SetPartCount sizes it, and PositionOf turns a part index
 * into the strip's x for Slide and for the drag limits. FlipTimeline only describes a won piece's
 * flight; its caller adds the clean-up.
 */
namespace Brovani.SideGames;

public partial class PuzzleShowing
{
    public const float PartSide = 840;

    private const float FrameWidth = 20, FlipScale = 1.2343f;
    private const float moveNextDuration = .6f, firstMoveDuration = .4f, secondMoveDuration = .3f, scaleDelay = .25f, lastDelay = .35f;
    /// <summary>
    /// Four quarter turns take .6 seconds after the .25 of scaleDelay, so the spin ends at .85. The
    /// sparkle follows at .95, while the piece is still settling, which lasts until 1.11.
    /// </summary>
    private const float QuarterTurn = .15f, SettleDuration = .13f, SparkleDelay = .1f;

    private readonly Image mainImage = new Image().Pin(Align.Left).FillHeight(), blurImage = new Image().Fill();
    /// <summary>
    /// Uncovers the sharp picture from the left, as wide as the finished parts. The picture inside
    /// keeps the full strip's width, so widening the clip reveals more without stretching it.
    /// </summary>
    private readonly Node finishedClip = Group().Pin(Align.Left).FillHeight().With(new Clip());
    private readonly Node widthContainer = Group().Height(PartSide).Pivoted(Align.Left);
    private readonly UISkeletonPlayer puzzleStar = Sparkle().Raised(2);

    /// <summary>Where the board's frame and its pips lie, with its middle at <paramref name="y"/>.</summary>
    public static Rect Bounds(float y)
    {
        // With y at 0, half is 440 and the bottom -502, which gives a rectangle 880 wide and 942
        // high.
        float half = PartSide / 2 + FrameWidth, bottom = y + PipY - 30;
        return new Rect(-half, bottom, 2 * half, y + half - bottom);
    }

    /// <summary>
    /// Made once for the largest picture; SetPartCount hides those the current one does not use.
    /// </summary>
    public PuzzlePart[] Parts { get; } = [.. Enumerable.Range(0, JigsawConfigData.MostParts).Select(part => new PuzzlePart(part))];

    // The frame stays put and the strip slides behind its window, so the board is one part wide on every screen.
    protected override Node Layout() => Group(
        Paper(30).Fill(-FrameWidth).Blocking(),
        Group(widthContainer.Add(blurImage, finishedClip.Add(mainImage)).Add(Parts)).Fill().With(new Clip()),
        Pips(),
        puzzleStar).Size(PartSide);

    /// <summary>
    /// The strip hangs by its left end from the window's middle, so it moves left by the parts
    /// before this one and half a part more: -420 for part 0, -1260 for part 1.
    /// </summary>
    private static float PositionOf(int partIndex) => -PartSide * (partIndex + .5f);

    private static UISkeletonPlayer Sparkle()
    {
        var burst = Effects.Burst(760);
        return Group(burst).Animated(new Animation("animation").Call(0, burst.Play).Lasting(1.2));
    }

    private void SetPartCount(int count)
    {
        _partCount = count;
        widthContainer.Width(count * PartSide);
        mainImage.Width(count * PartSide);
        foreach (var (i, part) in Parts.Index()) part.Node.SetActive(i < count);
    }

    private Tween Slide(int partIndex) => widthContainer.TweenAnchoredX(PositionOf(partIndex), moveNextDuration).Eased(Ease.InOutCubic);

    /// <summary>The piece flies to the middle, spins once and turns sharp while edge-on, sparkles, and drops back into its place.</summary>
    private Timeline FlipTimeline(PuzzlePiece piece) => Tween.Sequence(piece)
        .Wait(scaleDelay)
        .Append(piece.TweenScaleX(0, QuarterTurn).Eased(Ease.InSine).Then(piece.ShowNormal))
        .Append(piece.TweenScaleX(-1.2f, QuarterTurn).Eased(Ease.OutSine))
        .Append(piece.TweenScaleX(0, QuarterTurn).Eased(Ease.InSine))
        .Append(piece.TweenScaleX(FlipScale, QuarterTurn).Eased(Ease.OutSine))
        .Append(piece.TweenScale(.9f, SettleDuration))
        .Append(piece.TweenScale(1, SettleDuration))
        .Wait(lastDelay)
        .Append(piece.TweenAnchored(piece.Node.AnchoredPosition, secondMoveDuration).Eased(Ease.InCubic))
        .Call(() => AudioManager.Instance.PlaySound(ResRef.Instance.clickCardSound))
        .Insert(0, piece.TweenAnchored(new Vector2(PartSide, -PartSide) / 2, firstMoveDuration))
        .Insert(scaleDelay, piece.TweenScaleY(FlipScale, 2 * QuarterTurn))
        .CallAt(scaleDelay + 4 * QuarterTurn + SparkleDelay, () =>
        {
            AudioManager.Instance.PlaySound(ResRef.Instance.sparkSound);
            puzzleStar.PlayNow("animation", onComplete: puzzleStar.Stop);
        });
}
