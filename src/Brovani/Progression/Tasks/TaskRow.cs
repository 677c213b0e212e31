/*
 * Draws one task as a card that Show fills. Show can be called again for another task or after a
 * claim, because it sets each changing part anew; the claim itself is left to the onClaim
 * callback.
 */
namespace Brovani.Progression;

/// <summary>One task of a list: what it asks, how far it has come, what it pays, and its claim.</summary>
public sealed class TaskRow(Action onClaim) : Component
{
    public const float RowWidth = 900;
    private const float TextWidth = 410;

    private readonly Label _description = Body("", 38).Justified(Align.Left);
    private readonly CaptionedBar _bar = Bar(Tone.Green, TextWidth - 12, 38);
    private readonly PrizeIcon _coins = Prize(Icons.CoinsFew, size: 108), _dice = Prize(Icons.Die, size: 108);
    private readonly Image _checkMark = Picture(Icons.Check, 110).Named("Claimed");

    public SlabButton ClaimButton { get; } = Button("CLAIM", Tone.Green, onClaim).Size(176, 90);

    public void Show(TaskInfo task, string progress, float fraction, bool claimed)
    {
        (_description.Text, _bar.Caption.Text) = (task.description, progress);
        _bar.SetPercent(fraction);
        // The rewards are taken as present because TaskInfo.Check demands both coins and dice.
        _coins.Count.Text = $"+{task.rewards.FindProp(RewardData.CoinId)!.count}";
        _dice.Count.Text = $"+{task.rewards.FindProp(RewardData.DiceId)!.count}";
        // An unfinished task keeps its button in view but disabled. A claimed one swaps it for the
        // check mark, which sits at the same place.
        ClaimButton.Interactable = fraction >= 1 && !claimed;
        ClaimButton.Node.SetActive(!claimed);
        _checkMark.Node.SetActive(claimed);
    }

    protected override Node Layout() => Slab(Tone.Ivory, 36, 9, gloss: false).Size(RowWidth, 190).Add(
        PaperWell(26).Size(236, 154).Pin(Align.Left, 18).Add(Row(4, _coins, _dice)),
        _description.Size(TextWidth, 96).Pin(Align.TopLeft, 276, -14),
        _bar.Pin(Align.BottomLeft, 282, 28),
        ClaimButton.Anchored(Align.Right, -108, 4),
        _checkMark.Anchored(Align.Right, -108));
}
