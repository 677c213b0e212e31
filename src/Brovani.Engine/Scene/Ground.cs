namespace Brovani.Engine;

/// <summary>
/// Marks a picture that the things of a screen lie on, such as the faint stripe behind every other row of a card: however
/// small, it is a surface and not a small picture (<see cref="SceneThings"/>), and what is laid over the screen may cover it.
/// </summary>
public sealed class Ground : Component;
