namespace Brovani.Rules;

public sealed partial class OpponentDiceHolder
{
    private const float FillDuration = 0.6f;

    // The bot's name, its score and the box.
    private const string MoveFormat = "{0} scores {1} in {2}";

    /// <summary>Fills while the bot plays and empties when it books.</summary>
    public Image Indicator { get; private set; } = null!;

    public Label OpponentText { get; private set; } = null!;

    protected override Node Layout() => Group(
        Indicator = new Image { Color = Color.Black.WithAlpha(0.35f), FillMode = FillMode.FromLeft, FillAmount = 0 }.Fill(),
        OpponentText = new Label(fontSize: 40).Plain().Fill(margin: 12)).Size(960, 80);
}
