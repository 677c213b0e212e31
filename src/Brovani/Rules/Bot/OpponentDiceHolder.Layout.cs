namespace Brovani.Rules;

public sealed partial class OpponentDiceHolder
{
    private const float FillDuration = 0.6f;

    // The bot's name, its score and the box.
    private const string MoveFormat = "{0} scores {1} in {2}";

    /// <summary>Fills while the bot plays and empties when it books.</summary>
    public Image Indicator { get; } = new(Surfaces.Slab(Tone.Coral, Surfaces.Round, lip: 0, gloss: false))
    {
        FillMode = FillMode.FromLeft,
        FillAmount = 0,
    };

    public Label OpponentText { get; private set; } = null!;

    // The bot plays in the user's tray, which is empty by then, and its line takes the place of the buttons.
    protected override Node Layout() => Group(
            Group(Enumerable.Range(0, DiceHand.DiceCount).Select(index => new UIDiceController(index, playerIndex: 1)))
                .Size(TableSizes.Width, TableSizes.TrayHeight).Pin(Align.Top),
            Group(Indicator.Fill(), OpponentText = Headline("", 52, Tone.Coral, maxWidth: 920).Plain())
                .Size(TableSizes.Width, 116).Pin(Align.Bottom, 0, 20))
        .Size(TableSizes.Width, TableSizes.HandHeight);
}
