namespace Brovani.Widgets;

/// <summary>An on/off switch. It needs a button on its node, and a knob that starts at the left of a symmetric track.</summary>
public sealed class UISliderToggle(Node handle, Image fill) : Component
{
    private readonly float _leftX = handle.AnchoredPosition.X;
    private Action<bool>? _fallback;

    public float ToggleDuration { get; init; } = .2f;

    public Ease ToggleCurve { get; init; } = Ease.InOutCubic;

    /// <summary>Where the knob last came to rest.</summary>
    public bool IsOn { get; private set; }

    private Button Button => field ??= GetComponent<Button>() ?? throw new InvalidOperationException($"{this} needs a button.");

    /// <summary>Sets the switch without animation; <paramref name="fallback"/> hears every later toggle.</summary>
    public void SetInitializationValue(bool value, Action<bool>? fallback)
    {
        this.KillTweens(complete: true);
        (IsOn, _fallback) = (value, fallback);
        Show(value ? 1 : 0);
    }

    /// <summary>Ignored while the knob is still sliding.</summary>
    public void Toggle(bool value)
    {
        if (!Button.Interactable) return;
        Button.Interactable = false;
        Tween.Value(IsOn ? 1 : 0, value ? 1 : 0, ToggleDuration, Show).Eased(ToggleCurve).OwnedBy(this)
            .Then(() => (Button.Interactable, IsOn) = (true, value));
        _fallback?.Invoke(value);
    }

    protected override void OnCreate()
    {
        Button.Clicked += () => Toggle(!IsOn);
        Show(IsOn ? 1 : 0);
    }

    private void Show(float value)
    {
        fill.FillAmount = value;
        handle.AnchoredPosition = handle.AnchoredPosition with { X = float.Lerp(_leftX, -_leftX, value) };
    }
}
