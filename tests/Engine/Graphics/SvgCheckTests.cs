/*
 * Checks that harmful SVG is refused and sound SVG is drawn. Each hostile case gets the address of
 * a small server on loopback and of a file on disk, both holding a red picture, so a fetch shows
 * up as a counted visit or as covered pixels. The other tests hold the opposite side: pictures
 * just within the bounds, and those that are shipped, must pass.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Brovani.Tests;

public sealed class SvgCheckTests : IDisposable
{
    private const int Side = 20;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case has its own server and
    /// its count starts at 0.
    /// </summary>
    private readonly RedPictureHost _host = new();

    [Theory]
    [MemberData(nameof(HostileSvg.Names), MemberType = typeof(HostileSvg))]
    public void A_hostile_picture_is_refused_where_it_arrives_and_draws_nothing_without_reaching_out(string name)
    {
        var svg = HostileSvg.Get(name, _host.Address, _host.FileAddress);
        // The two ways in differ: FromSvgNow throws at once, while FromSvg accepts the text and
        // gives a sprite that draws nothing.
        Assert.Throws<FormatException>(() => Sprite.FromSvgNow(svg));

        var sprite = Sprite.FromSvg(svg);
        Assert.Equal(0, Covered(sprite));
        // Drawn again, since a refusal must hold for later draws as well as for the first.
        Assert.Equal(0, Covered(sprite));
        Assert.Equal(0, _host.Visits);
    }

    [Fact]
    public void Nesting_references_and_repeats_within_the_bounds_draw()
    {
        // References(n) expands to 4 + 2n levels, so MaxDepth / 2 - 4 links come to MaxDepth - 4
        // for an even bound. Doubled(10) draws 1,024 squares. The next picture has a space before
        // its reference and a gradient defined after its use.
        string[] sound =
        [
            HostileSvg.Nested(SvgCheck.MaxDepth),
            HostileSvg.Svg(HostileSvg.References(SvgCheck.MaxDepth / 2 - 4)),
            HostileSvg.Svg(HostileSvg.Doubled(10)),
            HostileSvg.Svg("<defs><g id='a'><rect width='10' height='10' fill='url(#g)'/></g></defs><use xlink:href=' #a'/>"
                + "<linearGradient id='g'><stop stop-color='red'/></linearGradient>"),
            HostileSvg.Svg("<style>rect { fill: red }</style><rect width='10' height='10'/>"),
        ];

        // The square fills the view box, so all 20 * 20 = 400 pixels must be covered.
        Assert.All(sound, svg => Assert.Equal(Side * Side, Covered(Sprite.FromSvgNow(svg))));
    }

    [Fact]
    public void Every_shipped_picture_passes_the_check()
    {
        var files = Directory.GetFiles(ContentFiles.Root, "*.svg", SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.Null(SvgCheck.Problem(File.ReadAllText(file))));
        Assert.All(ShippedContent.Default.Avatars.RemoteRoster.players!, player =>
            Assert.Null(SvgCheck.Problem(ShippedContent.Default.Avatars.Svg(player.id)!)));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>How many of the pixels the picture covers.</summary>
    private static int Covered(Sprite sprite)
    {
        using var image = sprite.Rasterise(sprite.Size, Side, Side);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Count(pixel => pixel.Alpha > 0);
    }

    /// <summary>A red picture on the disk and behind an address on loopback, which counts the connections that it takes.</summary>
    private sealed class RedPictureHost : IDisposable
    {
        private const int MostVisits = 16;

        /// <summary>
        /// Port 0 lets the system choose a free one. The real number is known only after Start, so
        /// Address must not be read before.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Ends the server after a minute even if a test hangs.
        /// </summary>
        private readonly CancellationTokenSource _closing = new(TimeSpan.FromSeconds(60));
        private readonly string _file = Path.Combine(Directory.CreateTempSubdirectory("brovani-red-").FullName, "red.png");
        private readonly byte[] _picture;
        private int _visits;

        public RedPictureHost()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
            surface.Canvas.Clear(SKColors.Red);
            using var image = surface.Snapshot();
            _picture = Pictures.EncodePng(image);
            File.WriteAllBytes(_file, _picture);
            // Listening starts before the constructor returns, so a connection made straight away
            // is queued even if Answer is not running yet.
            _listener.Start();
            _ = Task.Run(Answer);
        }

        public string Address => $"http://{_listener.LocalEndpoint}/red.png";

        public string FileAddress => new Uri(_file).AbsoluteUri;

        /// <summary>
        /// The count is raised on a pool thread and read on the test's, hence the interlocked write
        /// and volatile read.
        /// </summary>
        public int Visits => Volatile.Read(ref _visits);

        public void Dispose()
        {
            // Cancelling ends a pending accept or read. The task is not awaited, so its
            // cancellation reaches no one.
            _closing.Cancel();
            _listener.Dispose();
            Directory.Delete(Path.GetDirectoryName(_file)!, recursive: true);
        }

        private async Task Answer()
        {
            for (int i = 0; i < MostVisits; i++)
            {
                using var client = await _listener.AcceptTcpClientAsync(_closing.Token);
                // Counted on connection, before a byte is read, so a client that never sends a
                // request is noticed too.
                Interlocked.Increment(ref _visits);
                var stream = client.GetStream();
                var reader = new StreamReader(stream);
                // Reads the request up to the blank line that ends its head, giving up at 64 lines
                // or at the end of the stream.
                for (int line = 0; line < 64 && await reader.ReadLineAsync(_closing.Token) is { Length: > 0 }; line++) { }
                var head = $"HTTP/1.1 200 OK\r\nContent-Type: image/png\r\nContent-Length: {_picture.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _closing.Token);
                await stream.WriteAsync(_picture, _closing.Token);
            }
        }
    }
}
