namespace Brovani.Widgets;

/// <summary>The tip beside the SKIP button: it pops up, stays a moment and leaves by itself.</summary>
public sealed class SkipBubbleBehaviour : Component
{
    private const float Seconds = .25f, Gap = 4, Reach = 260;

    /// <summary>The size of its words, the house's smallest.</summary>
    public const float TextSize = 28;

    // As laid out, and narrower in more lines, so that it fits between SKIP and the dice counter on a narrow screen.
    private static readonly float[] Widths = [280, 250, 220];

    private Tween? _showing, _hiding;
    private Vector2? _laidOut;

    public float holdOnDelay { get; set; } = 2;

    /// <summary>What its tail points at: the SKIP button.</summary>
    public Node? About { get; set; }

    public void Show()
    {
        _showing?.Kill();
        _hiding?.Kill();
        if (!TakePlace())
        {
            Dismiss();
            return;
        }
        _showing = this.Scaled(0).TweenScale(1, Seconds).Eased(Ease.OutBack).Then(() =>
        {
            if (Node.ActiveInHierarchy) CreateDelayForHide();
        });
    }

    // As near its place beside SKIP as it can where it covers no word or small picture, such as the dice counter's icon, as
    // wide as it is laid out or narrower, in the words' own size, which is the house's smallest; and not at all where it
    // finds no such place near.
    private bool TakePlace()
    {
        _laidOut ??= Node.AnchoredPosition;
        var laidOver = Node.GetComponent<LaidOver>() ?? Node.AddComponent(new LaidOver());
        laidOver.Rule ??= new PlaceRule
        {
            Node = Node,
            Forms = [.. Array.ConvertAll(Widths, width => new PlaceForm(() => Take(width), LaidOut, PlaceForm.Near(() => Reach * Node.Parent!.WorldScale.X)))],
            Otherwise = NoRoom.Hide,
            Gap = Gap,
            TailAt = () => About,
        };
        return Placer.Place(laidOver.Rule);
    }

    private void Take(float width)
    {
        Node.Scaled(1);
        Node.GetComponentInChildren<UIChatBubble>()!.Reflow(width, TextSize);
    }

    private Vector2 LaidOut()
    {
        Node.AnchoredPosition = _laidOut!.Value;
        return Node.Position;
    }

    public void CreateDelayForHide() => Tween.After(holdOnDelay, Hide).InRealTime().OwnedBy(this);

    public void Hide()
    {
        if (_hiding is { IsPlaying: true } || !Node.ActiveSelf) return;
        _showing?.Kill(complete: true);
        _hiding = this.TweenScale(0, Seconds).Eased(Ease.InBack).Then(() => Node.SetActive(false));
    }

    /// <summary>Gone at once, and ready to be shown again.</summary>
    public void Dismiss()
    {
        Node.SetActive(false);
        _showing?.Kill(complete: true);
        _hiding?.Kill(complete: true);
        this.Scaled(1);
    }
}
