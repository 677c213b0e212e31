using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using static Brovani.Tests.CoreGame;

namespace Brovani.Tests;

public class TimeTests
{
    [Theory]
    [InlineData("2026-03-29T23:59+02:00", "2026-03-29T00:00+01:00")]
    [InlineData("2026-03-30T00:00+02:00", "2026-03-30T00:00+02:00")]
    [InlineData("2026-10-25T23:30+01:00", "2026-10-25T00:00+02:00")]
    public void A_day_starts_at_local_midnight_when_the_clocks_change(string now, string midnight)
    {
        using var game = StartAt(now);

        Assert.Equal(Timestamp(midnight), Clock.GetCurrentDayZero());
    }

    [Theory]
    [InlineData("2026-03-29T23:00+02:00", "2026-03-23T09:00+01:00", "2026-03-23T09:00+01:00", "2026-03-30T09:00+02:00")]
    [InlineData("2026-03-30T08:59+02:00", "2026-03-30T09:00+02:00", "2026-03-23T09:00+01:00", "2026-03-30T09:00+02:00")]
    [InlineData("2026-03-30T09:00+02:00", "2026-03-30T09:00+02:00", "2026-03-30T09:00+02:00", "2026-04-06T09:00+02:00")]
    [InlineData("2026-10-26T08:30+01:00", "2026-10-26T09:00+01:00", "2026-10-19T09:00+02:00", "2026-10-26T09:00+01:00")]
    public void An_event_week_always_holds_the_present(string now, string calendarMonday, string start, string end)
    {
        using var game = StartAt(now);

        Assert.Equal(Timestamp(calendarMonday), Clock.GetCurrentMondayNine(out _));
        Assert.Equal(new EventWeek(Timestamp(start), Timestamp(end)), EventWeek.Current(Clock));
    }

    [Theory]
    [InlineData("2026-03-23T09:00+01:00", 1)]
    [InlineData("2026-03-09T09:00+01:00", 3)]
    [InlineData("2026-03-30T09:00+02:00", 0)]
    [InlineData("2026-04-06T09:00+02:00", -1)]
    public void A_week_that_is_an_hour_short_still_counts(string otherStart, int weeks) =>
        Assert.Equal(weeks, new EventWeek(Timestamp("2026-03-30T09:00+02:00"), 0).WeeksSince(Timestamp(otherStart)));

    [Fact]
    public void A_specific_day_is_the_timestamps_date_in_utc()
    {
        using var game = StartAt("2026-06-10T12:00Z");

        Assert.Equal(Timestamp("2026-06-01T00:00+02:00"), Clock.GetSpecificDayZero(Timestamp("2026-06-01T23:00Z")));
    }

    [Theory]
    [InlineData(3600)]
    [InlineData(-90000)]
    [InlineData(0)]
    public void A_clock_moved_during_a_pause_is_cancelled_out_once(int moved)
    {
        using var game = Start();
        long before = Clock.GetCurrentTimestamp();

        game.Run.SetPaused(true);
        game.Skip(TimeSpan.FromSeconds(10));
        game.Clock.Now += TimeSpan.FromSeconds(moved);
        game.Run.SetPaused(false);
        Assert.Equal(before + 10, Clock.GetCurrentTimestamp());

        game.Away(TimeSpan.FromSeconds(5));
        Assert.Equal(before + 15, Clock.GetCurrentTimestamp());
    }

    [Fact]
    public void Short_pauses_do_not_move_the_clock()
    {
        using var game = Start();
        // The two clocks seldom begin their seconds together.
        game.Device.SinceBoot += TimeSpan.FromSeconds(.5);
        var (wall, now) = (game.Clock.Now, Clock.GetNow());
        HashSet<TimeSpan> moves = [];

        for (int pause = 0; pause < 10; pause++)
        {
            game.Away(TimeSpan.FromSeconds(.37));
            moves.Add(Clock.GetNow() - now - (game.Clock.Now - wall));
        }

        Assert.Equal([TimeSpan.Zero], moves);
    }

    [Fact]
    public void A_countdown_reports_every_second_and_completes_only_when_online()
    {
        using var game = Start();
        var net = BrovaniApp.Interface.GetUtility<INetUtility>();
        List<double> left = [];
        bool completed = false;
        net.ForceDisconnect = true;
        game.Wait(.5f);

        var countdown = Clock.CheckTime(
            Clock.GetCurrentTimestamp(), 2, span => left.Add(span.TotalSeconds), () => completed = true, checkNet: true);
        GameManager.Instance.StartRoutine(countdown);
        game.Wait(10);
        Assert.Equal([2, 1, 0], left);
        Assert.False(completed);

        net.ForceDisconnect = false;
        game.Until(() => completed, seconds: 5);
    }

