/*
 * Puts buttons, dialogs and tabs on a bare driver, presses them and checks where they move, what
 * they report and how many sounds they make; icons are matched with their files and searched for
 * visible pixels. xUnit makes a new instance of the class for each test, so no test sees another's
 * driver, and Dispose closes it afterwards. Heights and animated positions are read after a Step
 * or Wait, which lets the change take effect.
 */
namespace Brovani.Tests;

public sealed class HouseTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_icon_file_has_a_reference_and_draws_something()
    {
        // Reflection collects the icons, so a property of another type fails the cast. The two
        // sorted lists of names must agree one for one, which catches a file without a property as
        // well as the reverse.
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!).ToList();
        var files = Directory.GetFiles(ContentFiles.PathOf("art/icons")).Select(file => $"icons/{Path.GetFileNameWithoutExtension(file)}");
        Assert.Equal(files.Order(), icons.Select(icon => icon.Name).Order());
        Assert.All(icons, icon =>
        {
            using var image = icon.Rasterise(icon.Size, 16, 16);
            using var pixels = SkiaSharp.SKBitmap.FromImage(image);
            Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 100);
        });
    }

    [Fact]
    public void A_button_sinks_and_clicks_and_when_disabled_is_grey_still_and_silent()
    {
        int clicks = 0;
        var button = _game.Show(Button("A CAPTION FAR TOO LONG FOR IT", Tone.Green, () => clicks++, Icons.Video));
        Assert.True(button.Label.Node.WorldRect.Right < button.Node.WorldRect.Right);

        // The enabled pass goes first and leaves one click and one sound; the disabled pass must
        // leave both counts at 1.
        foreach (bool interactable in new[] { true, false })
        {
            button.Interactable = interactable;
            Input.PointerDown(button.Node.Position);
            _game.Wait(.2f);
            Assert.Equal(interactable, button.Face.AnchoredPosition.Y < -5);
            Assert.Equal(!interactable, button.GetComponent<FadeGroup>()!.Greyed);

            Input.PointerUp(button.Node.Position);
            _game.Wait(.3f);
            Assert.Equal((0, 1, 1), (button.Face.AnchoredPosition.Y, clicks, _game.Sounds.Count));
        }
    }

    [Fact]
    public void A_dialog_fits_its_content_and_is_dismissed_beside_its_card_or_by_its_cross_only()
    {
        var panel = _game.Open<Notice>();
        var card = panel.Frame.Card.Node;
        float height = card.Height;
        panel.Extra.SetActive(true);
        _game.Step();
        // Extra takes no room while inactive. Once active it adds its own 300 and one more gap.
        Assert.Equal(height + 300 + panel.Frame.Card.Gap, card.Height, .01f);

        _game.Tap(card.Position);
        Assert.Equal(0, panel.Dismissals);
        _game.Tap(new Vector2(20, 20));
        _game.Tap("Close");
        Assert.Equal(2, panel.Dismissals);

        panel.Frame.Modal();
        _game.Tap(new Vector2(20, 20));
        Assert.Equal(2, panel.Dismissals);
    }

    [Fact]
    public void Tabs_report_only_the_players_changes()
    {
        List<int> chosen = [];
        var tabs = _game.Show(Tabs("A", "B", "C").OnChosen(chosen.Add));
        // A is selected from the start and the second C changes nothing, so these taps report 2
        // alone. Setting Selected from code is silent, and the last tap reports 0.
        foreach (string title in new[] { "A", "C", "C" }) _game.Tap(title);
        tabs.Selected = 1;
        _game.Tap("A");
        Assert.Equal([2, 0], chosen);
    }

    private sealed class Notice : UIPanel
    {
        public DialogFrame Frame { get; private set; } = null!;
        public Node Extra { get; } = Space(300).Inactive();
        public int Dismissals { get; private set; }

        /// <summary>
        /// Frame stays null until the panel is opened and laid out here.
        /// </summary>
        protected override Node Layout() => Frame = Dialog("NOTICE", () => Dismissals++, Body("Hello"), Extra);
    }
}
