namespace Brovani.Widgets;

/// <summary>Counts the label on its node up to a number.</summary>
public sealed class UITextChange : Component
{
    private int _value, _target;

    public int BeginValue { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 200;

    private Label Text => field ??= GetComponent<Label>() ?? throw new InvalidOperationException($"{this} needs a label.");

    /// <summary>Starts again from <see cref="BeginValue"/>. The count only goes up: a lower target is shown at once.</summary>
    public void ActiveMe(int target)
    {
        StopAllRoutines();
        _target = target;
        Show(BeginValue);
        StartRoutine(Count());
    }

    public bool IsComplete() => _value == _target;

    protected override void OnCreate() => Show(BeginValue);

    private IEnumerator Count()
    {
        for (float real = BeginValue + Speed * Time.Delta; real < _target; real += Speed * Time.Delta)
        {
            Show((int)real);
            yield return null;
        }
        Show(_target);
    }

    private void Show(int value) => (_value, Text.Text) = (value, value.ToString());
}
