using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brovani.Workbench;

/// <summary>One request as the server saw it, and how its answer ended.</summary>
internal sealed class Exchange(string path, long? rangeFrom)
{
    private readonly Stopwatch _age = Stopwatch.StartNew();

    public string Path { get; } = path;

    public long? RangeFrom { get; } = rangeFrom;

    public long BytesSent;

    /// <summary>Seconds from the request until the game hung up on the answer; null while it listens, or when the answer ended.</summary>
    public double? DroppedAfter { get; private set; }

    public void Dropped() => DroppedAfter ??= _age.Elapsed.TotalSeconds;
}

/// <summary>
/// A plain HTTP/1.1 server on 127.0.0.1 that answers each request with whatever its table says, one connection per request. It
/// writes down every request it gets. Every answer ends when the game hangs up or the server is disposed, whichever comes first.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const int LongestHead = 16 * 1024;
    private static readonly TimeSpan HeadTime = TimeSpan.FromSeconds(10);

    private readonly TcpListener _listener;
    private readonly Func<string, Reply> _answer;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<Exchange> _exchanges = new();
    private readonly Task _accepting;

    /// <param name="port">0 for any free one.</param>
    public LoopbackServer(Func<string, Reply> answer, int port = 0)
    {
        _answer = answer;
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _accepting = Task.Run(Accept);
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}";

    public IReadOnlyCollection<Exchange> Exchanges => _exchanges;

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _accepting.Wait();
    }

    private async Task Accept()
    {
        var connections = new List<Task>();
        try
        {
            while (!_stop.IsCancellationRequested) connections.Add(Serve(await _listener.AcceptTcpClientAsync(_stop.Token)));
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
        await Task.WhenAll(connections);
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        var stream = client.GetStream();
        Exchange? exchange = null;
        try
        {
            timeout.CancelAfter(HeadTime);
            var (path, rangeFrom) = await ReadHead(stream, timeout.Token);
            timeout.CancelAfter(Timeout.InfiniteTimeSpan);
            exchange = new Exchange(path, rangeFrom);
            _exchanges.Enqueue(exchange);
            await _answer(path).Send(stream, exchange, _stop.Token);
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or FormatException)
        {
            if (!_stop.IsCancellationRequested) exchange?.Dropped();
        }
    }

    private static async Task<(string Path, long? RangeFrom)> ReadHead(NetworkStream stream, CancellationToken cancel)
    {
        var head = new StringBuilder();
        var buffer = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (head.Length > LongestHead || await stream.ReadAsync(buffer, cancel) == 0) throw new FormatException("No request.");
            head.Append((char)buffer[0]);
        }

        var lines = head.ToString().Split("\r\n");
        var path = lines[0].Split(' ') is [_, var target, ..] ? Uri.UnescapeDataString(target) : throw new FormatException("No path.");
        var range = lines.FirstOrDefault(line => line.StartsWith("Range: bytes=", StringComparison.OrdinalIgnoreCase));
        return (path, range is null ? null : long.Parse(range["Range: bytes=".Length..].TrimEnd('-').Split('-')[0]));
    }
}
