using System.Diagnostics;
using Vorpuffs.Engine;

namespace Vorpuffs.Tool;

/// <summary>Times each scene headless: the frame's update, its drawing on the CPU at the full screen size, and the
/// bytes a steady frame allocates.</summary>
static class Bench
{
    public const int WarmUpFrames = 120;

    public sealed record Result(string Scene, double UpdateMs, double DrawMs, double BytesPerFrame, int Drawn);

    public static Result Measure(IReadOnlyList<SceneDefinition> scenes, string scene, int frames)
    {
        using var game = Playtest.Playtest.Start(scenes, scene);
        using var canvas = WindowCanvas.Cpu();
        var runtime = game.Runtime;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            runtime.Step();
            canvas.Paint(runtime, 1920, 1080);
        }
        var update = new Stopwatch();
        var draw = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            update.Start();
            runtime.Step();
            update.Stop();
            draw.Start();
            canvas.Paint(runtime, 1920, 1080);
            draw.Stop();
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return new Result(scene, update.Elapsed.TotalMilliseconds / frames, draw.Elapsed.TotalMilliseconds / frames,
            (double)bytes / frames, canvas.Painter.LastDrawCount);
    }

    public static void Print(IEnumerable<Result> results, TextWriter output)
    {
        output.WriteLine($"{"scene",-24} {"update ms",10} {"draw ms",10} {"bytes/frame",12} {"drawn",6}");
        foreach (var r in results)
            output.WriteLine($"{r.Scene,-24} {r.UpdateMs,10:0.000} {r.DrawMs,10:0.000} {r.BytesPerFrame,12:0} {r.Drawn,6}");
        output.WriteLine("update: one frame's steps; draw: the frame painted on the CPU at 1920x1080; bytes: allocated per steady frame");
    }
}
