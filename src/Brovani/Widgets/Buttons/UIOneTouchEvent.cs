namespace Brovani.Widgets;

/// <summary>
/// Calls back once, a frame after the pointer is next released anywhere, and then removes itself. The guides move on with it,
/// so the back key on a guide's bubble counts as such a touch.
/// </summary>
public sealed class UIOneTouchEvent : Component
{
    private bool _armed, _fired;

    // Held here rather than by a helper on the node, which would outlive this component.
    private IUnRegister? _back;

    private event Action? Callback;

    public void Subscribe(Action callback)
    {
        // This one is on its way out, so a callback that subscribes again needs a successor.
        if (_fired)
        {
            AddComponent<UIOneTouchEvent>().Subscribe(callback);
            return;
        }
        _armed = false;
        Callback += callback;
    }

    protected override void OnEnable() => _back = SimpleEvent.OnGuideBack.Register(() => _armed = true);

    protected override void OnDisable() => StopListening();

    private void StopListening()
    {
        _back?.UnRegister();
        _back = null;
    }

    protected override void OnUpdate()
    {
        if (!_armed)
        {
            _armed = Input.PointerReleased;
            return;
        }
        _fired = true;
        StopListening();
        Destroy();
        Callback?.Invoke();
    }
}
