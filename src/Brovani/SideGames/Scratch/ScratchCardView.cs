namespace Brovani.SideGames;

/// <summary>One card: nine cells under a cover, and the movements by which it comes and goes.</summary>
public sealed class ScratchCardView(Tone tone, Action onClose) : Component
{
    public const int CellCount = 9;
    public const float CellSize = 232;

    // The card rests low enough for the ribbon above it to stay clear of a map's header.
    public const float RestY = 45;
    private const float CoverSize = 780, CoverY = -70, OffstageX = 1400;
    private const float TurnDelay = .0333f, SettleSeconds = .26666f;

    /// <summary>How far above <see cref="RestY"/> it rests, and how large, on a screen with room to spare.</summary>
    public (float Lift, float Scale) Stance
    {
        get;
        set
        {
            field = value;
            this.Scaled(value.Scale).Node.AnchoredPosition = Node.AnchoredPosition with { Y = RestY + value.Lift };
        }
    } = (0, 1);

    public ScratchRewardItem[] Cells { get; } = [.. Enumerable.Range(0, CellCount).Select(_ => new ScratchRewardItem())];

    public ScratchCardController Cover { get; } =
        new(Sprite.Art("scratch/cover")) { brushTex = Surfaces.Flat(Color.White), brushSize = 210 };

    /// <summary>Swings in from the left.</summary>
    public Timeline Enter()
    {
        this.At(-OffstageX, RestY + Stance.Lift).Rotated(-18.614f);
        return Tween.Sequence(this)
            .Wait(TurnDelay)
            .Append(this.TweenRotation(1.261f, .3f).Eased(Ease.InOutSine))
            .Join(this.TweenAnchoredX(0, SettleSeconds).Eased(Ease.OutSine))
            .Append(this.TweenRotation(0, SettleSeconds).Eased(Ease.InOutSine));
    }

    /// <summary>Swings out to the right.</summary>
    public Timeline Leave() => Tween.Sequence(this)
        .Wait(TurnDelay)
        .Append(this.TweenRotation(-7.515f, .2f))
        .Append(this.TweenRotation(0, SettleSeconds).Eased(Ease.InOutSine))
        .Insert(TurnDelay, this.TweenAnchoredX(OffstageX, .3f).Eased(Ease.InQuad));

    protected override Node Layout() => Slab(tone, 64, 18).Blocking().Size(900, 1060).Add(
        new Image(Surfaces.Outline(0x70FFFFFF, 46, 5)).Fill(20),
        Picture(Icons.CoinsPile, 150).At(-325, 432).Rotated(8),
        Picture(Icons.DiceFew, 140).At(310, 426).Rotated(-8),
        GoldText("MATCH 3", 92).At(0, 446),
        Headline("Three alike win the prize!", 34, tone).At(0, 372),
        Pill(tone.Lip, 46).Size(CoverSize + 16).At(0, CoverY),
        new Image(Surfaces.Paper(40, lip: 0)).Size(CoverSize - 2).At(0, CoverY),
        Grid(3, new Vector2(CellSize), new Vector2(20), Cells).At(0, CoverY),
        Cover.Size(CoverSize).At(0, CoverY),
        CloseCross(onClose).Anchored(Align.TopRight, -10, -6));
}
