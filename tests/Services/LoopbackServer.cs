using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brovani.Tests;

/// <summary>How the loopback server misbehaves.</summary>
public enum ServerFault
{
    None, CutsHalfWay, IgnoresRange, NotFound, ServerError, Stalls, Garbles, RedirectsOnce,

    /// <summary>Sends <see cref="LoopbackServer.RedirectTo"/> followed by the path.</summary>
    RedirectsAway,

    /// <summary>Declares and sends the file followed by filler, <see cref="LoopbackServer.FloodBytes"/> in all.</summary>
    Floods,

    /// <summary>Floods without declaring a length, so that only the closing of the line would end the body.</summary>
    FloodsEndlessly,

    /// <summary>Declares the file and sends it one byte every tenth of a second.</summary>
    Drips,

    /// <summary>Floods endlessly at 20 KB a second.</summary>
    Trickles,
}

/// <summary>A real HTTP server on loopback that hosts the exported content, and misbehaves on request.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("brovani-server-").FullName;

    public LoopbackServer()
    {
        using var source = new ContentFolder();
        new ShippedContent(source.Root).Export(_folder);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>The most that one answer sends, so that a flood ends even when its client never stops reading.</summary>
    public const int FloodBytes = 64 << 20;

    public ServerFault Fault { get; set; }

    /// <summary>Where <see cref="ServerFault.RedirectsAway"/> sends the client.</summary>
    public string RedirectTo { get; set; } = "";

    /// <summary>Every request so far, as "GET path" and the first byte asked for.</summary>
    public ConcurrentQueue<(string Line, int? From)> Requests { get; } = [];

    /// <summary>The bytes of body that each answer sent before it ended or its client hung up.</summary>
    public ConcurrentQueue<long> Sent { get; } = [];

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(_folder, path));

    public void Put(string path, byte[] bytes)
    {
        FileUtility.CheckFileAndCreateDirWhenNeeded(Path.Combine(_folder, path));
        File.WriteAllBytes(Path.Combine(_folder, path), bytes);
    }

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void EditTable(Action<AppVersion> edit)
    {
        var table = RecordJson.Read<AppVersion>(Encoding.UTF8.GetString(Read(AppVersion.FileName)))!;
        edit(table);
        Put(AppVersion.FileName, RecordJson.Write(table));
    }

    /// <summary>Stops listening, as a server that is down.</summary>
    public void Stop() => _listener.Stop();

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private async Task Accept()
    {
        while (true) _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var request = (await reader.ReadLineAsync())!.Split(' ');
        int? from = null;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.StartsWith("Range: bytes=")) from = int.Parse(header["Range: bytes=".Length..^1]);
        }

        var (path, fault) = (request[1][1..], Fault);
        Requests.Enqueue(($"{request[0]} {path}", from));
        if (fault == ServerFault.RedirectsOnce) Fault = ServerFault.None;
        var (status, body) = Answer(path, fault == ServerFault.IgnoresRange ? null : from, fault);
        var flood = fault is ServerFault.Floods or ServerFault.FloodsEndlessly or ServerFault.Trickles && status[0] == '2';
        var endless = fault is ServerFault.FloodsEndlessly or ServerFault.Trickles && flood;
        var length = endless ? "" : $"Content-Length: {(flood ? FloodBytes : body.Length)}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n"));
        if (request[0] == "HEAD") return;

        long sent = 0;
        try
        {
            var trickle = fault == ServerFault.Trickles;
            if (flood) sent = await Pour(stream, Flood(body, trickle ? 2048 : 64 << 10), pause: trickle);
            else if (fault == ServerFault.Drips) sent = await Pour(stream, body.Select((_, i) => (ReadOnlyMemory<byte>)body.AsMemory(i, 1)), pause: true);
            else
            {
                var part = fault is ServerFault.CutsHalfWay or ServerFault.Stalls ? body[..(body.Length / 2)] : body;
                await stream.WriteAsync(part);
                sent = part.Length;
                if (fault == ServerFault.Stalls) await Task.Delay(Timeout.Infinite, _closing.Token);
            }
        }
        finally
        {
            Sent.Enqueue(sent);
        }
    }

    private static IEnumerable<ReadOnlyMemory<byte>> Flood(byte[] file, int piece)
    {
        yield return file;
        var filler = new byte[piece];
        for (long sent = file.Length; sent < FloodBytes; sent += piece)
            yield return filler.AsMemory(0, (int)Math.Min(piece, FloodBytes - sent));
    }

    /// <summary>Writes the pieces, a tenth of a second apart if it pauses, until the client hangs up; answers the bytes sent.</summary>
    private async Task<long> Pour(NetworkStream stream, IEnumerable<ReadOnlyMemory<byte>> pieces, bool pause)
    {
        long sent = 0;
        try
        {
            foreach (var piece in pieces)
            {
                await stream.WriteAsync(piece, _closing.Token);
                sent += piece.Length;
                if (pause) await Task.Delay(100, _closing.Token);
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The client hung up, or the server closed.
        }

        return sent;
    }

    private (string Status, byte[] Body) Answer(string path, int? from, ServerFault fault)
    {
        if (fault == ServerFault.RedirectsOnce) return ($"302 Found\r\nLocation: /{path}", []);
        if (fault == ServerFault.RedirectsAway) return ($"302 Found\r\nLocation: {RedirectTo}{path}", []);
        if (fault == ServerFault.ServerError) return ("500 Internal Server Error", "sorry"u8.ToArray());
        if (fault == ServerFault.NotFound || !File.Exists(Path.Combine(_folder, path)))
            return ("404 Not Found", "no such file"u8.ToArray());
        var file = Read(path);
        if (fault == ServerFault.Garbles) file[^1] ^= 1;
        return from is { } first
            ? ($"206 Partial Content\r\nContent-Range: bytes {first}-{file.Length - 1}/{file.Length}", file[first..])
            : ("200 OK", file);
    }
}
