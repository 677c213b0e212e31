namespace Brovani.SideGames;

public partial class UIJigsawRewardPanel
{
    private const float PhotoSide = 400;

    private readonly UIEpicRaceReward CommonRewardBoard = new(170);
    private readonly Image _photo = new Image().Fill(14);
    private readonly Label _line = Body("");

    protected override Node Layout() => Dialog("WELL DONE!", onDismiss: null,
        Group(
            Effects.Sparkles(700, PhotoSide, Tone.Gold.Bottom),
            Slab(Tone.Ivory, 16, 8, gloss: false).Size(PhotoSide).Rotated(-4).Add(_photo)).Size(PhotoSide),
        _line,
        PaperWell().Size(780, 270).Add(CommonRewardBoard),
        Button("CLAIM", Tone.Green, Claim).Size(460, 140)).Toned(Tone.Coral);

    private void ShowPart(int partIndex)
    {
        var parts = Jigsaw.GetPartCount();
        var picture = ResRef.Instance.thumbnailAtlas.GetSprite(Jigsaw.GetJigsawSpriteName());
        _photo.Sprite = picture?.Region(new Rect((float)partIndex / parts, 0, 1f / parts, 1));
        _line.Text = partIndex + 1 < parts ? $"Part {partIndex + 1} of {parts} is complete!" : "The picture is complete!";
    }
}
