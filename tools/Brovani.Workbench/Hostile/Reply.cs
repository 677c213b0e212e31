using System.Text;

namespace Brovani.Workbench;

/// <summary>How the loopback server answers one path: as a web server would, or as an attacker's would.</summary>
internal abstract class Reply
{
    // An endless body is sent at about this rate, which fills a disk or a memory within the time of a case without flooding the machine.
    private const int FloodBytesPerSecond = 48 << 20, FloodChunk = 64 << 10;

    public static Reply Missing { get; } = new Plain(404, "Not Found", null, []);

    /// <summary>The file, or the part of it that a Range asks for.</summary>
    public static Reply File(byte[] body) => new Plain(200, "OK", null, body);

    public static Reply Redirect(string location) => new Plain(302, "Found", location, []);

    /// <summary>Sends the head, then bytes for as long as the game reads them; declares no length, or a false one.</summary>
    public static Reply Endless(long? declaredLength = null) => new Flood(declaredLength);

    /// <summary>Declares the whole file, then sends one byte every so often.</summary>
    public static Reply Trickle(byte[] body, TimeSpan every) => new Drip(body, every);

    /// <summary>Declares the whole file and sends only its first <paramref name="kept"/> bytes.</summary>
    public static Reply Cut(byte[] body, int kept) => new Plain(200, "OK", null, body, kept);

    /// <summary>Takes the request and never answers.</summary>
    public static Reply Silent { get; } = new Mute();

    public abstract Task Send(Stream stream, Exchange exchange, CancellationToken stop);

    protected static Task Head(Stream stream, int status, string reason, long? length, string? location = null, string? range = null)
    {
        var head = new StringBuilder($"HTTP/1.1 {status} {reason}\r\nConnection: close\r\nContent-Type: application/octet-stream\r\n");
        if (length is { } count) head.Append($"Content-Length: {count}\r\n");
        if (location is not null) head.Append($"Location: {location}\r\n");
        if (range is not null) head.Append($"Content-Range: {range}\r\n");
        return stream.WriteAsync(Encoding.ASCII.GetBytes(head.Append("\r\n").ToString())).AsTask();
    }

    protected static async Task Write(Stream stream, Exchange exchange, ReadOnlyMemory<byte> bytes, CancellationToken stop)
    {
        await stream.WriteAsync(bytes, stop);
        Interlocked.Add(ref exchange.BytesSent, bytes.Length);
    }

    private sealed class Plain(int status, string reason, string? location, byte[] body, int? kept = null) : Reply
    {
        public override async Task Send(Stream stream, Exchange exchange, CancellationToken stop)
        {
            if (status == 200 && exchange.RangeFrom is { } from && from < body.Length)
            {
                await Head(stream, 206, "Partial Content", body.Length - from, range: $"bytes {from}-{body.Length - 1}/{body.Length}");
                await Write(stream, exchange, body.AsMemory((int)from), stop);
                return;
            }

            await Head(stream, status, reason, body.Length, location);
            await Write(stream, exchange, body.AsMemory(0, kept ?? body.Length), stop);
        }
    }

    private sealed class Flood(long? declaredLength) : Reply
    {
        public override async Task Send(Stream stream, Exchange exchange, CancellationToken stop)
        {
            await Head(stream, 200, "OK", declaredLength);
            var chunk = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("{\"flood\":[", FloodChunk / 10)));
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (true)
            {
                await Write(stream, exchange, chunk, stop);
                var due = TimeSpan.FromSeconds((double)exchange.BytesSent / FloodBytesPerSecond) - clock.Elapsed;
                if (due > TimeSpan.Zero) await Task.Delay(due, stop);
            }
        }
    }

    private sealed class Drip(byte[] body, TimeSpan every) : Reply
    {
        public override async Task Send(Stream stream, Exchange exchange, CancellationToken stop)
        {
            await Head(stream, 200, "OK", body.Length);
            for (int i = 0; i < body.Length; i++)
            {
                await Write(stream, exchange, body.AsMemory(i, 1), stop);
                await Task.Delay(every, stop);
            }
        }
    }

    private sealed class Mute : Reply
    {
        public override async Task Send(Stream stream, Exchange exchange, CancellationToken stop)
        {
            // A hang-up is seen as a read that returns nothing.
            var buffer = new byte[1];
            while (await stream.ReadAsync(buffer, stop) > 0) { }
            exchange.Dropped();
        }
    }
}
