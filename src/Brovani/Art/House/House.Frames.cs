namespace Brovani.Art;

// What a whole screen stands in.
public static partial class House
{
    /// <summary>
    /// A panel's whole layout: a card that is as tall as its column of content and pops in over a dimmed screen.
    /// Without <paramref name="onDismiss"/> it has no close button and its backdrop does nothing.
    /// </summary>
    public static DialogFrame Dialog(string title, Action? onDismiss, params IEnumerable<SceneObject?> content)
    {
        var dialog = new DialogFrame(title, onDismiss);
        dialog.Card.Add(content);
        dialog.CloseButton.Node.MoveToFront();
        return dialog;
    }

    /// <summary>A full-screen panel's layout, with no tween. The content places itself in the 1080-wide room below the header.</summary>
    public static PageFrame Page(string title, Action? onBack, Tone tone, params IEnumerable<SceneObject?> content)
    {
        var page = new PageFrame(title, onBack, tone);
        page.Content.Add(content);
        return page;
    }

    /// <summary>A title and a back button along the top of the parent.</summary>
    public static HeaderBar PageHeader(string title, Action? onBack) => new HeaderBar(title, onBack).Pin(Align.Top).FillWidth();

    /// <summary>
    /// The veil behind a pop-up of your own making: it fades with the panel and stops the pointer, and the idle motion beneath
    /// stands still.
    /// </summary>
    public static Button Dim(Action? onClick = null) =>
        new Button().Fill().Named("Dim").OnClick(onClick).With(Image.Solid(Palette.Veil), new FadeTween(), new Veil());

    /// <summary>The band is <paramref name="width"/> wide; its tails add 80 at each side.</summary>
    public static TitleRibbon Ribbon(string text, Tone? tone = null, float width = 640) =>
        new TitleRibbon(text, tone ?? Tone.Coral).Size(width, 124);
}
