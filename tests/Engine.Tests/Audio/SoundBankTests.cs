/*
 * Checks how registered sounds are built and looked up. A registered factory runs once however
 * many threads ask for its sound, while an unregistered name gives null and an error in the log,
 * and playing that null starts nothing.
 */
namespace Vorpuffs.Engine.Tests;

public class SoundBankTests
{
    [Fact]
    public void A_sound_asked_for_from_many_threads_is_rendered_once_and_shared()
    {
        var renders = 0;
        SoundBank.Register("bank-test-chirp", () =>
        {
            // The factory may run on any worker thread, so the count rises atomically; a plain
            // increment could lose a second render and hide it.
            Interlocked.Increment(ref renders);
            return new AudioClip("bank-test-chirp", new float[480], 1, 48000);
        });
        var clips = Enumerable.Range(0, 8).AsParallel().Select(_ => SoundBank.Get("bank-test-chirp")).ToList();
        Assert.Equal(1, renders);
        Assert.All(clips, c => Assert.Same(clips[0], c));
        Assert.True(SoundBank.TryGet("bank-test-chirp", out _));
    }

    [Fact]
    public void An_unknown_sound_is_null_and_logged_and_a_one_shot_of_it_plays_nothing()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string text, string _)
        {
            // Log.Message is static, so a log call on another thread can reach this handler too;
            // the lock keeps the list whole.
            if (level == LogLevel.Error) lock (errors) errors.Add(text);
        }
        Log.Message += Listen;
        try
        {
            Assert.Null(SoundBank.Get("no-such-sound"));
        }
        finally
        {
            Log.Message -= Listen;
        }
        Assert.Contains(errors, e => e.Contains("no-such-sound"));

        using var game = new TestGame();
        var obj = new SceneObject("Speaker");
        var source = obj.Add(new AudioSource());
        game.Scene.Add(obj);
        source.PlayOneShot(SoundBank.Get("no-such-sound"));
        Assert.False(source.IsPlaying);
    }
}
