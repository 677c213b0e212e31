/*
 * Builds the online gift dialog and keeps the labels and rows that Refresh writes to whenever the
 * time or the next gift changes.
 */
namespace Brovani.Progression;

public partial class UIOnlinePanel
{
    private Label OnlineText = null!;
    private InfoPill TimeLeft = null!;
    private OnlineGiftRow[] Gifts = [];

    protected override Node Layout()
    {
        // Row i joins step i to reward list i, so both arrays need the same length.
        Gifts = [.. Config.accumulatedTime.Select((minutes, i) => new OnlineGiftRow(i, minutes, Config.rewards[i].rewards, () => Take(i)))];
        return Dialog("ONLINE GIFTS", onDismiss: Back,
            Slab(Tone.Indigo, gloss: false).Size(OnlineGiftRow.RowWidth, 190).Add(Row(36,
                Picture(Icons.Clock, 140),
                Column(0, LightText("Played today", 36).Tinted(Palette.Lilac), OnlineText = GoldText("", 80)).Width(380))),
            Column(OnlineGiftRow.Gap, Gifts),
            Row(18, Caption("New gifts in", 38), TimeLeft = Countdown(color: Tone.Indigo.Bottom))).Wide(1000, gap: 44).Toned(Tone.Teal);
    }
}
