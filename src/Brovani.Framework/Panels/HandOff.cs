namespace Brovani.Framework;

/// <summary>
/// A hold on input that is handed on to the panel that opens next, such as a page opened behind the black fade: the panel
/// of that class gives it back at the end of its opening, and a panel that never opens gives it back by itself.
/// </summary>
internal sealed class HandOff(Type panel) : Holds.IHolder
{
    // Longer than any opening; it only ends a hold whose panel never came.
    private const float Lapse = 5;

    private readonly double _until = Time.Real + Lapse;

    public bool StillHolds => Time.Real < _until;

    private readonly Type _panel = panel;

    public override bool Equals(object? other) => other is HandOff handOff && handOff._panel == _panel;

    public override int GetHashCode() => _panel.GetHashCode();

    public static void To(Type panel) => Input.Hold(new HandOff(panel));

    /// <summary>The panel of this class has opened.</summary>
    public static void Arrived(UIPanel panel) => Input.Release(new HandOff(panel.GetType()));
}
