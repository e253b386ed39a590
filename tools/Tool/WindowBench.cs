using System.Diagnostics;
using System.Text.Json;
using Vorpuffs.Desktop.Window;
using Vorpuffs.Engine;

namespace Vorpuffs.Tool;

/// <summary>Times each scene in the real window at 1280x720 with no frame limit, beside a bare loop of turning sprites
/// measured in the same run, so a scene's cost reads against what this machine can draw at all. The game runs on the
/// playtest's stepped clock, so every run plays the same frames.</summary>
static class WindowBench
{
    const int Width = 1280;
    const int Height = 720;
    const int WarmUpFrames = 60;

    public sealed record SceneFigures(string Name, double UpdateMs, double FrameMs, double FrameP99Ms, double BytesPerFrame, double LoadMs);

    public sealed record Figures(double BaselineMs, double FirstFrameMs, double PeakMemoryMb, IReadOnlyList<SceneFigures> Scenes);

    static readonly JsonSerializerOptions json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Measures the scenes in order, then the bare loop; prints a table, any trouble, and the JSON object last.
    /// The first frame counts from <paramref name="programStarted"/>, a timestamp taken as the program's own code began:
    /// the process itself may be older, since <c>./tool</c> builds first and then becomes the tool.</summary>
    public static int Run(IReadOnlyList<SceneDefinition?> scenes, IReadOnlyList<string> names, int frames, long programStarted,
        TextWriter output, TextWriter error)
    {
        using var window = GameWindow.Open(1920, 1080, (Width, Height), vsync: false, out var problem);
        if (window is null)
        {
            error.WriteLine(problem);
            return 1;
        }
        var problems = new List<string>();
        double? firstFrameMs = null;
        var measured = new List<SceneFigures>();
        foreach (var name in names)
        {
            if (window.CloseRequested) break;
            measured.Add(Measure(window, scenes, name, frames, programStarted, problems, ref firstFrameMs));
        }
        var baseline = Measure(window, [TurningSprites.Scene], TurningSprites.Scene.Name, frames, programStarted, problems, ref firstFrameMs);
        var figures = new Figures(baseline.FrameMs, Round(firstFrameMs ?? 0),
            Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0), measured);

        output.WriteLine($"{"scene",-24} {"update ms",10} {"frame ms",10} {"p99 ms",10} {"bytes",8} {"load ms",8}");
        foreach (var s in measured.Append(baseline with { Name = "(turning sprites)" }))
            output.WriteLine($"{s.Name,-24} {s.UpdateMs,10:0.000} {s.FrameMs,10:0.000} {s.FrameP99Ms,10:0.000} {s.BytesPerFrame,8:0} {s.LoadMs,8:0}");
        output.WriteLine($"{Width}x{Height} through {(window.UsesGl ? "OpenGL" : "the CPU")}; medians of {frames} frames; "
            + "update: all but drawing; bytes: allocated per frame; load: opening the scene and its first frame");
        foreach (var p in problems) output.WriteLine(p);
        output.WriteLine(JsonSerializer.Serialize(figures, json));
        return problems.Count == 0 ? 0 : 1;
    }

    static SceneFigures Measure(GameWindow window, IReadOnlyList<SceneDefinition?> scenes, string name, int frames, long programStarted,
        List<string> problems, ref double? firstFrameMs)
    {
        var drawer = new TimedDrawer(window);
        var load = Stopwatch.StartNew();
        var game = Playtest.Playtest.Start(scenes, name);
        var runtime = game.Runtime;
        Frame(window, runtime, drawer);
        var loadMs = load.Elapsed.TotalMilliseconds;
        firstFrameMs ??= Stopwatch.GetElapsedTime(programStarted).TotalMilliseconds;
        for (var i = 0; i < WarmUpFrames; i++) Frame(window, runtime, drawer);

        var frameMs = new double[frames];
        var updateMs = new double[frames];
        var clock = new Stopwatch();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            Frame(window, runtime, drawer);
            frameMs[i] = clock.Elapsed.TotalMilliseconds;
            updateMs[i] = drawer.Step - drawer.Drawing;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        try
        {
            game.Dispose();
        }
        catch (Playtest.PlaytestException e)
        {
            problems.Add($"{name}: {e.Message}");
        }
        return new SceneFigures(name, Round(Median(updateMs)), Round(Median(frameMs)), Round(Percentile(frameMs, 0.99)),
            Round((double)bytes / frames), Round(loadMs));
    }

    static void Frame(GameWindow window, Runtime runtime, TimedDrawer drawer)
    {
        window.TakeEvents(runtime);
        drawer.StepWith(runtime);
        window.Present();
    }

    static double Median(double[] values) => Percentile(values, 0.5);

    static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    static double Round(double v) => Math.Round(v, 3);

    /// <summary>Steps the game through the window, timing the whole step and the drawing inside it.</summary>
    sealed class TimedDrawer(GameWindow window) : IFrameDrawer
    {
        readonly Stopwatch clock = new();
        public double Step { get; private set; }
        public double Drawing { get; private set; }

        public void StepWith(Runtime runtime)
        {
            Drawing = 0;
            var started = Stopwatch.GetTimestamp();
            runtime.Step(this);
            Step = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        public void Draw(Runtime runtime)
        {
            clock.Restart();
            window.Draw(runtime);
            Drawing = clock.Elapsed.TotalMilliseconds;
        }
    }
}
