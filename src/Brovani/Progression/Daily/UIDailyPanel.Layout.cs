/*
 * Builds the daily dialog: the milestone bar on top, six day cards in a grid, the seventh across
 * the full width, and the claim button sharing its place with the come-back text. OfferClaim
 * decides which of those two is seen and animates the button.
 */
namespace Brovani.Progression;

public partial class UIDailyPanel
{
    private const float InnerWidth = 890, BarWidth = 780, ButtonSeconds = .2f;
    private static readonly Vector2 Cell = new(278, 262), CellGap = new(28, 34);
    private static readonly int[] MilestoneDays = [7, 14, 21, 28];

    private UIDailyItem[] Items = [];
    private UIDailyPreview[] Previews = [];
    private CaptionedBar ProgressBar = null!;
    private SlabButton ClaimButton = null!;
    private Label ComeBackText = null!;

    protected override Node Layout()
    {
        Items = [.. Enumerable.Range(0, Days.PerWeek).Select(i => new UIDailyItem(onRecover: () => RecoverItem(i)))];
        Previews = [.. MilestoneDays.Select(day => new UIDailyPreview(day, OnOpenBox))];
        // Each box sits at its share of the cycle: day 7 stands at 780 * 7 / 28 = 195 and day 28
        // at the bar's end.
        ProgressBar = Bar(Tone.Green, BarWidth, 26).Pin(Align.BottomLeft, 16, 22)
            .Add(Previews.Select(box => box.Anchored(Align.Left, BarWidth * box.realDay / DailySystem.CycleDays)));

        return Dialog("DAILY REWARDS", onDismiss: Back,
            Group(ProgressBar).Size(InnerWidth, 250),
            Grid(3, Cell, CellGap, Items[..^1]),
            Items[^1].Size(InnerWidth, 250),
            Group(
                ComeBackText = Caption("Come back tomorrow for more!", 42),
                ClaimButton = Button("CLAIM", Tone.Green, ClaimToday).Width(480)).Size(InnerWidth, 140))
            .Wide(1000, gap: 34).Toned(Tone.Coral);
    }

    private void OfferClaim(bool offered)
    {
        // Withdrawing the offer while the day is still unclaimed means that CLAIM was just tapped,
        // so the button shrinks away. For a day already claimed it disappears at once and the text
        // takes its place.
        bool wasShown = ClaimButton.Node.ActiveSelf, pressed = !offered && wasShown && !IsClaimed(_cycleDay);
        ClaimButton.TakesHits = offered;
        ClaimButton.Node.KillTweens();
        ClaimButton.Node.SetActive(offered || pressed);
        ComeBackText.Node.SetActive(!offered && !pressed);
        // A button already on show grows from its current scale, so a refresh does not make it pop
        // in from nothing again.
        if (pressed) ClaimButton.TweenScale(0, ButtonSeconds).Eased(Ease.InBack);
        else if (offered) ClaimButton.Scaled(wasShown ? ClaimButton.Node.Scale.X : 0).TweenScale(1, ButtonSeconds).Eased(Ease.OutBack);
    }
}
