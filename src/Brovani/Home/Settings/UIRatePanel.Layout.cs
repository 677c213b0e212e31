/*
 * Lays a lit star, inactive at first, over each empty one; a tap goes to Choose, which calls Light
 * for every star.
 */
namespace Brovani.Home;

public partial class UIRatePanel
{
    private const float StarSize = 132;

    private readonly Image[] _stars = [.. Enumerable.Range(0, MostStars).Select(_ => Picture(Icons.Star, StarSize).Inactive())];

    public SlabButton RateButton { get; private set; } = null!;

    protected override Node Layout() => Dialog("RATE US", Back,
        Showpiece(Icons.Mascot),
        Body("Are you enjoying Brovani?"),
        Row(14, _stars.Select(StarButton)).Padded(new Insets(36, 24)).Backed(Surfaces.PaperWell()),
        Column(20, RateButton = Button("RATE", Tone.Green, Rate).Width(460), TextButton("Not now", Back)));

    /// <summary>
    /// The index starts at 0 and the level at 1, so the third star chooses 3.
    /// </summary>
    private Button StarButton(Image star, int index) =>
        Pressable($"Star{index + 1}", () => Choose(index + 1), Picture(Icons.StarEmpty, StarSize), star).Size(StarSize);

    private static void Light(Image star, bool lit)
    {
        // Must run before SetActive, so that going from two stars to four pops only the third and
        // fourth.
        if (lit && !star.Node.ActiveSelf) star.TweenScale(1, .25f).From(.4f).Eased(Ease.OutBack);
        star.Node.SetActive(lit);
    }
}
