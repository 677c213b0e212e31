namespace Brovani.Framework;

/// <summary>The run's HTTP client. Certificates get the system's normal checks; requests follow redirects themselves.</summary>
public sealed class Http(HttpMessageHandler handler) : IDisposable
{
    public Http() : this(Sockets()) { }

    internal HttpClient Client { get; } = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The handler that reaches the real network.</summary>
    public static HttpMessageHandler Sockets() => new SocketsHttpHandler { AllowAutoRedirect = false };

    public void Dispose() => Client.Dispose();
}
