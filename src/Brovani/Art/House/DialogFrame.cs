namespace Brovani.Art;

/// <summary>The dimmed screen, framed card, ribbon and close button of a dialog.</summary>
public sealed class DialogFrame : Component
{
    private readonly Image _frame = new(Surfaces.Framed(Tone.Violet)) { TakesHits = true };

    public DialogFrame(string title, Action? onDismiss)
    {
        Backdrop = Dim(onDismiss);
        Title = Ribbon(title, width: 580).Anchored(Align.Top, 0, 4).Unmanaged();
        CloseButton = CloseCross(onDismiss).Anchored(Align.TopRight, -22, -18).Unmanaged();
        CloseButton.Node.SetActive(onDismiss is not null);
        Card = Column(36, Title, CloseButton).Padded(new Insets(60, 128, 60, 76)).Width(920).Named("Card").With(_frame, new DialogTween());
    }

    public Button Backdrop { get; }

    /// <summary>The column of content; a child that fills its width should keep a margin of 60.</summary>
    public StackLayout Card { get; }

    public TitleRibbon Title { get; }

    public SlabButton CloseButton { get; }

    /// <summary>Recolours the frame, which is violet, and the ribbon, which is coral.</summary>
    public DialogFrame Toned(Tone frame, Tone? ribbon = null)
    {
        _frame.Sprite = Surfaces.Framed(frame);
        Title.Tone = ribbon ?? (frame == Tone.Coral ? Tone.Gold : Tone.Coral);
        return this;
    }

    /// <summary>Resizes the card, which is 920 wide with gaps of 36.</summary>
    public DialogFrame Wide(float width = 1000, float gap = 36)
    {
        Card.Width(width).Gap = gap;
        return this;
    }

    /// <summary>Leaves dismissing to the close button alone.</summary>
    public DialogFrame Modal()
    {
        Backdrop.ClearListeners();
        return this;
    }

    /// <summary>Stands a picture on top of the card, behind the ribbon.</summary>
    public DialogFrame Crowned(SceneObject art)
    {
        Card.At(0, -art.Node.Height / 2).Add(art.Pivoted(Align.Bottom).Anchored(Align.Top, 0, 30).Unmanaged());
        art.Node.MoveToBack();
        return this;
    }

    protected override Node Layout() => Group(Backdrop, Card).Fill();
}
