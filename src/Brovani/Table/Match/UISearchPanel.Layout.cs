namespace Brovani.Table;

public partial class UISearchPanel
{
    private const float ShortestSearch = 1, LongestSearch = 2.2f, StayDelay = .8f;
    private const float FaceSize = 300, FrameRim = 18, SeatX = 265, TitleY = 600, CancelY = -560;
    private const int ReelFaces = 9;

    private readonly PortraitFrame PlayerAvatar = AvatarFrame(FaceSize + 2 * FrameRim);
    private readonly Image OpponentAvatar = new Image().Size(FaceSize + 10);
    private readonly Label PlayerNameText = Headline("", 54, Tone.Blue, 360).Plain();
    private readonly Label OpponentText = Headline("", 54, Tone.Coral, 360).Plain();
    private readonly Label _title = Headline("", 84);
    private readonly UIParticleSystem _foundBurst = Effects.Burst(700);
    private readonly ScaleTween _cancelTween = new();

    private UIAvatarReel OpponentAvatarReel = null!;
    private UICircularControllable Magnifier = null!;
    private SlabButton CancelButton = null!;
    private Node _opponentFrame = null!;

    protected override Node Layout()
    {
        Node[] strips = [.. Enumerable.Range(0, ReelFaces).Select(Strip)];
        OpponentAvatarReel = new UIAvatarReel(strips, OpponentAvatar);
        _opponentFrame = Slab(Tone.Ivory, Surfaces.Round, 13, gloss: false).Size(FaceSize + 2 * FrameRim).Add(
            Group(Group(strips), OpponentAvatar).Size(FaceSize).With(new Clip { Radius = FaceSize / 2 }, OpponentAvatarReel));

        var orbit = new Node().At(SeatX + 96, 10);
        Magnifier = new UICircularControllable(orbit, radius: 40) { Duration = 1.2f };
        return Group(
            Backdrop().With(new FadeTween()),
            Radar().At(0, 60).With(new CanvasGroupFadeTween()),
            _title.At(0, TitleY).With(new DialogTween()),
            Group(
                Seat(Tone.Blue, PlayerAvatar, PlayerNameText).At(-SeatX, 0),
                Seat(Tone.Coral, _opponentFrame, OpponentText).At(SeatX, 0),
                Pill(Tone.Night.Lip).Size(150).Add(GoldText("VS", 76)),
                _foundBurst.At(SeatX, 70),
                orbit,
                Picture(Icons.Magnifier, 190).With(Magnifier)).At(0, 60).With(new DialogTween()),
            CancelButton = Button("CANCEL", Tone.Indigo, OnClickCancel).Size(440, 140).At(0, CancelY).With(_cancelTween));
    }

    private static Image Seat(Tone tone, Node portrait, Label name) => Slab(tone, 60, 16).Size(450, 580).Add(
        portrait.At(0, 70),
        Pill(tone.Lip.WithAlpha(.55f)).Size(398, 96).At(0, -200).Add(name));

    private static Node Strip(int index) => Group(Face(index + 1).At(0, FaceSize), Face(index), Face(index - 1).At(0, -FaceSize))
        .Size(FaceSize, 3 * FaceSize);

    private static Image Face(int index) =>
        Picture(BuiltInResources.Load<Sprite>($"Texture/Avatar/image_{(index + ReelFaces) % ReelFaces + 1}"), FaceSize);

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
            pulse.Skeleton.Set("pulse", loop: true, startTime: i * seconds / rings);
            radar.Add(pulse);
        }
        return radar;
    }

    /// <summary>A longer screen moves the title and CANCEL apart, so that the seats are not an island in its middle.</summary>
    private void Spread()
    {
        float stretch = AdjustConstBase.Stretch(Screen.Height / Screen.Width);
        _title.At(0, TitleY * stretch);
        CancelButton.At(0, CancelY * stretch);
    }

    private void ShowSearching()
    {
        _title.Text = "Finding an opponent";
        Magnifier.Scaled(1);
    }

    private void ShowFound()
    {
        _title.Text = "Opponent found!";
        Magnifier.TweenScale(0, .2f).Eased(Ease.InBack);
        _opponentFrame.TweenScale(1.16f, .3f).From(1).Eased(Ease.ThereAndBack);
        _foundBurst.Play();
        AudioManager.Instance.PlaySound(ResRef.Instance.sparkSound);
    }
}
