namespace Vantrel.Platform.Tests;

/// <summary>
/// A body that says nothing of its length: it gives as many bytes as it is asked for, up to its length, and counts them.
/// int.MaxValue stands for no end.
/// </summary>
internal sealed class CountingBody(int length) : Stream
{
    public int HandedOut { get; private set; }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => HandedOut; set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var given = Math.Min(count, length - HandedOut);
        HandedOut += given;
        return given;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
