namespace Brovani.Core;

/// <summary>The servers that the game may talk to. All are empty as shipped, so nothing leaves the computer.</summary>
public sealed class NetworkConfiguration : IConfiguration
{
    /// <summary>The content server's base address, ending in "/brovani/"; without one the shipped content is served.</summary>
    public string contentServer = "";

    /// <summary>The base address of a world-time service.</summary>
    public string timeService = "";

    /// <summary>Host names, each with a port if that is not the usual one.</summary>
    public string[] ntpServers = [];

    public void Check(Limits must)
    {
        must.Hold(IsEmptyOrWeb(contentServer), nameof(contentServer), "must be empty or a web address");
        must.Hold(IsEmptyOrWeb(timeService), nameof(timeService), "must be empty or a web address");
    }

    private static bool IsEmptyOrWeb(string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");
}
