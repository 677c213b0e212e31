namespace Brovani.Framework;

/// <summary>Tells the errors that a missing, locked or damaged file causes from faults of the program.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;
}
