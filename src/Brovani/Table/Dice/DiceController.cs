namespace Brovani.Table;

/// <summary>A 3D die on a table: it is thrown onto a face, and flies into a box. Between turns it is out of sight.</summary>
public sealed class DiceController(int playerIndex) : Component
{
    public const float Side = 148;
    public const float RollSeconds = .8666667f, BotRollSeconds = .75f;

    private const float FlightGap = .075f, FlightSeconds = .65f, SwellSeconds = .2f, SwellScale = 1.3f;
    private const float FlightDegreesPerSecond = 540;

    private Tween? _motion;

    public Die Die { get; } = DiceSkinSwitcher.NewDie(playerIndex == 0 ? DiceType.Player : DiceType.Opponent);

    /// <summary>It has been rolled since it last flew to the card.</summary>
    public bool IsOnTable { get; private set; }

    /// <summary>Throws the die; the user's come out of the roll button, the bot's from across the table.</summary>
    public void RollToValue(int diceIndex, int value, Action rollEndAction)
    {
        var entry = new Vector2((2 - diceIndex) * 90, playerIndex == 0 ? -220 : 420);
        var toss = new DiceThrow(Die.Orientation, value, IsOnTable ? null : entry, high: diceIndex % 2 == 1);
        IsOnTable = true;
        _motion?.Kill();
        Pose(0);
        _motion = Tween.Value(0, 1, playerIndex == 0 ? RollSeconds : BotRollSeconds, Pose).Eased(Ease.Linear).Then(rollEndAction);

        void Pose(float share)
        {
            (Node.AnchoredPosition, var scale, Die.Orientation) = toss.At(share);
            Node.Scale = new Vector2(scale);
        }
    }

    /// <summary>Flies into a box, after the dice on its left.</summary>
    /// <param name="scoreEffect">This die's landing sets off the box's spark.</param>
    public void RollToScoreCard(Node card, int diceIndex, DiceData data, bool scoreEffect)
    {
        const float seconds = SwellSeconds + FlightSeconds;
        data.IsPlaying.Value = true;
        var rest = Die.Orientation;
        _motion?.Kill();
        _motion = Tween.Sequence(this)
            .Wait(diceIndex * FlightGap)
            .Append(Tween.Value(0, seconds * FlightDegreesPerSecond, seconds, Turn).Eased(Ease.Linear))
            .Join(Node.TweenPosition(card.Position, FlightSeconds).Eased(Ease.OutSine))
            .Join(Tween.Sequence()
                .Append(Node.TweenScale(SwellScale, SwellSeconds))
                .Append(Node.TweenScale(0, FlightSeconds).Eased(Ease.InQuad)))
            .Then(Land);

        void Turn(float degrees) => Die.Orientation = DieFaces.Euler(-degrees, 0, 0) * rest;

        void Land()
        {
            _motion = null;
            Withdraw();
            data.IsPlaying.Value = false;
            if (scoreEffect) SimpleEvent.OnFirstDicePlayedCompleted.Trigger();
            SimpleEvent.OnADiceRollToScoreCardCompleted.Trigger();
        }
    }

    /// <summary>Lies on the table with this face up, at once.</summary>
    public void RestoreValue(int value) => (IsOnTable, Node.Scale, Die.Orientation) = (true, Vector2.One, DiceThrow.RestOf(value));

    /// <summary>Stops whatever the die is doing and takes it off the table.</summary>
    public void Withdraw()
    {
        _motion?.Kill();
        IsOnTable = false;
        this.At(0, 0).Scaled(0);
    }

    // The faces that the player reads: nothing laid over the table may hide them.
    protected override Node Layout() => Group(Die.Size(Side).With(new Figure())).Scaled(0).Raised(TableSizes.DiceOrder);
}
