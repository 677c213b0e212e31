/*
 * Draws one online gift as a stop on a vertical line with its prizes and claim state beside it.
 * Layout places the fixed parts once, and Show can be called repeatedly to switch between button,
 * check mark and padlock. Tapping the button only runs the callback it was given.
 */
namespace Brovani.Progression;

/// <summary>One online gift: its stop on the line of the day, what it holds, and whether it can be taken.</summary>
public sealed class OnlineGiftRow(int index, int minutes, RewardData[] rewards, Action onClaim) : Component
{
    public const float RowWidth = 880, Gap = 34;
    private const float RowHeight = 176, StopX = 76;
    private static readonly Color NotReached = 0xFFD9C7A3;

    private readonly Image _line = Pill(Color.White, 0), _stop = new(), _claimed = Picture(Icons.Check, 110), _notYet = Padlock(96);
    /// <summary>
    /// Only the first gift has no video icon on its button.
    /// </summary>
    private readonly SlabButton _button = Button("CLAIM", Tone.Green, onClaim, index == 0 ? null : Icons.Video).Size(264, 96);

    public void Show(bool ready, bool claimed)
    {
        _button.Node.SetActive(ready);
        _claimed.Node.SetActive(claimed);
        // The padlock fills the remaining case, when the gift is neither ready nor claimed.
        _notYet.Node.SetActive(!ready && !claimed);
        _line.Color = ready || claimed ? Tone.Green.Bottom : NotReached;
        _stop.Sprite = Surfaces.Slab(ready || claimed ? Tone.Green : Tone.Indigo, Surfaces.Round, 7);
    }

    /// <summary>
    /// The line is 176 + 34 = 210 long and centred 105 above the stop, so it reaches up to the
    /// previous row's stop when rows are spaced by Gap. The first row has nothing above it and gets
    /// no line.
    /// </summary>
    protected override Node Layout() => Group(
        index == 0 ? null : _line.Size(24, RowHeight + Gap).Anchored(Align.Left, StopX, (RowHeight + Gap) / 2),
        _stop.Size(136).Anchored(Align.Left, StopX).Raised().Add(Column(-10, Headline($"{minutes}", 54), Headline("MIN", 28))),
        Slab(Tone.Ivory, 36, 9, gloss: false).Fill(left: 172).Add(
            PaperWell(26).Size(360, 144).Pin(Align.Left, 16).Add(Row(24, rewards.Select(reward => Prize(size: 130).Show(reward)))),
            Group(_button.At(0, 4), _claimed, _notYet).Anchored(Align.Right, -164))).Size(RowWidth, RowHeight);
}
