namespace Brovani.Art;

/// <summary>A feature's door on the home screen: a picture, a title, a status line, a red dot and a locked look.</summary>
public sealed class FeatureTile(string title, Sprite icon, Tone tone, bool wide) : SlabButton(tone)
{
    private readonly FadeGroup _lockedLook = new();
    private readonly Image _padlock = Padlock(76).Inactive();
    private readonly Tone _openTone = tone;

    public Image Emblem { get; } = Picture(icon, wide ? 156 : 140);

    public Label Title { get; } = Headline(title, 42, tone, 284);

    /// <summary>Hidden until it is given a text by <see cref="SetStatus"/>.</summary>
    public InfoPill Status { get; } = Chip("", null, tone.Lip.WithAlpha(.8f), 50).Inactive();

    public Node Dot { get; } = RedDot().Inactive();

    /// <summary>A locked tile is dark and wears a padlock, but still takes clicks, to say why.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = _lockedLook.Greyed = value;
            _padlock.Node.SetActive(value);
            Tone = value ? Tone.Indigo : _openTone;
            Title.Lettered(Tone);
            Status.Ground.Sprite = Surfaces.Flat(Tone.Lip.WithAlpha(.8f));
        }
    }

    /// <summary>An empty text hides the line.</summary>
    public void SetStatus(string text, Sprite? sign = null)
    {
        Status.Show(text, sign);
        Status.Node.SetActive(text.Length > 0);
    }

    /// <summary>Shows the time left behind a clock.</summary>
    public void SetStatus(TimeSpan left)
    {
        Status.Show(left, Icons.Clock);
        Status.Node.SetActive(true);
    }

    protected override Node Layout()
    {
        var root = base.Layout().Size(wide ? 498 : 324, wide ? 210 : 260);
        var art = Group(Halo(0xA0FFFFFF, wide ? 210 : 190), Emblem).With(_lockedLook);
        Status.Label.MaxWidth = 220;
        Carrying(
            wide ? art.Anchored(Align.Left, 102) : art.Anchored(Align.Top, 0, -80),
            wide ? Column(14, Title, Status).Anchored(Align.Right, -166) : Column(4, Title, Status).Anchored(Align.Bottom, 0, 66),
            // A wide tile's title may reach into the right corner.
            wide ? _padlock.Anchored(Align.TopLeft, 44, -44) : _padlock.Anchored(Align.TopRight, -44, -44),
            Dot);
        return root;
    }
}
