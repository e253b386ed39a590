/*
 * Exports registered sounds for checking by ear and by eye. Write walks the SoundBank names,
 * fetches each clip, encodes it through Wav and draws it through Spectrogram, which in turn runs
 * Transform on one window of samples per column. No state is kept between calls, and existing
 * files of the same names are overwritten.
 */
using System.Numerics;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Sounds;

/// <summary>Writes every sound of the book to a folder so it can be checked by ear and by eye: each clip as a 16-bit
/// WAV, and beside it a spectrogram sheet, time across and pitch up (0 to 12 kHz), loud as bright.</summary>
public static class SoundSheets
{
    const int Window = 1024, Hop = 256, Rows = 256, MaxHz = 12000;

    /// <summary>Writes the sounds whose names contain <paramref name="only"/> (all when null); answers the files written.</summary>
    public static List<string> Write(string folder, string? only)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var name in SoundBank.Names.Where(n => only is null || n.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            // A name that yields no clip is skipped, so it adds nothing to the returned list.
            if (SoundBank.Get(name) is not { } clip) continue;
            var wav = Path.Combine(folder, name + ".wav");
            File.WriteAllBytes(wav, Wav(clip));
            var png = Path.Combine(folder, name + ".png");
            using (var sheet = Spectrogram(clip)) File.WriteAllBytes(png, sheet.EncodePng());
            written.Add(wav);
            written.Add(png);
        }
        return written;
    }

    public static byte[] Wav(AudioClip clip)
    {
        var s = clip.Samples;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // This size counts all bytes after itself: 36 of remaining header plus two per sample.
        w.Write(36 + s.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // The short casts matter: BinaryWriter picks the field width from the argument type, and
        // an int here would shift the rest of the header.
        w.Write((short)1);
        w.Write((short)clip.Channels);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * clip.Channels * 2);
        w.Write((short)(clip.Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(s.Length * 2);
        // Clamping first keeps samples beyond full scale from overflowing the 16-bit cast; 1
        // becomes 32767 and -1 becomes -32767.
        foreach (var x in s) w.Write((short)Math.Round(Math.Clamp(x, -1, 1) * short.MaxValue));
        w.Flush();
        return stream.ToArray();
    }

    /// <summary>One column per hop of a Hann window; levels from -90 dB (dark) to 0 dB (white).</summary>
    public static Texture Spectrogram(AudioClip clip)
    {
        var mono = new float[clip.Frames];
        for (var i = 0; i < mono.Length; i++)
        {
            for (var c = 0; c < clip.Channels; c++) mono[i] += clip.Samples[i * clip.Channels + c] / clip.Channels;
        }
        // 2048 frames give (2048 - 1024) / 256 + 1 = 5 columns. A clip shorter than one window
        // still gets one, padded with zeros below.
        var columns = Math.Max(1, (mono.Length - Window) / Hop + 1);
        var texture = new Texture(columns, Rows);
        var pixels = new Color[columns * Rows];
        var bins = new Complex[Window];
        var topBin = (int)((float)MaxHz / clip.SampleRate * Window);
        for (var col = 0; col < columns; col++)
        {
            for (var i = 0; i < Window; i++)
            {
                var at = col * Hop + i;
                var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1));
                bins[i] = at < mono.Length ? mono[at] * hann : 0;
            }
            Transform(bins);
            for (var row = 0; row < Rows; row++)
            {
                // Starts at bin 1 to leave out the constant offset. At 44100 Hz topBin is 278, so
                // rows 0 to 255 cover bins 1 to 276.
                var bin = 1 + row * (topBin - 1) / Rows;
                // A full-scale sine under a Hann window peaks near Window / 4, which makes it 0
                // dB; the tiny addend keeps silence from reaching the logarithm of zero.
                var db = 20 * Math.Log10(bins[bin].Magnitude / (Window / 4.0) + 1e-9);
                var v = (float)Math.Clamp((db + 90) / 90, 0, 1);
                pixels[row * columns + col] = new Color(v * v, v, MathF.Sqrt(v), 1);
            }
        }
        texture.SetPixels(pixels);
        return texture;
    }

    // An in-place radix-2 transform.
    static void Transform(Complex[] a)
    {
        var n = a.Length;
        // Reorders entries by reversed index bits, j being i mirrored: with n = 8, 1 swaps with 4.
        // The length must be a power of two.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        // Merges pairs of half-length transforms until one spans the array.
        for (var len = 2; len <= n; len <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + len / 2] * w;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    w *= step;
                }
            }
        }
    }
}
