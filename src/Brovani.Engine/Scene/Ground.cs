namespace Brovani.Engine;

/// <summary>
/// Marks a picture that a player reads as the ground of a screen however small it is, such as one tile of a field of
/// tiles: it is no small picture of the screen (<see cref="SceneThings"/>), and what is laid over the screen may lie on it.
/// </summary>
public sealed class Ground : Component;
