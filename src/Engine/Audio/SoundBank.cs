using System.Collections.Concurrent;

namespace Vorpuffs.Engine;

/// <summary>Clips by name. Content registers a recipe for each sound; the clip is rendered on a worker the first time
/// it is asked for or warmed, then shared. Effects take milliseconds; warm the music behind a loading screen.</summary>
public static class SoundBank
{
    static readonly ConcurrentDictionary<string, Func<AudioClip>> recipes = new(StringComparer.OrdinalIgnoreCase);
    static readonly ConcurrentDictionary<string, Lazy<Task<AudioClip>>> renders = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string name, Func<AudioClip> recipe)
    {
        recipes[name] = recipe;
        renders.TryRemove(name, out _);
    }

    public static IEnumerable<string> Names => recipes.Keys.Order(StringComparer.Ordinal);

    /// <summary>Renders these sounds ahead of need, one after another on a quiet thread of its own, so a long list never
    /// queues ahead of work someone is waiting for: a sound asked for, a download, a file read.</summary>
    public static void Warm(params IEnumerable<string> names)
    {
        var list = names.ToList();
        new Thread(() =>
        {
            // A sound that fails to render says so when it is asked for.
            foreach (var name in list) Load(name).ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Sound warming" }.Start();
    }

    /// <summary>The clip, rendering it on a worker if nobody asked before.</summary>
    public static Task<AudioClip> Load(string name)
    {
        if (!recipes.TryGetValue(name, out var recipe))
            return Task.FromException<AudioClip>(new KeyNotFoundException($"no sound is called '{name}'"));
        return renders.GetOrAdd(name, _ => new Lazy<Task<AudioClip>>(() => Task.Run(recipe))).Value;
    }

    /// <summary>The clip if it is ready now; never waits.</summary>
    public static bool TryGet(string name, out AudioClip clip)
    {
        var task = Load(name);
        clip = task.IsCompletedSuccessfully ? task.Result : null!;
        return clip is not null;
    }

    /// <summary>The clip, waiting for its render if it is still running; null (and a logged error) for an unknown or
    /// failed sound, so a missing sound leaves the game quiet rather than broken.</summary>
    public static AudioClip? Get(string name)
    {
        try
        {
            return Load(name).GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"sound '{name}'");
            return null;
        }
    }
}
