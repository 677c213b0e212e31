namespace Brovani.Events;

public partial class UILeaderBoardPanel
{
    private const string WheelCaption = "BOOST";
    private const float FingerDelay = .25f;
    private const float PodiumFoot = -150, FirstRowY = -268, RowPitch = 138;

    /// <summary>The podium's steps, by rank, as its picture has them.</summary>
    private static readonly (float X, float Height)[] Steps = [(0, 310), (-340, 250), (340, 220)];

    // It ends at 0, so the number comes back to its size.
    private static readonly Curve pointsCurve = new((0, 0), (.35f, 1), (1, 0));

    private readonly CountdownDigits _timeLeft = new(Digits);
    private SlabButton WheelButton = null!;
    private UILeaderBoardGuideMask GuideMask = null!;

    /// <summary>From the first rank to the last.</summary>
    public IReadOnlyList<RaceSeat> Seats { get; } = [.. Enumerable.Range(1, LeaderBoardData.Slots).Select(Seat)];

    protected override Node Layout()
    {
        Node podium = Group(), players = Group(), wheel = Group();
        return Group(
            new Image(Sprite.Art("leaderboard/stadium") with { IsOpaque = true }).Size(1440, 2520).Blocking(),
            new Image(Sprite.Art("leaderboard/podium")).Size(1040, 400).At(0, PodiumFoot + 170),
            Group(Seats),
            Ribbon("LEADERBOARD").Size(620, 112).At(0, 752).With(Spreading(.6f)),
            Row(14, _timeLeft.Fields(Dial)).At(0, 626).With(Spreading(.6f)),
            wheel.Size(640, 190).At(0, -846).With(Spreading(.6f)).Add(
                WheelButton = Button(WheelCaption, Tone.Green, OnClickWheel).Size(480, 124).At(66, 4),
                Picture(Icons.Wheel, 176).At(-226, 4)),
            podium.Size(1040, 760).At(0, 196),
            players.Size(1040, 1070).At(0, -226).With(new AdjustConstSize { applyWidth = false }),
            Group(
                BackArrow(OnClickBack).Pin(Align.Left, ScreenMargin),
                Row(56, new PropCollector(RewardData.CoinId), new PropCollector(RewardData.DiceId)).At(40, 0))
                .Size(Screen.ReferenceWidth, 140).Pin(Align.Top),
            GuideMask = new UILeaderBoardGuideMask(players, wheel, podium));
    }

    private static RaceSeat Seat(int rank)
    {
        if (rank > Steps.Length) return new RaceRow(rank).At(0, FirstRowY - (rank - Steps.Length - 1) * RowPitch).With(Spreading(.4f));
        var (x, height) = Steps[rank - 1];
        return new PodiumSeat(rank, height, () => ShowBoxRewardPreview(rank)).At(x, PodiumFoot + height);
    }

    /// <summary>
    /// On a long screen the title goes up into the sky and the list and the wheel down the track; the podium stands where the
    /// stadium's picture has it.
    /// </summary>
    private static AdjustConstDistance Spreading(float share) => new() { share = share };

    private static Label Digits() => LightText("", 50).OneLine();

    private static Node Dial(Label digits, string unit) =>
        Slab(Tone.Night, 24, 6, gloss: false).Size(136, 76).Add(digits.At(-16, 0), LightText(unit, 32).Tinted(Tone.Gold.Top).At(40, -6));

    private static Tween Pulse(Label sessions)
    {
        sessions.Node.KillTweens();
        return sessions.TweenScale(2.5f, .5f).From(1).Eased(pointsCurve);
    }
}
