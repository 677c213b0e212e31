namespace Brovani.Art;

/// <summary>Equal tabs in a well, with a golden slab that slides to the chosen one.</summary>
public sealed class TabStrip(IReadOnlyList<string> titles) : Component, ILayout
{
    private const float Rim = 8, SlideSeconds = .18f;

    private readonly Image _marker = Slab(Tone.Gold, Surfaces.Round, 6);
    private readonly Label[] _labels = [.. titles.Select(title => Headline(title, 42))];

    /// <summary>The player has chosen another tab.</summary>
    public event Action<int>? Chosen;

    /// <summary>One button to a tab; a red dot can be added to each.</summary>
    public IReadOnlyList<Button> Buttons { get; } = [.. titles.Select(title => new Button().Named(title).With(new UIButtonClickSound()))];

    /// <summary>Setting it moves the marker at once and tells no one.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            _marker.Node.KillTweens();
            _marker.At(CentreOf(value), 3);
            for (int i = 0; i < _labels.Length; i++)
                (_labels[i].Color, _labels[i].Edge) = i == value ? (Color.White, Tone.Gold.Lip) : (Palette.Lilac, (Color?)null);
        }
    }

    private float Pitch => (Node.Width - 2 * Rim) / titles.Count;

    public TabStrip OnChosen(Action<int> listener)
    {
        Chosen += listener;
        return this;
    }

    void ILayout.ApplyLayout()
    {
        _marker.Size(Pitch, Node.Height - 2 * Rim - 6);
        for (int i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Size(Pitch, Node.Height).At(CentreOf(i), 0);
            _labels[i].MaxWidth = Pitch - 40;
        }
        Selected = Selected;
    }

    protected override Node Layout() => Group(Pill(0xFF2A2470).Fill(), Well(Surfaces.Round).Fill(), _marker)
        .Add(Buttons.Select((button, i) => button.OnClick(() => Choose(i)).Add(_labels[i].At(0, 3))));

    private float CentreOf(int index) => (index - (titles.Count - 1) / 2f) * Pitch;

    private void Choose(int index)
    {
        if (index == Selected) return;
        var from = _marker.Node.AnchoredPosition;
        Selected = index;
        _marker.At(from.X, from.Y).TweenAnchoredX(CentreOf(index), SlideSeconds);
        Chosen?.Invoke(index);
    }
}
