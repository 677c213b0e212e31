namespace Brovani.Art;

/// <summary>A round picture with a word under it, for the sides of the home screen.</summary>
public sealed class SideButton(string title, Sprite icon) : Button
{
    public Image Emblem { get; } = Picture(icon, 118);

    public Label Title { get; } = Headline(title, 34, maxWidth: 180);

    public Node Dot { get; } = RedDot().Inactive();

    public Node Lock { get; } = Padlock(62).Inactive();

    protected override Node Layout() => Group(
            Well(Surfaces.Round).Size(148).Pin(Align.Top).Add(Emblem.At(0, 4), Lock.At(50, 46), Dot.At(-18, -18)),
            Title.Anchored(Align.Bottom, 0, 22))
        .Size(164, 172).With(new UIButtonClickScale(), new UIButtonClickSound());
}
