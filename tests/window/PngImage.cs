/*
 * Decodes a PNG file into four bytes a pixel so that tests can measure a picture. Read walks the
 * file's chunks, joins the compressed pieces, inflates them and passes the result to Unfilter,
 * which undoes the prediction row by row, using Paeth for one of the filters, and gives RGB pixels
 * an opaque alpha. The measuring methods then work on Rgba alone.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Sarvo.Tests.Window;

/// <summary>Reads the 8-bit RGB and RGBA PNG files the game writes, enough to look at their pixels.</summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Four bytes a pixel, rows from the top.</summary>
    public byte[] Rgba { get; }

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (!bytes.AsSpan(0, 8).SequenceEqual(Signature))
            throw new InvalidDataException(path + " is not a PNG file");
        int width = 0,
            height = 0,
            channels = 0;
        // The IDAT chunks are pieces of one zlib stream and may be cut at any byte, so they are
        // joined before inflating.
        var compressed = new MemoryStream();
        for (var at = 8; at < bytes.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Byte 8 is the bit depth and byte 12 the interlace method. Unfilter counts one
                // byte a sample and takes rows in order, so other layouts would come out
                // scrambled.
                if (data[8] != 8 || data[12] != 0)
                    throw new InvalidDataException("Only 8-bit, non-interlaced images are read");
                // Byte 9 is the colour type, turned here into bytes a pixel.
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException("Only RGB and RGBA images are read"),
                };
            }
            else if (type == "IDAT")
                compressed.Write(data);
            else if (type == "IEND")
                break;
            // The 12 bytes are length, type and checksum, four each; the checksum is stepped over
            // unread. IHDR has 13 bytes of data, so the walk goes from 8 to 33.
            at += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>The pixel at x from the left and y from the bottom (as screen points count).</summary>
    public (int R, int G, int B) AtScreen(int x, int yFromBottom)
    {
        // Rows are stored from the top, so y is turned over: at height 720, yFromBottom 0 is row
        // 719. x must be below Width, or the index runs into the next row.
        var i = ((Height - 1 - yFromBottom) * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
    }

    /// <summary>Different colours among the pixels.</summary>
    public int DistinctColours()
    {
        // Red, green and blue are packed into one int. Alpha is left out, so pixels that differ
        // only in it count once.
        var seen = new HashSet<int>();
        for (var i = 0; i < Rgba.Length; i += 4)
            seen.Add(Rgba[i] | (Rgba[i + 1] << 8) | (Rgba[i + 2] << 16));
        return seen.Count;
    }

    /// <summary>Brightest minus darkest luminance, 0 to 255.</summary>
    public int LuminanceRange()
    {
        // The limits start crossed over so that the first pixel sets both.
        int low = 255,
            high = 0;
        for (var i = 0; i < Rgba.Length; i += 4)
        {
            // The weights add up to 1000, so white gives 255 and pure red 76.
            var y = (Rgba[i] * 299 + Rgba[i + 1] * 587 + Rgba[i + 2] * 114) / 1000;
            low = Math.Min(low, y);
            high = Math.Max(high, y);
        }
        return high - low;
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // In raw, a filter byte precedes the samples: a 1280 pixel RGB row takes 3841 bytes
            // there and 3840 in pixels.
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // Prediction uses decoded bytes, so rows must be done from the top down. The first row
            // has zeros above it.
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var x = 0; x < stride; x++)
            {
                int left = x >= channels ? row[x - channels] : 0;
                int up = above[x];
                int upLeft = x >= channels ? above[x - channels] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException("Unknown row filter " + filter),
                };
                // The sum wraps at 256, as the format requires: 200 + 100 is stored as 44.
                row[x] = (byte)(source[x] + predicted);
            }
        }
        if (channels == 4)
            return pixels;
        var rgba = new byte[width * height * 4];
        for (int i = 0, j = 0; i < pixels.Length; i += 3, j += 4)
        {
            rgba[j] = pixels[i];
            rgba[j + 1] = pixels[i + 1];
            rgba[j + 2] = pixels[i + 2];
            rgba[j + 3] = 255;
        }
        return rgba;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. With 10, 20 and 12 the
    /// estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a
            : pb <= pc ? b
            : c;
    }
}
