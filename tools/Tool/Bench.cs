using System.Diagnostics;
using Vorpuffs.Engine;

namespace Vorpuffs.Tool;

/// <summary>Times each scene headless: the frame's update, its drawing on the CPU at the full screen size, and the
/// bytes a steady frame allocates in each.</summary>
static class Bench
{
    public const int WarmUpFrames = 120;

    /// <summary>One scene's figures; <paramref name="Problem"/> says what went wrong in it, if anything did.</summary>
    public sealed record Result(string Scene, double UpdateMs, double DrawMs, double UpdateBytes, double DrawBytes, int Drawn, string? Problem);

    /// <summary>Measures one scene. An error the game logs meanwhile is noted in the result rather than thrown, so the
    /// other scenes are measured too.</summary>
    public static Result Measure(IReadOnlyList<SceneDefinition?> scenes, string scene, int frames)
    {
        var game = Playtest.Playtest.Start(scenes, scene);
        Result measured;
        try
        {
            measured = Measure(game, scene, frames);
        }
        catch (Exception e)
        {
            measured = new Result(scene, 0, 0, 0, 0, 0, e.Message);
        }
        try
        {
            game.Dispose();
        }
        catch (Playtest.PlaytestException e)
        {
            measured = measured with { Problem = measured.Problem ?? e.Message };
        }
        return measured;
    }

    static Result Measure(Playtest.Playtest game, string scene, int frames)
    {
        using var canvas = WindowCanvas.Cpu();
        var runtime = game.Runtime;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            runtime.Step();
            canvas.Paint(runtime, 1920, 1080);
        }
        var update = new Stopwatch();
        var draw = new Stopwatch();
        long updateBytes = 0, drawBytes = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            update.Start();
            runtime.Step();
            update.Stop();
            var between = GC.GetAllocatedBytesForCurrentThread();
            draw.Start();
            canvas.Paint(runtime, 1920, 1080);
            draw.Stop();
            updateBytes += between - before;
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - between;
        }
        return new Result(scene, update.Elapsed.TotalMilliseconds / frames, draw.Elapsed.TotalMilliseconds / frames,
            (double)updateBytes / frames, (double)drawBytes / frames, canvas.Painter.LastDrawCount, null);
    }

    public static void Print(IReadOnlyList<Result> results, TextWriter output)
    {
        output.WriteLine($"{"scene",-24} {"update ms",10} {"draw ms",10} {"update B",10} {"draw B",10} {"in view",8}");
        foreach (var r in results)
            output.WriteLine($"{r.Scene,-24} {r.UpdateMs,10:0.000} {r.DrawMs,10:0.000} {r.UpdateBytes,10:0} {r.DrawBytes,10:0} {r.Drawn,8}");
        output.WriteLine("update: one frame's steps; draw: the frame painted on the CPU at 1920x1080; B: bytes allocated in "
            + "each, per steady frame; in view: the world's renderers the cameras drew, the interface apart");
        foreach (var r in results)
            if (r.Problem is not null) output.WriteLine($"{r.Scene}: {r.Problem}");
    }
}
