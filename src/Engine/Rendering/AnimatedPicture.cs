using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>The frames of an animated picture (GIF or WebP, or a still of any format Skia reads), each with how long
/// it shows, for playing short clips.</summary>
public sealed class AnimatedPicture : IDisposable
{
    AnimatedPicture(IReadOnlyList<Texture> frames, IReadOnlyList<float> seconds)
    {
        Frames = frames;
        Seconds = seconds;
    }

    public IReadOnlyList<Texture> Frames { get; }

    /// <summary>How long each frame shows.</summary>
    public IReadOnlyList<float> Seconds { get; }

    public float Duration => Seconds.Sum();

    /// <summary>The frame showing at a time from the start; the last one after the end.</summary>
    public Texture FrameAt(float time)
    {
        for (var i = 0; i < Frames.Count; i++)
        {
            time -= Seconds[i];
            if (time < 0) return Frames[i];
        }
        return Frames[^1];
    }

    /// <summary>Decodes every frame; bytes no codec reads answer null. A frame without a duration shows for a tenth
    /// of a second, as browsers do.</summary>
    public static AnimatedPicture? TryDecode(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var count = Math.Max(1, codec.FrameCount);
        var frames = new List<Texture>();
        var seconds = new List<float>();
        SKBitmap? previous = null;
        for (var i = 0; i < count; i++)
        {
            var bmp = new SKBitmap(info);
            var options = new SKCodecOptions(i);
            if (i > 0 && previous is not null)
            {
                previous.CopyTo(bmp);
                options = new SKCodecOptions(i, i - 1);
            }
            var result = codec.GetPixels(info, bmp.GetPixels(), options);
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            {
                bmp.Dispose();
                if (frames.Count == 0) return null;
                break;
            }
            previous = bmp;
            frames.Add(new Texture(bmp));
            var ms = i < codec.FrameInfo.Length ? codec.FrameInfo[i].Duration : 0;
            seconds.Add(ms > 0 ? ms / 1000f : 0.1f);
        }
        return new AnimatedPicture(frames, seconds);
    }

    public void Dispose()
    {
        foreach (var frame in Frames) frame.Dispose();
    }
}
