namespace Brovani.Table;

public partial class UIMatchPanel
{
    private const float SplitDelay = .4f, StayDuration = 1.6f, OpenGameDelay = .15f;
    private const float Slant = 9, BandY = 330, OffStage = 1900, DieSide = 190, Growth = .3f;

    private readonly PortraitFrame PlayerAvatar = AvatarFrame(330), OpponentAvatar = AvatarFrame(330);
    private readonly Label PlayerNameText = Headline("", 72, Tone.Blue, 480).Plain();
    private readonly Label OpponentNameText = Headline("", 72, Tone.Coral, 480).Plain();
    private readonly UIMoveControllable LeftPlayer = Slide(Direction.Right), RightPlayer = Slide(Direction.Left);
    private readonly UIScaleControllable PlayerDice = new(), OpponentDice = new(), VS = new() { InDuration = .4f };
    private readonly UIParticleSystem MatchEffect = Effects.Burst(1200);

    private UISkeletonPlayer MatchSkeleton = null!;

    protected override Node Layout()
    {
        var bolt = new Image(Sprite.Art("match/lightning").Turned(new Vector2(1500, 188), Slant)).Inactive();
        var clash = new Animation("clash").Show(bolt, SplitDelay).Scale(bolt, (SplitDelay, 0, 1), (SplitDelay + .15, 1, 1));
        MatchSkeleton = Group(
            bolt,
            Duellist(clash, Tone.Blue, face: 6, side: 1).With(PlayerDice),
            Duellist(clash, Tone.Coral, face: 5, side: -1).With(OpponentDice)).Animated(clash);

        return Group(
            Backdrop(),
            Effects.Rays(2300, Tone.Violet.Top),
            // On a long screen the whole duel grows, so that its banners still fill the height around the clash.
            Group(
                Band(Tone.Blue, PlayerNameText, side: 1).With(LeftPlayer),
                Band(Tone.Coral, OpponentNameText, side: -1).With(RightPlayer),
                Seat(PlayerAvatar, side: 1),
                Seat(OpponentAvatar, side: -1),
                MatchSkeleton,
                Group(Effects.Glow(760), GoldText("VS", 270).Rotated(Slant)).With(VS),
                MatchEffect).With(new AdjustConstScale { share = Growth })).With(new CanvasGroupFadeTween { OutDuration = .25f });
    }

    private static UIMoveControllable Slide(Direction direction) =>
        new() { Direction = direction, Distance = OffStage, InEase = Ease.OutCubic };

    /// <summary>A slanted banner that waits beside the screen; side 1 is the upper one, which comes from the left.</summary>
    private static Node Band(Tone tone, Label name, int side) => Group(
        new Image(Surfaces.Slab(tone, 60, 18).Turned(new Vector2(1900, 520), Slant)),
        Halo(0x90FFFFFF, 620).At(side * -290, side * -30),
        name.At(side * 190, side * 150)).At(side * -OffStage, side * BandY);

    /// <summary>
    /// A portrait waits where its banner lands rather than riding in on it, so that it can grow while the banner slides
    /// in under it: no edge of the screen cuts it, and no banner shows without its face.
    /// </summary>
    private static Node Seat(Node portrait, int side) => portrait.At(side * -290, side * (BandY - 30));

    /// <summary>A die that charges at the other one, and bounces back onto its player's banner.</summary>
    private static Node Duellist(Animation clip, Tone tone, int face, int side)
    {
        const double hit = SplitDelay, rest = hit + .55;
        var place = new Vector2(side * 310, side * (BandY - 30));
        var die = new Die(DieMaterial.Plain(Color.White, tone.Bottom)).Size(DieSide);
        var axis = Vector3.Normalize(new Vector3(side, -1, .3f));
        var holder = Group(die).At(place.X, place.Y);
        var touch = side * new Vector2(.5f * DieSide, .25f * DieSide) - place;
        clip.Move(holder, (0, side * 90, side * 60), (hit, touch.X, touch.Y, Ease.InBack), (rest, 0, 0, Ease.OutCubic))
            .Drive(Spin, (0, 2), (hit, 1, Ease.InQuad), (rest + .2, 0, Ease.OutCubic));
        Spin(0);
        return holder;

        void Spin(float turns) => die.Orientation = Quaternion.CreateFromAxisAngle(axis, turns * MathF.Tau) * DieFaces.Posing(face);
    }
}
