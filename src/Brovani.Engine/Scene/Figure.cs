namespace Brovani.Engine;

/// <summary>
/// Marks a graphic that is no image but a small picture all the same, such as a die that the player reads on the table: what
/// is laid over the screen keeps off it (<see cref="SceneThings"/>).
/// </summary>
public sealed class Figure : Component;
