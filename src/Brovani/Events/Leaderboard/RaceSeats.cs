namespace Brovani.Events;

/// <summary>One rank on the race screen, and whoever holds it.</summary>
public abstract class RaceSeat : Component
{
    public abstract Label PlayerName { get; }

    public abstract Label Sessions { get; }

    public abstract PortraitFrame Avatar { get; }

    public abstract void MarkUser(bool isUser);
}

/// <summary>One of the first three ranks: a step of the podium, with its player on top and its prize on the front.</summary>
public sealed class PodiumSeat(int rank, float stepHeight, Action onBox) : RaceSeat
{
    private readonly Image _spotlight = Effects.Glow(400, Color.White);
    private readonly Image _plate = new();

    public override Label PlayerName { get; } = Headline("", 38, maxWidth: 280).Plain();

    public override Label Sessions { get; } = Headline("", 48, maxWidth: 110);

    public override PortraitFrame Avatar { get; } = AvatarFrame(rank == 1 ? 210 : 180, ring: rank == 1 ? Tone.Gold : null);

    public override void MarkUser(bool isUser)
    {
        _spotlight.Node.SetActive(isUser);
        _plate.Sprite = Surfaces.Slab(isUser ? Tone.Blue : Tone.Night, 34, 8, gloss: isUser);
    }

    // The node's place is the middle of the step's top.
    protected override Node Layout()
    {
        float size = Avatar.Node.Height, middle = 130 + size / 2;
        return Group(
            _spotlight.At(0, middle),
            Avatar.At(0, middle),
            rank == 1 ? Picture(Icons.Crown, 140).At(-46, middle + 126).Rotated(18) : null,
            _plate.Size(304, 128).At(0, 82).Add(PlayerName.At(0, 31), Row(10, Picture(RaceArt.Flag, 54), Sessions).At(0, -25)),
            Picture(Icons.Medal(rank), 96).At(size / 2 - 4, middle - 30),
            Pressable($"Box{rank}", onBox, RaceArt.Box(rank, rank == 1 ? 240 : 190)).Size(220, 190).At(0, -stepHeight / 2 - 12));
    }
}

/// <summary>A rank below the podium: a row that is blue when it is the user's.</summary>
public sealed class RaceRow(int rank) : RaceSeat
{
    private readonly Image _board = new(), _badge = new();

    public override Label PlayerName { get; } = Body("", 46).OneLine(440).Plain();

    public override Label Sessions { get; } = Headline("", 48, maxWidth: 100);

    public override PortraitFrame Avatar { get; } = AvatarFrame(96);

    public override void MarkUser(bool isUser)
    {
        var tone = isUser ? Tone.Blue : Tone.Paper;
        _board.Sprite = Surfaces.Slab(tone, 36, 10, gloss: isUser);
        _badge.Sprite = Surfaces.Flat(isUser ? Tone.Blue.Lip : Tone.Gold.Bottom);
        PlayerName.Lettered(tone);
    }

    protected override Node Layout() => _board.Size(1000, 112).Add(
        _badge.Size(72).Anchored(Align.Left, 62).Add(Headline(rank.ToString(), 44)),
        Avatar.Anchored(Align.Left, 172, 2),
        PlayerName.Pin(Align.Left, 244),
        Pill(Palette.Shade).Size(190, 72).Pin(Align.Right, -24).Add(Picture(RaceArt.Flag, 76).At(-60, 4), Sessions.At(30, 0)));
}
