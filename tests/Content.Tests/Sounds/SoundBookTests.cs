/*
 * Measures the registered sound clips by peak, loudness, length and edge samples. The static
 * constructor fills the catalog before a test asks SoundBank for a clip. The effects array feeds
 * both the theory on single effects and the loudness comparison in the music test, so a name added
 * there enters both.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests;

public class SoundBookTests
{
    static readonly string[] effects =
        ["pop", "boing", "squeak", "whoosh", "thud", "click", "coin", "sparkle", "puff_happy", "puff_hungry", "puff_sleepy"];

    static SoundBookTests() => Catalog.Register();

    static float Peak(ReadOnlySpan<float> s)
    {
        var peak = 0f;
        foreach (var x in s) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    /// <summary>
    /// Takes 10·log10 of the mean square, which equals 20·log10 of the RMS: a constant 0.1 gives
    /// about -20 dB, and pure silence gives negative infinity.
    /// </summary>
    static float RmsDecibels(ReadOnlySpan<float> s)
    {
        var sum = 0.0;
        foreach (var x in s) sum += x * x;
        return 10 * MathF.Log10((float)(sum / s.Length));
    }

    public static TheoryData<string> Effects => [.. effects];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_is_short_audible_under_minus_one_dBFS_and_silent_at_its_edges(string name)
    {
        var clip = SoundBank.Get(name)!;
        var s = clip.Samples;
        Assert.InRange(clip.Length, 0.01f, 2);
        Assert.InRange(Peak(s), Decibels.ToGain(-6), Decibels.ToGain(-1));
        Assert.Equal(0, s[0]);
        Assert.True(Math.Abs(s[^1]) < 1e-3f, $"ends at {s[^1]}");
    }

    [Fact]
    public void The_workshop_tune_is_sixteen_bars_or_more_loops_seamlessly_and_sits_well_below_the_effects()
    {
        var clip = SoundBank.Get("workshop_tune")!;
        var s = clip.Samples;
        // Sixteen bars of four beats at 100 beats a minute last 16 * 4 * 60 / 100 = 38.4 s.
        Assert.True(clip.Length >= 16 * 4 * 60 / 100f - 0.01f, $"{clip.Length} s");
        Assert.True(Math.Abs(s[^1] - s[0]) < 0.005f, $"seam {Math.Abs(s[^1] - s[0])}");
        Assert.True(Peak(s) < Decibels.ToGain(-1));
        var quietestEffect = effects.Min(e => RmsDecibels(SoundBank.Get(e)!.Samples));
        Assert.True(RmsDecibels(s) < quietestEffect - 6, $"music {RmsDecibels(s)} dB, quietest effect {quietestEffect} dB");
    }
}
