namespace Brovani.Widgets;

/// <summary>The colours that a button takes in its states.</summary>
public sealed record StateTints
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = 0xFFC8C8C8;
    public Color Disabled { get; init; } = 0xFF9A96AC;
    public float FadeDuration { get; init; } = .1f;
}

/// <summary>A button that can give all its images and labels one colour for each state. That colour replaces their own.</summary>
public class UITransitionButton : Button, IHoverHandler
{
    private List<Graphic> _graphics = [];
    private bool _hovered;
    private Color? _stateColor;

    /// <summary>Without tints the states leave the colours alone.</summary>
    public StateTints? Tints { get; init; }

    public void SetColor(Color color)
    {
        foreach (var graphic in _graphics)
        {
            if (!graphic.IsAlive) continue;
            graphic.KillTweens();
            Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, color, Tints?.FadeDuration ?? 0);
        }
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => Hover(true);

    void IHoverHandler.OnExit(PointerEvent pointer) => Hover(false);

    protected override void OnCreate()
    {
        _graphics = GetComponentsInChildren<Graphic>(includeInactive: true).FindAll(graphic => graphic is Image or Label);
        PressedChanged += _ => ShowState();
        InteractableChanged += _ => ShowState();
        ShowState();
    }

    private void Hover(bool hovered)
    {
        _hovered = hovered;
        ShowState();
    }

    private void ShowState()
    {
        if (Tints is not { } tints) return;
        var color = !Interactable ? tints.Disabled : IsPressed ? tints.Pressed : _hovered ? tints.Highlighted : tints.Normal;
        if (color == _stateColor) return;
        _stateColor = color;
        SetColor(color);
    }
}
