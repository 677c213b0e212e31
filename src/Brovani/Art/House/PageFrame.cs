namespace Brovani.Art;

/// <summary>The backdrop, header and content room of a full-screen page.</summary>
public sealed class PageFrame(string title, Action? onBack, Tone tone) : Component
{
    public HeaderBar Header { get; } = PageHeader(title, onBack);

    public Node Content { get; } = new Node("Content").Width(Screen.ReferenceWidth).FillHeight(HeaderBar.BarHeight, 0);

    /// <summary>Puts a counter or a help button at the header's right end.</summary>
    public PageFrame Trailing(SceneObject piece)
    {
        Header.Add(piece.Pin(Align.Right, -ScreenMargin, 4));
        Header.Title.MaxWidth = Screen.ReferenceWidth - 2 * Math.Max(piece.Node.Width + 2 * ScreenMargin, 160);
        return this;
    }

    protected override Node Layout() => Group(Backdrop(tone), Content, Header).Fill();
}

/// <summary>The dark band across the top of a page, with its title and, if there is a way back, the back button.</summary>
public sealed class HeaderBar(string title, Action? onBack) : Component
{
    public const float BarHeight = 160;

    public Label Title { get; } = Headline(title, 66, maxWidth: 760);

    public SlabButton BackButton { get; } = BackArrow(onBack);

    protected override Node Layout()
    {
        BackButton.Node.SetActive(onBack is not null);
        return Group(
            Image.Solid(0x70161244).Fill(),
            Image.Solid(0x24FFFFFF).Height(3).Pin(Align.Bottom).FillWidth(),
            Title,
            BackButton.Pin(Align.Left, ScreenMargin, 4)).Height(BarHeight);
    }
}
