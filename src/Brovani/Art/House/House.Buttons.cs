namespace Brovani.Art;

// Things to click. Each node is named after its text, which is how tests find it.
public static partial class House
{
    /// <summary>380 by 130 unless resized; its lettering and icon follow its size.</summary>
    public static SlabButton Button(string text, Tone tone, Action? onClick = null, Sprite? icon = null) =>
        new SlabButton(tone, text, icon).Size(380, 130).Named(text).OnClick(onClick);

    /// <summary>A button that is paid for by watching a video.</summary>
    public static SlabButton VideoButton(string text, Action? onClick = null, Tone? tone = null) =>
        Button(text, tone ?? Tone.Green, onClick, Icons.Video).Width(500);

    public static SlabButton IconButton(string name, Sprite icon, Action? onClick = null, Tone? tone = null, float size = 96) =>
        new SlabButton(tone ?? Tone.Indigo, "", icon) { HitPadding = 12 }.Size(size).Named(name).OnClick(onClick);

    public static SlabButton RoundButton(string name, Sprite icon, Tone tone, Action? onClick = null, float size = 96) =>
        new SlabButton(tone, "", icon) { Radius = Surfaces.Round, HitPadding = 16 }.Size(size).Named(name).OnClick(onClick);

    public static SlabButton CloseCross(Action? onClick = null) => RoundButton("Close", Icons.Close, Tone.Coral, onClick);

    public static SlabButton BackArrow(Action? onClick = null) => IconButton("Back", Icons.Back, onClick);

    /// <summary>The lesser choice under a button, such as "No thanks": bare text, white unless on paper.</summary>
    public static Button TextButton(string text, Action? onClick = null, bool onPaper = true) =>
        Pressable(text, onClick, (onPaper ? Caption(text, 42) : LightText(text)).OneLine(420)).Size(440, 90);

    /// <summary>Makes a button of any art: it shrinks while pressed, and clicks. Give it a size.</summary>
    public static Button Pressable(string name, Action? onClick, params IEnumerable<SceneObject?> children) =>
        new Button().Named(name).OnClick(onClick).With(new UIButtonClickScale(), new UIButtonClickSound()).Add(children);

    /// <summary>Takes the click sound off a button whose handler plays its own.</summary>
    public static T Silent<T>(this T button) where T : Button
    {
        button.GetComponent<UIButtonClickSound>()?.Enabled = false;
        return button;
    }

    public static TabStrip Tabs(params string[] titles) => new TabStrip(titles).Size(780, 104);

    public static UISliderToggle Switch(string name)
    {
        var fill = new Image(Surfaces.Slab(Tone.Green, Surfaces.Round, 0, gloss: false)) { FillMode = FillMode.FromLeft }.Fill(5);
        var knob = Slab(Tone.Ivory, Surfaces.Round, 5, gloss: false).Size(70).At(-42, 2);
        return new UISliderToggle(knob, fill).Size(172, 88).Named(name).Backed(Surfaces.Flat(0xFF8F86B4))
            .With(new Button { HitPadding = 10 }, new UIButtonClickSound()).Add(fill, knob);
    }

    /// <summary>A feature's door on the home screen with its picture beside the title, two to a row.</summary>
    public static FeatureTile WideTile(string title, Sprite icon, Tone tone) => new FeatureTile(title, icon, tone, wide: true).Named(title);

    /// <summary>The same with its picture above the title, three to a row.</summary>
    public static FeatureTile TallTile(string title, Sprite icon, Tone tone) =>
        new FeatureTile(title, icon, tone, wide: false).Named(title);

    public static SideButton SideIcon(string title, Sprite icon) => new SideButton(title, icon).Named(title);
}
