/*
 * Builds a GIF89a file in memory and returns its bytes. Write lays down the header, the shared
 * palette and the loop marker, then sends each frame through Indices, Compress and WriteBlocks.
 * Indices and the palette loop must agree on the numbering red * 36 + green * 6 + blue, or the
 * colours come out wrong.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Loopback;

/// <summary>Writes frames as a looping animated GIF: one fixed palette (a colour cube), ordered dithering so gradients
/// stay smooth, and the simplest valid compression (each pixel its own code, the table cleared before it grows).</summary>
public static class GifWriter
{
    /// <summary>
    /// Steps per colour channel: 6 * 6 * 6 = 216 colours, which fits the 256 entries of a GIF
    /// palette.
    /// </summary>
    const int Levels = 6;
    static readonly float[] bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>
    /// Needs at least one frame, and all frames the size of the first, whose width and height are
    /// written for each of them.
    /// </summary>
    public static byte[] Write(IReadOnlyList<Texture> frames, int delayHundredths)
    {
        var w = frames[0].Width;
        var h = frames[0].Height;
        using var output = new MemoryStream();
        var o = new BinaryWriter(output);
        o.Write("GIF89a"u8);
        o.Write((ushort)w);
        o.Write((ushort)h);
        o.Write((byte)0xF7);
        o.Write((byte)0);
        o.Write((byte)0);
        // The header byte 0xF7 announces 256 palette entries, so the 40 left over after the cube
        // are filled with colour 0.
        for (var i = 0; i < 256; i++)
        {
            var c = i < Levels * Levels * Levels ? i : 0;
            o.Write(Channel(c / (Levels * Levels)));
            o.Write(Channel(c / Levels % Levels));
            o.Write(Channel(c % Levels));
        }
        o.Write([0x21, 0xFF, 0x0B]);
        o.Write("NETSCAPE2.0"u8);
        // The loop count of zero means repeat forever.
        o.Write([0x03, 0x01, 0x00, 0x00, 0x00]);
        foreach (var frame in frames)
        {
            o.Write([0x21, 0xF9, 0x04, 0x04]);
            o.Write((ushort)delayHundredths);
            o.Write([0x00, 0x00]);
            o.Write((byte)0x2C);
            o.Write((ushort)0);
            o.Write((ushort)0);
            o.Write((ushort)w);
            o.Write((ushort)h);
            o.Write((byte)0);
            o.Write((byte)8);
            WriteBlocks(o, Compress(Indices(frame)));
        }
        o.Write((byte)0x3B);
        o.Flush();
        return output.ToArray();
    }

    static byte Channel(int level) => (byte)(level * 255 / (Levels - 1));

    /// <summary>Palette indices, top row first.</summary>
    static byte[] Indices(Texture frame)
    {
        var pixels = frame.GetPixels();
        int w = frame.Width, h = frame.Height;
        var indices = new byte[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Texture rows count from the bottom.
                var c = pixels[(h - 1 - y) * w + x];
                // The offset runs from about -0.47 to 0.47 of a level. A channel of 0.5 scales to
                // 2.5, so 8 of the 16 cells round to level 2 and 8 to level 3.
                var d = (bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16 - 0.5f;
                int Q(float v) => Math.Clamp((int)MathF.Round(v * (Levels - 1) + d), 0, Levels - 1);
                indices[y * w + x] = (byte)(Q(c.r) * Levels * Levels + Q(c.g) * Levels + Q(c.b));
            }
        return indices;
    }

    static byte[] Compress(byte[] indices)
    {
        // After a clear, a decoder's table starts at 258 and gains at most 249 entries in 250
        // pixels, reaching 507. It stays below 512, where codes would widen to 10 bits.
        const int clear = 256, end = 257, codeBits = 9, run = 250;
        var bits = new List<byte>();
        int buffer = 0, count = 0;
        void Put(int code)
        {
            // Codes are packed lowest bit first; up to 7 bits wait here for the next code.
            buffer |= code << count;
            count += codeBits;
            while (count >= 8)
            {
                bits.Add((byte)buffer);
                buffer >>= 8;
                count -= 8;
            }
        }
        for (var i = 0; i < indices.Length; i++)
        {
            if (i % run == 0) Put(clear);
            Put(indices[i]);
        }
        Put(end);
        if (count > 0) bits.Add((byte)buffer);
        return [.. bits];
    }

    /// <summary>
    /// GIF data travels in blocks of at most 255 bytes, each led by its length; a zero length ends
    /// the list.
    /// </summary>
    static void WriteBlocks(BinaryWriter o, byte[] data)
    {
        for (var at = 0; at < data.Length; at += 255)
        {
            var n = Math.Min(255, data.Length - at);
            o.Write((byte)n);
            o.Write(data, at, n);
        }
        o.Write((byte)0);
    }
}
