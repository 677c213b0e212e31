using System.Buffers.Binary;
using System.Net.Sockets;

namespace Brovani.Core;

/// <summary>Asks one NTP server for the time.</summary>
public static class NtpClient
{
    private const int DefaultPort = 123;
    private const int PacketLength = 48;
    private const int TransmitTimeOffset = 40;
    private const byte Version3Client = 0x1B;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The server's time, or null when it gives none. The server is a host name, with or without a port.</summary>
    public static async Task<DateTimeOffset?> GetNetworkTimeAsync(string ntpServer, int timeoutMilliseconds = 2000)
    {
        try
        {
            var address = new Uri("ntp://" + ntpServer);
            using var timeout = new CancellationTokenSource(timeoutMilliseconds);
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            byte[] packet = new byte[PacketLength];
            packet[0] = Version3Client;
            await socket.ConnectAsync(address.Host, address.IsDefaultPort ? DefaultPort : address.Port, timeout.Token);
            await socket.SendAsync(packet, timeout.Token);
            int received = await socket.ReceiveAsync(packet, timeout.Token);
            return ReadTransmitTime(packet.AsSpan(0, received));
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException or UriFormatException)
        {
            Log.Info("获取网络时间失败: " + failure.Message);
            return null;
        }
    }

    /// <summary>The time in a server's answer; null when the answer is cut short or carries no time.</summary>
    public static DateTimeOffset? ReadTransmitTime(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < PacketLength)
            return null;
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitTimeOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[(TransmitTimeOffset + 4)..]);
        return seconds == 0 ? null : Epoch.AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
