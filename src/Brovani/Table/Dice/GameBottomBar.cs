namespace Brovani.Table;

/// <summary>The tray with the user's five dice.</summary>
public sealed class GameBottomBar(UIButtonHolder buttonHolder) : UIElement
{
    public IReadOnlyList<UIDiceController> Dice { get; } =
        [.. Enumerable.Range(0, DiceHand.DiceCount).Select(index => new UIDiceController(index, playerIndex: 0, buttonHolder))];

    public bool IsBlueAnimationPlaying => Dice.Any(die => die.IsBlueAnimationPlaying);

    /// <summary>Takes the dice off the table and binds them to the dice that the rules have now, such as a new stage's.</summary>
    public void Rebind()
    {
        foreach (var die in Dice)
        {
            die.Node.SetActive(false);
            die.Node.SetActive(true);
        }
    }

    protected override Node Layout() =>
        Well(48).Size(TableSizes.Width, TableSizes.TrayHeight).Add(Dice.Select(Socket)).Add(Dice);

    // A faint square that its die rests on and hides.
    private static Image Socket(UIDiceController die) =>
        Pill(0x14FFFFFF, 34).Size(DiceController.Side - 14).At(die.Node.AnchoredPosition.X, 0).With(new Ground());
}
