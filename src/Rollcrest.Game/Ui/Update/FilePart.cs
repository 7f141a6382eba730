namespace Rollcrest.Game;

/// <summary>The first bytes of a file, read as if they were all of it: an update's archive without the signature behind it.</summary>
sealed class FilePart(Stream file, long length) : Stream
{
    long position;

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    public override long Length => length;

    public override long Position
    {
        get => position;
        set => position = Math.Clamp(value, 0, length);
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        file.Position = position;
        var read = file.Read(buffer, offset, (int)Math.Min(count, length - position));
        position += read;
        return read;
    }

    public override long Seek(long offset, SeekOrigin origin) =>
        Position = origin switch { SeekOrigin.Current => position + offset, SeekOrigin.End => length + offset, _ => offset };

    public override void Flush() { }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
