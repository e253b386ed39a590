/*
 * Renders short tunes and effects and judges them by their samples rather than by ear. Edges and
 * envelopes are tested for clicks by comparing the jump between neighbouring samples with a limit,
 * and peaks are checked against the gain set for music or effects. Badly written bars and chords
 * must fail in Render with a message that names the mistake.
 */
using Vorpuffs.Engine.Synthesis;

namespace Vorpuffs.Engine.Tests;

public class SynthesisTests
{
    /// <summary>
    /// Averages the absolute change between neighbouring samples, a measure of how steep the sound
    /// is there. It needs at least two samples, as one would divide by zero.
    /// </summary>
    static float MeanStep(ReadOnlySpan<float> s)
    {
        var sum = 0f;
        for (var i = 1; i < s.Length; i++) sum += Math.Abs(s[i] - s[i - 1]);
        return sum / (s.Length - 1);
    }

    [Fact]
    public void A_tune_whose_last_note_rings_past_the_end_loops_without_a_seam()
    {
        var tune = new Tune
        {
            Name = "seam",
            Tempo = 120,
            Melody = ["C5 E5 G5 C6", "B5:2 C6:2"],
            Chords = ["C", "G C"]
        };
        var clip = tune.Render();
        // Two bars of four beats at 120 beats a minute last 8 * 0.5 = 4 seconds.
        Assert.Equal(4 * 48000, clip.Frames);
        var s = clip.Samples;
        var near = MeanStep(s[^200..]) + MeanStep(s[..200]);
        // The loop joins the last sample to the first. Here near is the sum of two means, so the
        // jump may reach four times the average step.
        Assert.True(Math.Abs(s[^1] - s[0]) < 2 * near, $"seam {Math.Abs(s[^1] - s[0])}, steps nearby {near / 2}");
        Assert.InRange(s.ToArray().Max(MathF.Abs), 0, Decibels.ToGain(SoundBuffer.MusicPeak) + 1e-5f);
    }

    [Fact]
    public void An_effect_cut_short_by_its_buffer_still_starts_and_ends_in_silence()
    {
        var clip = new SoundBuffer(0.05f)
            .Add(new Tone { Wave = Wave.Saw, Pitch = 300f, Gate = 1, Envelope = new(0, 0, 1, 0) })
            .ToEffect("cut");
        var s = clip.Samples;
        Assert.Equal(0, s[0]);
        Assert.True(Math.Abs(s[^1]) < 0.01f);
        Assert.True(MeanStep(s[^20..]) < 0.05f);
        Assert.Equal(Decibels.ToGain(SoundBuffer.EffectPeak), s.ToArray().Max(MathF.Abs), 4);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0.01f, 0.05f, 0.3f, 0.02f)]
    [InlineData(0.2f, 0f, 0.5f, 0.5f)]
    public void Envelopes_rise_from_and_fall_to_silence_without_a_jump(float attack, float decay, float sustain, float release)
    {
        var envelope = new Envelope(attack, decay, sustain, release);
        const float gate = 0.1f;
        var previous = 0f;
        // Runs one sample past the envelope's length, so the last level is the one after the
        // release. The limit of 0.02 a sample means that a rise from 0 to 1 takes over 50 samples,
        // even with an attack of 0.
        for (var n = 0; n <= (int)(envelope.Length(gate) * 48000) + 1; n++)
        {
            var level = envelope.Level(n / 48000f, gate);
            Assert.True(Math.Abs(level - previous) < 0.02f, $"jump of {Math.Abs(level - previous)} at sample {n}");
            previous = level;
        }
        Assert.Equal(0, envelope.Level(0, gate));
        Assert.Equal(0, previous);
    }

    [Theory]
    [InlineData("C5 E5 G5", "C", "bar 1 has 3 beats")]
    [InlineData("C5:4", "Cdim9", "chord kind 'dim9'")]
    [InlineData("H5:4", "C", "'H5' is not a note")]
    public void A_badly_written_tune_says_where(string bar, string chord, string message)
    {
        var tune = new Tune { Name = "bad", Melody = [bar], Chords = [chord] };
        var e = Assert.Throws<FormatException>(() => tune.Render());
        Assert.Contains(message, e.Message);
    }
}
