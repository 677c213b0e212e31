/*
 * Bounds the size of a save while it is being written: both Write overloads meet in one check
 * against a running count, and only then reach the inner stream.
 */
namespace Brovani.Engine;

/// <summary>Passes writes on to a stream until they would take it past a number of bytes, and then throws instead.</summary>
internal sealed class CappedStream(Stream inner, long cap, Func<Exception> overflow) : Stream
{
    /// <summary>
    /// StoreFile.Write looks here for a FileStream, whose Flush(bool) can wait for the disk; Stream
    /// has no such call.
    /// </summary>
    public Stream Inner => inner;

    public long Written { get; private set; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => Written;

    public override long Position
    {
        get => Written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // A piece is refused whole: with a cap of 10 and 8 written, 2 bytes fit and 3 throw,
        // leaving the count at 8.
        if (Written + buffer.Length > cap) throw overflow();
        inner.Write(buffer);
        // Counted after the inner write, so one that throws adds nothing.
        Written += buffer.Length;
    }

    public override void Flush() => inner.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // The inner stream is owned here and closes with this one.
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
