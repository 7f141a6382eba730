using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Rollcrest.Engine;

/// <summary>Just enough of the format for a run without a graphics library: writing RGB, and vetting a file before it is decoded.</summary>
public static class Png
{
    public const int LongestSide = 4096;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <param name="rgb">Three bytes a pixel, from the top row down.</param>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgb) => Encode(width, height, rgb, 3);

    /// <param name="pixels">From the top row down, <paramref name="step"/> bytes a pixel of which the first three are red,
    /// green and blue: a screen's four are written without a copy of it in three.</param>
    /// <remarks>
    /// The finish photo is encoded while a race's garbage waits for the cover back, so the file is made in one array of its own
    /// size, from a row at a time, rather than by copies of the picture and of the packed file.
    /// </remarks>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> pixels, int step)
    {
        if (step < 3 || pixels.Length < width * height * step) throw new ArgumentException("The pixels do not fill the picture.");
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var line = new byte[1 + width * 3];
            for (var row = 0; row < height; row++)
            {
                var from = pixels.Slice(row * width * step, width * step);
                for (int x = 0, to = 1; x < from.Length; x += step, to += 3) (line[to], line[to + 1], line[to + 2]) = (from[x], from[x + 1], from[x + 2]);
                packer.Write(line);
            }
        }
        Span<byte> header = [.. BigEndian(width), .. BigEndian(height), 8, 2, 0, 0, 0];
        var data = packed.GetBuffer().AsSpan(0, (int)packed.Length);
        var file = new byte[Signature.Length + 3 * ChunkFrame + header.Length + data.Length];
        Signature.CopyTo(file);
        var at = Signature.Length;
        at += WriteChunk(file.AsSpan(at), "IHDR"u8, header);
        at += WriteChunk(file.AsSpan(at), "IDAT"u8, data);
        WriteChunk(file.AsSpan(at), "IEND"u8, []);
        return file;
    }

    /// <summary>The picture's size, or null when a chunk is cut short or damaged, or the picture is empty or huge.</summary>
    public static Vector2? Measure(ReadOnlySpan<byte> file)
    {
        const int frame = 12;
        if (file.Length < 33 || !file.StartsWith(Signature) || !file[12..].StartsWith("IHDR"u8)) return null;
        int width = BinaryPrimitives.ReadInt32BigEndian(file[16..]), height = BinaryPrimitives.ReadInt32BigEndian(file[20..]);
        if (width is < 1 or > LongestSide || height is < 1 or > LongestSide) return null;

        for (var rest = file[Signature.Length..]; rest.Length >= frame;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - frame) break;
            if (Crc32.HashToUInt32(rest.Slice(4, length + 4)) != BinaryPrimitives.ReadUInt32BigEndian(rest[(length + 8)..])) break;
            if (rest[4..].StartsWith("IEND"u8)) return new(width, height);
            rest = rest[(length + frame)..];
        }
        return null;
    }

    /// <summary>A chunk's length, type and checksum around its data.</summary>
    const int ChunkFrame = 12;

    /// <returns>How many bytes it took.</returns>
    static int WriteChunk(Span<byte> to, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        BinaryPrimitives.WriteInt32BigEndian(to, data.Length);
        type.CopyTo(to[4..]);
        data.CopyTo(to[8..]);
        var body = to.Slice(4, 4 + data.Length);
        BinaryPrimitives.WriteUInt32BigEndian(to[(8 + data.Length)..], Crc32.HashToUInt32(body));
        return ChunkFrame + data.Length;
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
