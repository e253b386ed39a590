using Vorpuffs.Content.Shots;
using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;

namespace Vorpuffs.Playtest;

/// <summary>Takes the pictures for looking the game over: every scene after it has lived a while, every popup, sheets
/// of the art and strips of animation frames. A name limits it to the shots whose name contains it. A shot whose game
/// logs an error or fails is still taken where it can be, and the trouble is noted in <see cref="Problems"/> so the
/// rest are taken too.</summary>
public sealed class Shots(string folder, string? only = null)
{
    public const double LiveSeconds = 3;

    readonly List<string> written = [];
    readonly List<string> problems = [];

    public IReadOnlyList<string> Written => written;

    /// <summary>One line per shot that went wrong: its name and what happened.</summary>
    public IReadOnlyList<string> Problems => problems;

    bool Wanted(string name) => only is null || name.Contains(only, StringComparison.OrdinalIgnoreCase);

    public void Scenes(IReadOnlyList<SceneDefinition?> scenes)
    {
        foreach (var scene in scenes.OfType<SceneDefinition>())
        {
            if (!Wanted(scene.Name)) continue;
            Take(scene.Name, () =>
            {
                using var game = Playtest.Start(scenes, scene.Name);
                game.Wait(LiveSeconds);
                Save(game, Path.Combine("scenes", $"{scene.Name}.png"));
            });
        }
    }

    public void Popups(IReadOnlyList<SceneDefinition?> scenes, IReadOnlyList<PopupShot> popups)
    {
        foreach (var popup in popups)
        {
            if (!Wanted(popup.Name)) continue;
            Take(popup.Name, () =>
            {
                using var game = Playtest.Start(scenes, popup.Scene, host: new HostSettings("GOOGLE_PLAY", popup.Chinese, PlaysVideos: true, ""),
                    screen: new PlaytestScreen(popup.Width, popup.Height, popup.SafeArea));
                game.Wait(LiveSeconds);
                game.Runtime.MakeCurrent();
                popup.Open();
                game.Wait(popup.Seconds);
                var waited = System.Diagnostics.Stopwatch.StartNew();
                while (popup.Ready is { } ready && !ready() && waited.Elapsed < TimeSpan.FromSeconds(20))
                {
                    Thread.Sleep(5);
                    game.Frames();
                }
                Save(game, Path.Combine("popups", $"{popup.Name}.png"));
            });
        }
    }

    /// <summary>One sheet per folder under art/, every sprite in it with its name.</summary>
    public void Art()
    {
        var byFolder = Resources.PathsUnder("art")
            .Select(path => Resources.Load<Sprite>(path))
            .OfType<Sprite>()
            .GroupBy(s => s.Name.Split('/') is { Length: > 2 } parts ? parts[1] : "art");
        foreach (var group in byFolder)
        {
            if (!Wanted($"art/{group.Key}")) continue;
            using var sheet = ContactSheet.OfSprites(group.ToList());
            Save(sheet, Path.Combine("art", $"{group.Key}.png"));
        }
    }

    public void Strips(IReadOnlyList<StripShot> strips)
    {
        foreach (var strip in strips)
        {
            if (!Wanted(strip.Name)) continue;
            Take(strip.Name, () =>
            {
                using var game = strip.Open is null ? Playtest.Start([strip.Stage]) : Playtest.Start(strip.Stage.Name);
                // One frame first, so the first picture shows the animation posed rather than the bare rig.
                game.Frames(1);
                var waited = System.Diagnostics.Stopwatch.StartNew();
                while (strip.Ready is { } ready && !ready() && waited.Elapsed < TimeSpan.FromSeconds(20))
                {
                    Thread.Sleep(5);
                    game.Frames();
                }
                if (strip.Open is { } open)
                {
                    game.Runtime.MakeCurrent();
                    open();
                }
                if (strip.StartAt > 0) game.Wait(strip.StartAt);
                var frames = new List<Texture>();
                var labels = new List<string>();
                for (var i = 0; i < strip.Frames; i++)
                {
                    if (i > 0) game.Wait(strip.SecondsApart);
                    frames.Add(game.Picture(strip.FrameWidth, strip.FrameHeight));
                    labels.Add($"{i * strip.SecondsApart:0.00} s");
                }
                using var sheet = ContactSheet.Strip(frames, labels);
                foreach (var f in frames) f.Dispose();
                Save(sheet, Path.Combine("strips", $"{strip.Name}.png"));
            });
        }
    }

    void Take(string name, Action take)
    {
        try
        {
            take();
        }
        catch (Exception e)
        {
            problems.Add($"{name}: {e.Message}");
        }
    }

    void Save(Playtest game, string relative)
    {
        using var picture = game.Picture();
        Save(picture, relative);
    }

    void Save(Texture texture, string relative)
    {
        var path = Path.Combine(folder, relative);
        Snapshot.SavePng(texture, path);
        written.Add(path);
    }
}
