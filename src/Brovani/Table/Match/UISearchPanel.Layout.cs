/*
 * Builds the search screen and switches it between its searching and found looks. Layout creates
 * the nodes, and with them the reel, the magnifier and the CANCEL button, which are null until it
 * has run. Spread then fits the heights to the screen. ShowSearching has to put back what
 * ShowFound changed, since the same nodes serve one search after another.
 */
namespace Brovani.Table;

public partial class UISearchPanel
{
    private const float ShortestSearch = 1, LongestSearch = 2.2f, StayDelay = .8f;
    private const float FaceSize = 300, FrameRim = 18, SeatX = 265, TitleY = 600, CancelY = -600, ClockY = -390, SeatsY = 20;
    /// <summary>
    /// Both the number of strips and the number of pictures they wrap around in Face; the two must
    /// agree for the reel to close into a loop.
    /// </summary>
    private const int ReelFaces = 9;

    /// <summary>What the rival's name slot says until someone is found.</summary>
    public const string NamePlaceholder = "? ? ?";

    // Where other players blip on the radar while it looks: in the room above and below the seats.
    private static readonly Vector2[] Blips = [new(-380, 440), new(390, 420), new(-410, -380), new(410, -400), new(-130, 480)];

    private readonly PortraitFrame PlayerAvatar = AvatarFrame(FaceSize + 2 * FrameRim);
    /// <summary>
    /// At 310 it is a little larger than the 300 window, whose clip trims it.
    /// </summary>
    private readonly Image OpponentAvatar = new Image().Size(FaceSize + 10);
    private readonly Label PlayerNameText = Headline("", 54, Tone.Blue, 360).Plain();
    private readonly Label OpponentText = Headline("", 54, Tone.Coral, 360).Plain();
    private readonly Label _title = Headline("", 84);
    private readonly InfoPill _clock = Chip("00:00", Icons.Clock, height: 72);
    private readonly Label _ready = GoldText("GET READY!", 72);
    private readonly UIParticleSystem _foundBurst = Effects.Burst(700);
    private readonly ScaleTween _cancelTween = new();
    private readonly FadeGroup _blips = new();
    /// <summary>
    /// Runs forever once started, so it is kept here for ShowFound to kill.
    /// </summary>
    private Tween? _placeholderPulse;

    private UIAvatarReel OpponentAvatarReel = null!;
    private UICircularControllable Magnifier = null!;
    private SlabButton CancelButton = null!;
    private Node _opponentFrame = null!;

    protected override Node Layout()
    {
        Node[] strips = [.. Enumerable.Range(0, ReelFaces).Select(Strip)];
        OpponentAvatarReel = new UIAvatarReel(strips, OpponentAvatar);
        // A radius of 150 on a 300 square makes the window a circle. The reel sits on that same
        // node and moves the strips inside it.
        _opponentFrame = Slab(Tone.Ivory, Surfaces.Round, 13, gloss: false).Size(FaceSize + 2 * FrameRim).Add(
            Group(Group(strips), OpponentAvatar).Size(FaceSize).With(new Clip { Radius = FaceSize / 2 }, OpponentAvatarReel));

        // The orbit's centre is placed in the same group as the magnifier, so both share one set
        // of coordinates.
        var orbit = new Node().At(SeatX + 96, 10);
        Magnifier = new UICircularControllable(orbit, radius: 40) { Duration = 1.2f };
        return Group(
            Backdrop().With(new FadeTween()),
            Radar().At(0, SeatsY).With(new CanvasGroupFadeTween()),
            Group(Blips.Select(Blip)).With(_blips, new CanvasGroupFadeTween()),
            _title.At(0, TitleY).With(new DialogTween()),
            Group(
                Seat(Tone.Blue, PlayerAvatar, PlayerNameText).At(-SeatX, 0),
                Seat(Tone.Coral, _opponentFrame, OpponentText).At(SeatX, 0),
                Pill(Tone.Night.Lip).Size(150).Add(GoldText("VS", 76)),
                _foundBurst.At(SeatX, 70),
                orbit,
                Picture(Icons.Magnifier, 190).With(Magnifier),
                _clock.At(0, ClockY)).At(0, SeatsY).With(new DialogTween()),
            _ready.Inactive(),
            CancelButton = Button("CANCEL", Tone.Indigo, OnClickCancel).Size(440, 140).At(0, CancelY).With(_cancelTween));
    }

    private static Image Seat(Tone tone, Node portrait, Label name) => Slab(tone, 60, 16).Size(450, 580).Add(
        portrait.At(0, 70),
        Pill(tone.Lip.WithAlpha(.55f)).Size(398, 96).At(0, -200).Add(name));

