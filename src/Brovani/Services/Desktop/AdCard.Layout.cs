/*
 * Builds the card's dialog from the tip, the dice, a bar with a countdown, and one button. Layout
 * sets the starting state; OnUpdate then fills _bar and rewrites _countdown in place, which is why
 * both are fields.
 */
namespace Brovani.Services;

public partial class AdCard
{
    private const float ContentWidth = 800, BarHeight = 52;

    /// <summary>
    /// The number of earlier cards, modulo the length, picks the tip, so card 6 starts again at the
    /// first. RuleNumbers.Fill gets the game's config along with the text.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Reach {bonusLimitScore} in the number boxes to earn a {bonusScore}-point bonus.",
        "Four in a row with both ends open is your best chance of a large straight.",
        "Chance takes any roll. Save it for a turn that goes wrong.",
        "Out of luck? Giving up your Aces costs the fewest points.",
        "Three of every number makes 63, and the bonus needs {bonusLimitScore}.",
        "Holding two pairs, one roll in three makes a full house.",
    ];

    private readonly Image _bar = new(Surfaces.BarFill(Tone.Gold, BarHeight)) { FillMode = FillMode.FromLeft, FillAmount = 0 };
    private readonly Label _countdown = Caption("", 38);

    protected override Node Layout()
    {
        _countdown.Text = CountdownText(Seconds);
        return Dialog("DICE TIP", onDismiss: null,
            Slab(Tone.Indigo, lip: 0, gloss: false).Size(ContentWidth, 440).Add(
                Effects.Rays(430, Palette.Lilac),
                Effects.Sparkles(700, 360),
                new TumblingDice().At(0, -50)),
            Body(RuleNumbers.Fill(Tips[number % Tips.Length], GameManager.Instance.config.game)).Size(ContentWidth, 180),
            Column(14, PaperWell(Surfaces.Round).Size(ContentWidth, BarHeight + 8).Add(_bar.Fill(4)), _countdown),
            IsVideo ? Button("SKIP", Tone.Blue, Dismiss) : Button("CONTINUE", Tone.Green, Dismiss).Width(460));
    }

    /// <summary>
    /// Shared by Layout and OnUpdate. From 3 it reads 2 after one second and 1 after two; the card
    /// leaves before 0 shows.
    /// </summary>
    private string CountdownText(int seconds) => IsVideo ? $"Your reward in {seconds}" : $"Back to the game in {seconds}";
}
