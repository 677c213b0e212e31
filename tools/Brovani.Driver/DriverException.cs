namespace Brovani.Driver;

/// <summary>The driver could not do what a player was meant to, or the game logged an exception.</summary>
public sealed class DriverException(string message, Exception? inner = null) : Exception(message, inner);
