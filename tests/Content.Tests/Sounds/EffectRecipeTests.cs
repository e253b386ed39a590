/*
 * Measures the generated sounds sample by sample: peak, average loudness, seams and edges. The
 * theories take their names from Takes and Music, fetch the clip from SoundBank and judge it with
 * the three helpers, which work on raw samples. One-time sounds must begin and end in silence,
 * while loops must join end to start.
 */
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Id = Vorpuffs.Game.Sounds;

namespace Vorpuffs.Content.Tests;

public class EffectRecipeTests
{
    /// <summary>
    /// Runs before any static member is used, so the catalog is registered by the time the theory
    /// data or a clip is asked for.
    /// </summary>
    static EffectRecipeTests() => Catalog.Register();

    static float Peak(ReadOnlySpan<float> s)
    {
        var peak = 0f;
        foreach (var x in s) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    static float RmsDecibels(ReadOnlySpan<float> s)
    {
        var sum = 0.0;
        foreach (var x in s) sum += x * x;
        // Ten times the log of the mean square equals twenty times the log of its root: samples of
        // 0.1 throughout give 0.01 and so -20 dB. Pure silence gives minus infinity, which fails
        // the lower limits.
        return 10 * MathF.Log10((float)(sum / s.Length));
    }

    /// <summary>The largest step between neighbouring samples, the measure a click shows up in.</summary>
    static float LargestStep(ReadOnlySpan<float> s)
    {
        var step = 0f;
        for (var i = 1; i < s.Length; i++) step = Math.Max(step, Math.Abs(s[i] - s[i - 1]));
        return step;
    }

    public static TheoryData<string> Takes =>
        [.. Enum.GetValues<Id>().SelectMany(EffectRecipes.TakeNames)];

    [Fact]
    public void Every_id_has_a_recipe_and_a_set_of_clips()
    {
        Assert.Equal(Enum.GetValues<Id>(), EffectRecipes.All.Keys.Order());
        var sets = EffectRecipes.Sets();
        Assert.Equal(84, sets.Length);
        Assert.All(sets, s => Assert.NotEmpty(s.clips));
        // Pins the last of the 84 sets by name, so the order of the sets counts and not just their
        // number.
        Assert.Equal("PortalBoxDown", sets[83].name);
    }

    [Theory]
    [MemberData(nameof(Takes))]
    public void Each_sound_is_audible_under_minus_one_dBFS_and_one_time_sounds_are_short_and_silent_at_their_edges(string name)
    {
        var clip = SoundBank.Get(name)!;
        var s = clip.Samples;
        Assert.InRange(Peak(s), Decibels.ToGain(-12), Decibels.ToGain(-1));
        Assert.True(RmsDecibels(s) > -40, $"{name} is only {RmsDecibels(s):0.0} dB");
        // The part of a take's name before the first dot is its id, so "AnimalJump.2" is looked up
        // as AnimalJump.
        if (EffectRecipes.Loops.Contains(Enum.Parse<Id>(name.Split('.')[0])))
        {
            // Round the seam the wave moves no further than it does anywhere inside the loop.
            Assert.InRange(clip.Length, 1, 8);
            // The jump from the last sample back to the first is what a loop adds when it repeats.
            // Loops return here because they need not touch zero at their ends.
            Assert.True(Math.Abs(s[^1] - s[0]) <= LargestStep(s), $"seam {Math.Abs(s[^1] - s[0])}");
            return;
        }
        Assert.InRange(clip.Length, 0.02f, 2.5f);
        Assert.Equal(0, s[0]);
        Assert.True(Math.Abs(s[^1]) < 1e-3f, $"ends at {s[^1]}");
    }

    /// <summary>A panel plays a sound only once the one before has ended, so the key's tick must be over by the time
    /// a wrong entry has shaken (0.2 s after the third key).</summary>
    [Theory]
    [InlineData("popup", 0.5f)]
    [InlineData("close", 0.5f)]
    [InlineData("button", 0.2f)]
    [InlineData("wrong", 1)]
    [InlineData("award", 1.5f)]
    public void The_panel_sounds_are_clean_and_over_in_time_for_the_next(string name, float longest)
    {
        var clip = SoundBank.Get(name)!;
        var s = clip.Samples;
        Assert.InRange(Peak(s), Decibels.ToGain(-12), Decibels.ToGain(-1));
        Assert.True(RmsDecibels(s) > -40, $"{name} is only {RmsDecibels(s):0.0} dB");
        Assert.InRange(clip.Length, 0.05f, longest);
        Assert.Equal(0, s[0]);
        Assert.True(Math.Abs(s[^1]) < 1e-3f, $"ends at {s[^1]}");
    }

    [Fact]
    public void The_takes_of_a_frequent_sound_differ()
    {
        var takes = EffectRecipes.TakeNames(Id.AnimalJump).Select(n => SoundBank.Get(n)!).ToList();
        Assert.Equal(3, takes.Count);
        // Only the lengths of the first two takes are compared, so these must differ in frames and
        // not just in pitch.
        Assert.NotEqual(takes[0].Frames, takes[1].Frames);
    }

    public static TheoryData<string> Music =>
        [.. Tunes.All.Select(t => t.Name), .. SoundBook.AmbienceNames];

    [Theory]
    [MemberData(nameof(Music))]
    public void Tunes_and_ambience_loop_without_a_seam_and_sit_well_below_the_effects(string name)
    {
        var clip = SoundBank.Get(name)!;
        var s = clip.Samples;
        // Unlike the looped effects, these are held to a fixed limit for the seam, however lively
        // the wave is inside.
        Assert.True(Math.Abs(s[^1] - s[0]) < 0.01f, $"seam {Math.Abs(s[^1] - s[0])}");
        Assert.True(Peak(s) < Decibels.ToGain(-10));
        Assert.True(RmsDecibels(s) > -50, $"{name} is only {RmsDecibels(s):0.0} dB");
        var effect = RmsDecibels(SoundBank.Get("ButtonClick")!.Samples);
        // The gap is relative to the button's click: with a click at -20 dB, a tune has to stay
        // below -26 dB.
        Assert.True(RmsDecibels(s) < effect - 6, $"{RmsDecibels(s):0.0} dB against a click's {effect:0.0} dB");
    }

    [Fact]
    public void Every_tune_is_sixteen_bars_or_more_with_melody_chords_and_bass()
    {
        Assert.Equal(7, Tunes.All.Count);
        Assert.All(Tunes.All, t =>
        {
            Assert.True(t.Bars >= 16, t.Name);
            // One chord per bar, so adding bars to a tune means adding chords as well.
            Assert.Equal(t.Bars, t.Chords.Count);
            Assert.Equal(t.Length, SoundBank.Get(t.Name)!.Length, 0.01f);
        });
    }
}