    [Theory]
    [InlineData(3599, "59m 59s", "59:59", 1)]
    [InlineData(3607, "1h 00m", "1h 00m", 7)]
    [InlineData(86400 + 125, "1d 00h", "1d 00h", 125)]
    public void A_span_is_shown_in_its_two_largest_units(int seconds, string text, string stopwatch, float gap)
    {
        using var game = Start();

        Assert.Equal(text, Clock.FormatTime(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(stopwatch, GenericTimeMethod.FormatTimeSecond(TimeSpan.FromSeconds(seconds)));
        // A countdown's label is written without a string, and must read the same.
        var countdown = new Label("--");
        countdown.ShowTime(TimeSpan.FromSeconds(seconds));
        Assert.Equal(text, countdown.Text);
        countdown.ShowTime(TimeSpan.FromSeconds(seconds), "Starts in {0}!");
        Assert.Equal($"Starts in {text}!", countdown.Text);
        Assert.Equal(gap, Clock.GetYieldGap(seconds));
    }

    [Theory]
    [InlineData(-70, 0)]
    [InlineData(125, 125)]
    [InlineData(9_000_000_000_000_000_000, int.MaxValue)]
    public void A_countdown_never_runs_below_zero_nor_past_a_damaged_date_in_the_far_future(long seconds, long shown) =>
        Assert.Equal(shown, (long)GenericTimeMethod.SecondsLeft(seconds).TotalSeconds);

    [Fact]
    public void Only_a_whole_ntp_answer_with_a_time_sets_the_clock()
    {
        const long SecondsFrom1900 = 2_208_988_800;
        long trueTime = Timestamp("2026-07-01T00:00Z");
        byte[] good = new byte[48], cutShort = [.. Enumerable.Repeat<byte>(200, 47)];
        BinaryPrimitives.WriteUInt32BigEndian(good.AsSpan(40), (uint)(trueTime + SecondsFrom1900));
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 10_000 } };
        using var game = Start();
        Run.Get<GameContent>().Network.ntpServers = [server.Client.LocalEndPoint!.ToString()!];

        _ = Clock.RequestNTP();
        foreach (byte[] answer in new[] { cutShort, new byte[48], good })
        {
            StepUntil(game, () => server.Available > 0);
            Assert.False(Clock.IsRequestSuccess());
            IPEndPoint? client = null;
            Assert.Equal(0x1B, server.Receive(ref client)[0]);
            server.Send(answer, client);
        }

        StepUntil(game, Clock.IsRequestSuccess);
        Assert.Equal(trueTime, Clock.GetCurrentTimestamp());
    }

    [Fact]
    public void The_time_service_is_asked_again_until_its_answer_can_be_read_and_is_in_range_and_is_never_followed_elsewhere()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        elsewhere.Start();
        using var game = Start();
        Run.Get<GameContent>().Network.timeService = $"http://{server.LocalEndpoint}";

        GameManager.Instance.StartRoutine(Clock.Request());
        foreach (string answer in new[]
        {
            "200 OK\r\nContent-Length: 6\r\n\r\n<html>",
            $"302 Found\r\nLocation: http://{elsewhere.LocalEndpoint}/api/timezone/UTC\r\nContent-Length: 0\r\n\r\n",
            "200 OK\r\nContent-Length: 100000000\r\n\r\n{",
            "200 OK\r\nContent-Length: 42\r\n\r\n{\"timezone\":\"UTC\",\"unixtime\":900000000000}",
            "200 OK\r\nContent-Length: 40\r\n\r\n{\"timezone\":\"UTC\",\"unixtime\":1790000000}",
        })
        {
            StepUntil(game, server.Pending);
            using var connection = server.AcceptTcpClient();
            var reader = new StreamReader(connection.GetStream());
            Assert.Equal("GET /api/timezone/UTC HTTP/1.1", reader.ReadLine());
            while (reader.ReadLine() is { Length: > 0 }) { }
            using var writer = new StreamWriter(connection.GetStream());
            writer.Write($"HTTP/1.1 {answer}");
        }

        StepUntil(game, Clock.IsRequestSuccess);
        Assert.Equal(1790000000, Clock.GetCurrentTimestamp());
        Assert.False(elsewhere.Pending());
    }

    // Sockets answer in real time, which the stepped clock knows nothing of.
    private static void StepUntil(GameDriver game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Step();
        return condition();
    }, TimeSpan.FromSeconds(30)));
}
