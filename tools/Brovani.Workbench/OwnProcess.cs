using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>Starts the workbench again, for work that needs a process to itself.</summary>
internal static class OwnProcess
{
    public static ProcessStartInfo For(params string[] arguments) =>
        new("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
}
