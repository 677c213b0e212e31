namespace Brovani.Engine;

/// <summary>The immediate-mode calls of a <see cref="GuiWindow"/>'s content. A width of 0 takes a share of the room.</summary>
public static class Gui
{
    private static GuiWindow Window => Run.Get<Pass>().Window ?? throw new InvalidOperationException("No tool window is being drawn.");
    private static GuiSkin Skin => Window.Skin;

    public static void Label(string text, float width = 0) => Window.Next((nameof(Label), width), width, Skin.NewLabel).Text = text;

    /// <summary>True in the frame after a click.</summary>
    public static bool Button(string text, float height = 0, float width = 0) => Push(text, height, width, on: false);

    /// <summary>A button that looks like a label.</summary>
    public static bool Link(string text) => Clickable(Window.Next(nameof(Link), 0, () => Skin.NewLabel().With(new Button())), text);

    /// <summary>A button that stays lit while it is on. Returns its state, flipped in the frame after a click.</summary>
    public static bool ToggleButton(string text, bool on, float height = 0) => Push(text, height, 0, on) != on;

    /// <summary>A text behind a box that is filled while it is on. Returns its state, flipped in the frame after a click.</summary>
    public static bool Toggle(string text, bool on, float width = 0, float fontSize = 0)
    {
        var element = Window.Next((nameof(Toggle), width, fontSize), width, () =>
        {
            var label = Skin.NewLabel();
            (label.FontSize, label.Margins) =
                (fontSize > 0 ? fontSize : Skin.FontSize, new Insets(Skin.FontSize + Skin.Gap, Skin.Gap, 0, Skin.Gap));
            return (width > 0 ? label.OneLine() : label).With(new Button()).Add(new Image().Size(Skin.FontSize).Pin(Align.Left));
        });
        element.GetComponentInChildren<Image>()!.Color = on ? Color.White : Skin.Button;
        return Clickable(element, text) != on;
    }

    public static void Space(float size) => Window.Next((nameof(Space), size), size, () => Nodes.Space(size));

    public static void FlexibleSpace() => Window.Next(nameof(FlexibleSpace), 0, () => new Node());

    public static Scope Row() => Group(nameof(Row), () => Nodes.Row(Skin.Gap).Aligned(Align.TopLeft));

    public static Scope Column() => Group(nameof(Column), () => Nodes.Column(Skin.Gap).Aligned(Align.Top));

    /// <summary>A column on a tinted ground; one that <paramref name="fills"/> takes the height that is left.</summary>
    public static Scope Box(bool fills = false) => Group((nameof(Box), fills), () =>
    {
        var box = Nodes.Column(Skin.Gap).Aligned(Align.Top).Padded(Skin.Gap).With(Image.Solid(Skin.Box));
        return fills ? box.Height(1).Flexible() : box;
    });

    /// <summary>
    /// A scrolling column; without a height it takes what is left. It keeps its position as long as <paramref name="id"/> stays.
    /// </summary>
    public static Scope Scroll(object id, float height = 0, bool toEnd = false)
    {
        var view = Window.Next((id, height), 0, () =>
        {
            var made = new ScrollView(Nodes.Column(Skin.Gap).Aligned(Align.Top)) { Elastic = false };
            return height > 0 ? made.Height(height) : made.Height(1).Flexible();
        }).GetComponent<ScrollView>()!;
        if (toEnd) view.ScrollTo(float.MaxValue);
        Window.Open(view.Content);
        return new Scope(Window);
    }

    private static Scope Group(object kind, Func<SceneObject> create)
    {
        Window.Open(Window.Next(kind, 0, create).Node);
        return new Scope(Window);
    }

    private static bool Push(string text, float height, float width, bool on)
    {
        var element = Window.Next((nameof(Button), width, height), width, () => new Image().Height(height > 0 ? height : Skin.RowHeight)
            .With(new Button()).Add(Skin.NewLabel().Justified(Align.Center).Fill(2)));
        element.GetComponent<Image>()!.Color = on || element.GetComponent<Button>()!.IsPressed ? Skin.Chosen : Skin.Button;
        return Clickable(element, text);
    }

    private static bool Clickable(GuiElement element, string text)
    {
        element.Text = text;
        return element.TakeClick();
    }

    /// <summary>Closes its group when disposed.</summary>
    public readonly struct Scope(GuiWindow window) : IDisposable
    {
        public void Dispose() => window.Close();
    }

    internal sealed class Pass
    {
        public GuiWindow? Window { get; set; }
    }
}
