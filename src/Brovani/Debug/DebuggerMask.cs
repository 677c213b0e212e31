namespace Brovani.Debug;

/// <summary>Keeps the pointer from the game while the debugger is open or being dragged.</summary>
public sealed class DebuggerMask : Component
{
    private readonly Image _image = new() { Color = 0x40000000, TakesHits = true, Enabled = false };

    protected override Node Layout() => _image.Fill();

    protected override void OnCreate() =>
        TypeEventSystem.Global.Register<GUIMASK>(mask => _image.Enabled = mask.Visible).UnRegisterWhenObjectDestroyed(this);
}
