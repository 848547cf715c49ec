namespace Game.Tests.App.Saveload;

/// <summary>Passes writes through until a number of bytes has gone, then fails as a full disk would.</summary>
internal sealed class FailingStream(Stream inner, int bytesBeforeFailure) : Stream
{
    private int _left = bytesBeforeFailure;

    /// <summary>Makes every file write of the game fail part of the way until disposed.</summary>
    public static IDisposable Install(int bytesBeforeFailure = 5)
    {
        AtomicFile.streamWrapper = s => new FailingStream(s, bytesBeforeFailure);
        return new Uninstall();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        var passed = Math.Min(_left, buffer.Length);
        inner.Write(buffer[..passed]);
        _left -= passed;
        if (passed < buffer.Length)
            throw new IOException("No space left on device");
    }

    public override void Flush() => inner.Flush();

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    private sealed class Uninstall : IDisposable
    {
        public void Dispose() => AtomicFile.streamWrapper = null;
    }
}
