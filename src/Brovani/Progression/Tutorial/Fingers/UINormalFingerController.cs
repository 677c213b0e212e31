/*
 * Shows a finger for the node that carries this component; when the delay ends, the component
 * destroys itself, which takes the finger away through OnDestroy, and then runs the callback.
 */
namespace Brovani.Progression;

/// <summary>Points at its node for a few seconds, and then calls back.</summary>
public sealed class UINormalFingerController : Component
{
    private const float PointSeconds = 3.5f;

    private readonly UIGuideFinger _finger = new();
    private Action? _callback;

    public void SetReverse() => _finger.SetReverse();

    public void SetCallback(Action? callback) => _callback = callback;

    protected override void OnStart()
    {
        _finger.Node.SetParent(GetComponentInParent<UIPanel>()?.Node ?? Node);
        _finger.Bind(Node);
        _finger.Show();
        ActionHub.Delay(PointSeconds, Finish).Start(this);
    }

    protected override void OnDestroy() => _finger.Disappear(withDestroy: true);

    private void Finish()
    {
        Destroy();
        // Read only now, so a callback set after the start still counts.
        _callback?.Invoke();
    }
}
