namespace Brovani.Framework;

/// <summary>The run's HTTP client. Certificates get the system's normal checks; requests follow redirects themselves.</summary>
public sealed class Http(HttpMessageHandler handler) : IDisposable
{
    public Http() : this(Sockets()) { }

    internal HttpClient Client { get; } = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The handler that reaches the real network.</summary>
    public static HttpMessageHandler Sockets() => new SocketsHttpHandler { AllowAutoRedirect = false };

    /// <summary>Whether two addresses lead to the same server: the same host, and the same port unless both are the usual ones.</summary>
    public static bool SameServer(Uri one, Uri other) => one.IdnHost.Equals(other.IdnHost, StringComparison.OrdinalIgnoreCase)
        && (one.Port == other.Port || (one.IsDefaultPort && other.IsDefaultPort));

    public void Dispose() => Client.Dispose();
}
