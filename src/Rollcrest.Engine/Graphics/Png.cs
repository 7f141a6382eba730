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
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgb)
    {
        using var pixels = new MemoryStream();
        using (var packer = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            for (var row = 0; row < height; row++)
            {
                packer.WriteByte(0);
                packer.Write(rgb.Slice(row * width * 3, width * 3));
            }
        }
        return [.. Signature, .. Chunk("IHDR"u8, [.. BigEndian(width), .. BigEndian(height), 8, 2, 0, 0, 0]), .. Chunk("IDAT"u8, pixels.ToArray()), .. Chunk("IEND"u8, [])];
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

    static byte[] Chunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        byte[] body = [.. type, .. data];
        return [.. BigEndian(data.Length), .. body, .. BigEndian((int)Crc32.HashToUInt32(body))];
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
