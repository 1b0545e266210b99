/*
 * Decodes a PNG file into one flat RGBA byte array so that single pixels can be looked up. Read
 * takes the size from the IHDR chunk, joins the data of the IDAT chunks, inflates it and copies
 * the rows out; AtScreen then indexes the result.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Sarvo.Tests.Window;

/// <summary>Reads back the renderer's own PNG captures (RGBA8, no row filters).</summary>
internal sealed class RendererTestPng
{
    public int Width;
    public int Height;
    public byte[] Rgba = [];

    public static RendererTestPng Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var png = new RendererTestPng();
        using var idat = new MemoryStream();
        var at = 8;
        while (at < bytes.Length)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            if (type == "IHDR")
            {
                png.Width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 8));
                png.Height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 12));
            }
            else if (type == "IDAT")
                idat.Write(bytes, at + 8, len);
            // Length, type and checksum take 12 bytes beside the data; the checksum is not
            // compared.
            at += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        var stride = png.Width * 4;
        png.Rgba = new byte[stride * png.Height];
        // Each inflated row is a filter byte and then stride pixel bytes. The filter byte is
        // dropped unread, so pixels come out right only for filter type 0.
        for (var y = 0; y < png.Height; y++)
            Array.Copy(data, y * (stride + 1) + 1, png.Rgba, y * stride, stride);
        return png;
    }

    /// <summary>The pixel at x from the left and y from the bottom (as screen points count).</summary>
    public (int R, int G, int B) AtScreen(int x, int yFromBottom)
    {
        // Rows are stored top first: at Height 720, yFromBottom 0 reads row 719.
        var row = Height - 1 - yFromBottom;
        var i = (row * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
    }
}
