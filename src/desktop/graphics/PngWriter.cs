/*
 * Encodes a pixel buffer as a PNG file. Write sends the data through WriteTo into a temporary
 * neighbour and moves it into place; WriteTo emits the signature and three chunks, and Chunk
 * frames each with its length and checksum. The input needs at least width * height * 4 bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Sarvo.Desktop;

/// <summary>
/// Writes RGBA8 pixels as an opaque RGB PNG (no filtering, zlib-compressed), for captures: the screen has no
/// transparency, whatever alpha blended panels left in the buffer.
/// </summary>
internal static class PngWriter
{
    private static readonly uint[] crcTable = MakeCrcTable();

    /// <summary>
    /// Writes beside <paramref name="path"/> and then renames, so a reader never sees a half-written picture.
    /// </summary>
    public static void Write(string path, byte[] rgba, int width, int height, bool bottomUp)
    {
        var partial = path + PartialSuffix;
        try
        {
            // The stream must be closed before the move, hence the inner block.
            using (var file = File.Create(partial))
                WriteTo(file, rgba, width, height, bottomUp);
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            // After a successful move nothing is left here; after a failure this removes the
            // partial file.
            if (File.Exists(partial))
                File.Delete(partial);
        }
    }

    private const string PartialSuffix = ".part";

    private static void WriteTo(Stream file, byte[] rgba, int width, int height, bool bottomUp)
    {
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay 0: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // Disposing the compressor writes its final block, so this must end before raw is read.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = width * 4;
            var line = new byte[width * 3];
            for (var y = 0; y < height; y++)
            {
                // With height 3 and bottomUp, y = 0 reads row 2 and y = 2 reads row 0.
                var row = (bottomUp ? height - 1 - y : y) * stride;
                for (var x = 0; x < width; x++)
                {
                    line[x * 3] = rgba[row + x * 4];
                    line[x * 3 + 1] = rgba[row + x * 4 + 1];
                    line[x * 3 + 2] = rgba[row + x * 4 + 2];
                }
                // Each row starts with its filter type; 0 means unfiltered.
                z.WriteByte(0);
                z.Write(line);
            }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, while the checksum covers type and data.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        var typeBytes = new byte[] { (byte)type[0], (byte)type[1], (byte)type[2], (byte)type[3] };
        s.Write(typeBytes);
        s.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        s.Write(word);
    }

    /// <summary>
    /// Takes and returns the running value without the final inversion, so calls can be chained.
    /// </summary>
    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
            crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // For n = 128, seven shifts bring c to 1 and the eighth step gives 0xEDB88320.
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
