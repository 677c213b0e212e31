namespace Brovani.Core;

/// <summary>Asks for the game in progress to be written to its slot now, with the match's seconds if they are above 0.</summary>
public record struct GameArchive(ArchiveType ArchiveType, int Seconds);
