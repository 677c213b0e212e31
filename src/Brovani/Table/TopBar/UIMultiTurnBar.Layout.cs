/*
 * Builds the match bar: a sliding slab lies beneath two mirrored halves, one for each player. The
 * clips defined here are played by name from the other half of the class, which also drives the
 * parts in each side's Turns.
 */
namespace Brovani.Table;

public sealed partial class UIMultiTurnBar
{
    private const string ToLeft = "l", LeftIdle = "l_idle", ToRight = "r", RightIdle = "r_idle";
    private const float SideWidth = 462, SideX = 272, SwingSeconds = .4f;

    private readonly Side[] _sides = [new(Align.Left), new(Align.Right)];
    private UISkeletonSystem _boardSkeleton = null!;

    protected override Node Layout()
    {
        // Coral lies inside the blue slab, so it travels along, and fading it in or out is all
        // that recolours the slab.
        Node coral = Slab(Tone.Coral, Surfaces.Round, 7).Fill().With(new FadeGroup { Alpha = 0 });
        Node slab = Slab(Tone.Blue, Surfaces.Round, 7).Size(SideWidth, 117).At(-SideX, 3).Add(coral);
        _boardSkeleton = Group(slab).AnimatedSystem(
            Swing(ToLeft, 1, 0, SwingSeconds), Swing(LeftIdle, 0, 0, 0), Swing(ToRight, 0, 1, SwingSeconds), Swing(RightIdle, 1, 1, 0));

        _sides[1].With(new OpponentPortrait(_sides[1].Avatar.Portrait));
        return Well(Surfaces.Round).Fill().Add(GoldText("VS", 42), _boardSkeleton, _sides[0].At(-SideX, 3), _sides[1].At(SideX, 3));

        // Offsets count from the slab's place at -272: a swing to 1 moves it by 2 * 272 = 544, to
        // 272 under the right side. The idle clips last 0 seconds and hold an end position.
        Animation Swing(string name, int from, int to, float seconds) => new Animation(name)
            .MoveX(slab, (0, from * 2 * SideX), (seconds, to * 2 * SideX, Ease.InOutCubic))
            .Fade(coral, (0, from), (seconds, to));
    }

    /// <summary>One player's half, which pales and shrinks its picture while the other plays.</summary>
    private sealed class Side(Align edge) : Component
    {
        public PortraitFrame Avatar { get; } = AvatarFrame(106);
        public Label Name { get; } = Headline("", 32, maxWidth: 320).Plain();
        public Label Score { get; } = Headline("0", 66, maxWidth: 290);

        /// <summary>
        /// Layout attaches these by index: the first to the picture, the other two to labels, which
        /// the colour blend requires on its node.
        /// </summary>
        public List<UITurn> Turns { get; } =
            [new TurnBarAvatar(), new UITurnTextColor(Palette.Lilac), new UITurnTextColor(Palette.Lilac)];

        protected override Node Layout()
        {
            // Mirrors the offsets, so 59 becomes -59 on the right side.
            float inwards = edge == Align.Left ? 1 : -1;
            return Group(
                    Avatar.Anchored(edge, 59 * inwards, 2).With(Turns[0]),
                    Name.At(48 * inwards, 35).With(Turns[1]),
                    Score.At(48 * inwards, -16).With(Turns[2]))
                .Size(SideWidth, 117);
        }
    }
}
