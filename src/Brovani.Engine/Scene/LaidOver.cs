namespace Brovani.Engine;

/// <summary>
/// Marks what is laid over a screen without being the screen, such as a toast, a guide's finger or bubble, a hint or a
/// notice: it keeps clear of the words and small pictures (<see cref="SceneThings"/>) of what lies under it.
/// </summary>
public sealed class LaidOver : Component;