    /// <summary>
    /// Three faces of 300 make a strip of 900, and the reel takes a third of that as its step. Once
    /// strip 4 has moved down 300 its upper face, 5, fills the window; strip 5 takes over at the
    /// middle with the same face, so the change is not seen.
    /// </summary>
    private static Node Strip(int index) => Group(Face(index + 1).At(0, FaceSize), Face(index), Face(index - 1).At(0, -FaceSize))
        .Size(FaceSize, 3 * FaceSize);

    /// <summary>
    /// Adding ReelFaces before the remainder keeps it from going negative: index -1 gives image_9,
    /// 0 gives image_1, and 9 wraps to image_1 again.
    /// </summary>
    private static Image Face(int index) =>
        Picture(BuiltInResources.Load<Sprite>($"Texture/Avatar/image_{(index + ReelFaces) % ReelFaces + 1}"), FaceSize);

    /// <summary>A player's face that shows for a moment on the radar, as if the search passed it by.</summary>
    private static UISkeletonPlayer Blip(Vector2 place, int index)
    {
        const float seconds = 3.6f, size = 120;
        // The offset of 11 keeps these apart from the reel's image_1 to image_9: the five blips
        // use image_11 to image_15.
        var face = AvatarFrame(size, BuiltInResources.Load<Sprite>($"Texture/Avatar/image_{index % ReelFaces + 11}"));
        // The face is gone after 1.6 s, and the rest of the 3.6 s is a pause before the loop
        // repeats.
        var blip = Group(face).At(place.X, place.Y).Animated(new Animation("blip")
            .Scale(face, (0, .4), (.35, 1, Ease.OutBack), (1.3, 1), (1.6, .4, Ease.InQuad))
            .Fade(face, (0, 0), (.3, .85), (1.3, .85), (1.6, 0)).Lasting(seconds));
        blip.Skeleton.Set("blip", loop: true, startTime: index * seconds / Blips.Length * 5 % seconds);
        return blip;
    }

    /// <summary>Rings that spread from behind the two seats.</summary>
    private static Node Radar()
    {
        const int rings = 3;
        const float seconds = 2.7f;
        var radar = Group(Halo(Tone.Violet.Top.WithAlpha(.6f), 1500));
        for (int i = 0; i < rings; i++)
        {
            var ring = new Image(Surfaces.Outline(0x58FFFFFF, Surfaces.Round, 5)).Size(900);
            var pulse = Group(ring).Animated(
                new Animation("pulse").Scale(ring, (0, .5), (seconds, 1.8, Ease.Linear)).Fade(ring, (0, 0), (.4, 1), (seconds, 0)));
            // Start times of 0, .9 and 1.8 s spread the three rings evenly over the 2.7 s loop, so
            // one follows another without a gap.
            pulse.Skeleton.Set("pulse", loop: true, startTime: i * seconds / rings);
            radar.Add(pulse);
        }
        return radar;
    }

    /// <summary>
    /// A longer screen moves the title and CANCEL apart, so that the seats are not an island in its middle. GET READY! takes
    /// CANCEL's place once the search can no longer be cancelled, so that the found state leaves no empty band below.
    /// </summary>
    private void Spread()
    {
        // With a stretch of 1.2 the title goes to 720 and CANCEL to -720.
        float stretch = AdjustConstBase.Stretch(Screen.Height / Screen.Width);
        _title.At(0, TitleY * stretch);
        CancelButton.At(0, CancelY * stretch);
        _ready.At(0, CancelY * stretch);
    }

    private void ShowSearching()
    {
        _title.Text = "Finding an opponent";
        OpponentText.Text = NamePlaceholder;
        // ShowFound shrinks the magnifier and the clock to 0 and fades the blips out, so a new
        // search must restore them.
        Magnifier.Scaled(1);
        (_blips.Alpha, _clock.Node.Scale) = (1, Vector2.One);
        _ready.Node.SetActive(false);
        // A panel cancelled while searching never reached ShowFound, so its old pulse may still be
        // running on the same label.
        _placeholderPulse?.Kill();
        _placeholderPulse = OpponentText.TweenAlpha(.45f, .6f).From(1).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    private void ShowFound()
    {
        _title.Text = "Opponent found!";
        _placeholderPulse?.Kill();
        // The pulse can be killed anywhere between .45 and 1, which would leave the name half
        // faded.
        OpponentText.Alpha = 1;
        Magnifier.TweenScale(0, .2f).Eased(Ease.InBack);
        _clock.Node.TweenScale(0, .2f).Eased(Ease.InBack);
        _ready.Node.SetActive(true);
        // Waits as long as CANCEL takes to leave, since both use the same place.
        _ready.TweenScale(1, .3f).From(0).Eased(Ease.OutBack).Delayed(_cancelTween.OutDuration);
        _blips.TweenAlpha(0, .3f);
        _opponentFrame.TweenScale(1.16f, .3f).From(1).Eased(Ease.ThereAndBack);
        _foundBurst.Play();
        AudioManager.Instance.PlaySound(ResRef.Instance.sparkSound);
    }
}
