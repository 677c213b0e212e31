namespace Brovani.Driver;

/// <summary>
/// A disk for the store that a test can fill up or make read-only while the game runs, as <see cref="DriverOptions.CreateStoreFile"/>.
/// It fails as the real ones do: a full disk takes the first bytes of a file and then refuses more, and a read-only folder
/// refuses to make the file at all.
/// </summary>
public sealed class StandInDisk
{
    /// <summary>What a full disk still takes of a file.</summary>
    private const int RoomLeft = 8;

    public DiskState State { get; set; }

    public Stream Create(string path) => State switch
    {
        DiskState.ReadOnly => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        DiskState.Full => new FullStream(new FileStream(path, FileMode.Create, FileAccess.Write)),
        _ => new FileStream(path, FileMode.Create, FileAccess.Write),
    };

    private sealed class FullStream(FileStream file) : Stream
    {
        private static readonly int NoSpace = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            int room = Math.Max(0, RoomLeft - (int)file.Position);
            file.Write(buffer[..Math.Min(room, buffer.Length)]);
            if (buffer.Length > room) throw new IOException("No space left on device", NoSpace);
        }

        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }
}

/// <summary>How a <see cref="StandInDisk"/> behaves.</summary>
public enum DiskState { Fine, Full, ReadOnly }
