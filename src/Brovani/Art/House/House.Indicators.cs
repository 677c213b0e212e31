namespace Brovani.Art;

// Things that show an amount or a state.
public static partial class House
{
    public static CaptionedBar Bar(Tone tone, float width, float height = 44) => new CaptionedBar(tone, height).Size(width, height);

    /// <summary>A bar of separate steps.</summary>
    public static UISplitProgressBar StepBar(Tone tone, float width, float height = 36) =>
        new UISplitProgressBar(Surfaces.Slab(tone, 12, 0), Surfaces.Well(12)).Size(width, height);

    /// <summary>A ring that fills clockwise; the track suits paper unless given another colour.</summary>
    public static UIProgressCircleBar RingBar(Tone tone, float size, float thickness = 12, Color? track = null)
    {
        var ring = new Image(Surfaces.Outline(tone.Bottom, Surfaces.Round, thickness)) { FillMode = FillMode.Clockwise }.Fill();
        return new UIProgressCircleBar(ring).Size(size).Backed(Surfaces.Outline(track ?? 0xFFE3CFA6, Surfaces.Round, thickness)).Add(ring);
    }

    /// <summary>A circle of dots that turns after <c>Play</c>.</summary>
    public static UILoadingCircle Spinner(float size = 120, Color? color = null)
    {
        var dots = new Image[8];
        for (int i = 0; i < dots.Length; i++)
        {
            var (sin, cos) = float.SinCos(i * float.Tau / dots.Length);
            dots[i] = Pill(color ?? Color.White).Size(size * .2f).At(sin * size * .4f, cos * size * .4f);
        }
        return new UILoadingCircle(dots).Size(size).Add(dots);
    }

    /// <summary>A balance; it has a plus button when given <paramref name="onPlus"/>.</summary>
    public static BalancePill Counter(Sprite icon, string amount = "0", Action? onPlus = null, float width = 0) =>
        new(icon, amount, onPlus, width);

    /// <summary>A dark capsule that is as wide as its text and icon.</summary>
    public static InfoPill Chip(string text, Sprite? icon = null, Color? color = null, float height = 56) =>
        new(text, icon, color ?? Palette.Shade, height);

    public static InfoPill Countdown(string text = "00:00", Color? color = null) => Chip(text, Icons.Clock, color);

    /// <summary>Sits on its parent's top right corner.</summary>
    public static Image RedDot() => Pill(Color.White).Size(42).Anchored(Align.TopRight, -12, -12).Named("RedDot")
        .Add(Slab(new Tone(0xFFFF6B7E, 0xFFF01E46, 0xFFA3224A), Surfaces.Round, 0).Fill(4));

    public static Image Padlock(float size = 84) => Picture(Icons.Lock, size).Named("Lock");

    /// <summary>A tapping hand; place it where its fingertip should be.</summary>
    public static PointingHand Finger() => new PointingHand().Named("Finger");

    /// <summary>A speech bubble that is as tall as its text; <paramref name="padding"/> is the room on each side of it.</summary>
    /// <param name="tight">It is placed by what it draws rather than by its picture's margin (<see cref="Surfaces.Bubble"/>).</param>
    public static UIChatBubble ChatBubble(
        string text, float width = 700, Align tail = Align.BottomLeft, float size = 42, float padding = 40, bool tight = true)
    {
        var label = Body(text, size).Width(width - 2 * padding);
        var bubble = new UIChatBubble(label) { VerticalGap = padding - 4 }.Width(width).Backed(Surfaces.Bubble(tail, tight)).Add(label);
        bubble.SetChat(text);
        return bubble;
    }

    /// <summary>A round portrait in a ring, which is white unless given a tone.</summary>
    public static PortraitFrame AvatarFrame(float size = 120, Sprite? picture = null, Tone? ring = null) =>
        new(size, picture, ring ?? Tone.Ivory);

    /// <summary>A picture with its count across its foot.</summary>
    public static PrizeIcon Prize(Sprite? icon = null, string count = "", float size = 150) => new(icon, count, size);
}
