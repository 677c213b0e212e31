namespace Brovani.Workbench;

/// <summary>Words an exception for the terminal: a stack trace only where the fault is in code.</summary>
internal static class Failure
{
    public static string Describe(Exception error) => error switch
    {
        DriverException { InnerException: { } logged } => $"The game logged {logged}",
        DriverException or FormatException or IOException or UnauthorizedAccessException => error.Message,
        _ => error.ToString(),
    };
}
