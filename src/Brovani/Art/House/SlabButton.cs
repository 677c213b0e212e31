namespace Brovani.Art;

/// <summary>A raised button with a text, an icon or both. It sinks while pressed and turns grey when not interactable.</summary>
public class SlabButton(Tone tone, string text = "", Sprite? icon = null) : UITransitionButton, ILayout
{
    private const float SinkSeconds = .05f, RiseSeconds = .14f, SinkShare = .75f;

    private readonly Image _lip = new(), _face = new();
    private readonly FadeGroup _group = new();

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Label.Lettered(value);
            AttachedNode?.RequestLayout();
        }
    } = tone;

    /// <summary>Null leaves the corners to the button's height.</summary>
    public float? Radius { get; init; }

    public Label Label { get; } = Headline(text, on: tone);

    public Image Icon { get; } = new(icon);

    /// <summary>The part that sinks; further content belongs on it.</summary>
    public Node Face => _face.Node;

    private float LipDepth => Math.Clamp(MathF.Round(Node.Height * .09f), 5, 15);

    /// <summary>Puts further content on the face, where it places itself.</summary>
    public SlabButton Carrying(params IEnumerable<SceneObject?> children)
    {
        Face.Add(children);
        return this;
    }

    /// <summary>Changes the text and the icon together; the button keeps its name.</summary>
    public void Show(string caption, Sprite? sign = null)
    {
        (Label.Text, Icon.Sprite) = (caption, sign);
        Node.RequestLayout();
    }

    /// <summary>Shows a countdown with the icon, without garbage.</summary>
    public void Show(TimeSpan left, Sprite? sign)
    {
        Label.ShowTime(left);
        Icon.Sprite = sign;
        Node.RequestLayout();
    }

    void ILayout.ApplyLayout()
    {
        float height = Node.Height, radius = Radius ?? Math.Min(MathF.Round(height * .3f), 50);
        _lip.Sprite = Surfaces.Lip(Tone, radius, LipDepth);
        _face.Sprite = Surfaces.Slab(Tone, radius, 0);

        bool hasText = Label.HasText, hasIcon = Icon.Sprite is not null;
        float iconSide = hasIcon ? height * (hasText ? .62f : .68f) : 0;
        Icon.Size(iconSide).Node.SetActive(hasIcon);
        Label.Node.SetActive(hasText || !hasIcon);
        Label.FontSize = MathF.Round(height * .47f);
        Label.MaxWidth = Math.Max(Node.Width - height * .45f - iconSide * 1.2f, 1);
    }

    protected override Node Layout()
    {
        PressedChanged += Sink;
        InteractableChanged += interactable => _group.Greyed = !interactable;
        _group.Greyed = !Interactable;
        return Group(_lip.Fill(), _face.Fill().Add(Row(16, Icon, Label))).With(_group, new UIButtonClickSound());
    }

    private void Sink(bool pressed)
    {
        Face.KillTweens();
        if (pressed) Face.TweenAnchoredY(-LipDepth * SinkShare, SinkSeconds).InRealTime();
        else Face.TweenAnchoredY(0, RiseSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
