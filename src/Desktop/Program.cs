using Vorpuffs.Content;
using Vorpuffs.Desktop.Options;
using Vorpuffs.Desktop.Window;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop;

static class Program
{
    const double FramesPerSecond = 60;

    static int Main(string[] args)
    {
        Catalog.Register();
        var scenes = Catalog.Scenes;
        var parser = new LaunchOptionsParser(scenes.Select(s => s.Name).ToList(), Options.DataFolder.Default(),
            SystemLanguage.Choose(PreferredLocales.Read()));
        var options = parser.Parse(args, Console.Out, Console.Error, out var exitCode);
        if (options is null) return exitCode;
        if (Options.DataFolder.Prepare(options.DataFolder) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        return Play(options, scenes);
    }

    static int Play(LaunchOptions options, IReadOnlyList<SceneDefinition> scenes)
    {
        using var quitSignal = new QuitSignal();
        using var window = GameWindow.Open(options.ScreenWidth, options.ScreenHeight, out var problem);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        using var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes,
            DataFolder = options.DataFolder,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Language = options.Language,
            Channel = options.Channel,
            Server = options.Server,
            Offline = options.Offline,
            PlayVideo = options.PlayVideo
        });
        runtime.QuitRequested += () => Log.Info("Vorpuffs is closing");
        Log.Info($"Vorpuffs: {runtime.Screen.Width}x{runtime.Screen.Height}, drawing {(window.UsesGl ? "through OpenGL" : "on the CPU")}, data in {options.DataFolder}");
        runtime.Boot(options.Scene);

        var pacer = new FramePacer(FramesPerSecond);
        while (!runtime.Stopped)
        {
            window.TakeEvents(runtime);
            if (window.CloseRequested || quitSignal.Raised) break;
            runtime.Step(window.Visible ? window : null);
            window.Present();
            pacer.WaitForNextFrame();
        }
        runtime.Stop();
        return 0;
    }
}
