/*
 * Starts the game and drives its frame loop. Run parses the options and takes the data folder's
 * lock, then Play builds the window, runtime, host and sound in that order and steps the runtime
 * until it stops or the player quits. Failures on the way end in a message on the error stream and
 * a non-zero exit code.
 */
using System.Globalization;
using Vorpuffs.Content;
using Vorpuffs.Desktop.Host;
using Vorpuffs.Desktop.Options;
using Vorpuffs.Desktop.Sound;
using Vorpuffs.Desktop.Window;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop;

static class Program
{
    const double FramesPerSecond = 60;

    static int Main(string[] args)
    {
        try
        {
            return Run(args);
        }
        catch (DllNotFoundException e)
        {
            Console.Error.WriteLine($"vorpuffs: a system library the game needs is missing ({e.Message})");
            return 1;
        }
    }

    static int Run(string[] args)
    {
        Catalog.Register();
        var parser = new LaunchOptionsParser(Catalog.Scenes.Select(s => s.Name).ToList(), UserFolders.ApplicationData(),
            SystemLanguage.Choose(PreferredLocales.Read()));
        var options = parser.Parse(args, Console.Out, Console.Error, out var exitCode);
        // Null covers both help and a bad value; the parser has already written its text and
        // chosen the code.
        if (options is null) return exitCode;
        // One copy of the game per data folder: two would undo each other's saves.
        using var folderLock = DataFolderLock.TryAcquire(options.DataFolder, out var problem);
        // Once taken, the lock is held until Run returns, so it covers the whole of Play.
        if (folderLock is null)
        {
            Console.Error.WriteLine($"vorpuffs: {problem}");
            return 1;
        }
        return Play(options, Catalog.BuildOrder);
    }

    static int Play(LaunchOptions options, IReadOnlyList<SceneDefinition?> scenes)
    {
        // The chosen language is also the packaged settings' language, which the shared screens read.
        Vorpuffs.Content.Data.GameSettings.Speak(options.Language == "zh");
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
            SafeArea = options.SafeArea,
            SystemLanguage = CultureInfo.GetCultureInfo(options.Language == "zh" ? "zh-CN" : "en-US"),
            Server = options.Server,
            Offline = options.Offline
        });
        var host = new DesktopHost(new HostSettings(options.Channel, options.Language == "zh", options.PlayVideo, options.DataFolder), runtime);
        // Attached before Boot, so the first scene can already reach the host while it loads.
        NUVAK.HostConnection.Of(runtime).Application = host;
        window.FocusChanged += host.FocusChanged;
        runtime.QuitRequested += () => Log.Info("Vorpuffs is closing");
        // Declared after the runtime and therefore disposed before it, so the audio stream is gone
        // before the runtime whose mixer it pulls from. Null, when there is no device, is fine for
        // using.
        using var sound = SoundDevice.Open(runtime);
        Log.Info($"Vorpuffs: {runtime.Screen.Width}x{runtime.Screen.Height}, drawing {(window.UsesGl ? "through OpenGL" : "on the CPU")}, data in {options.DataFolder}");
        runtime.Boot(options.Scene);
        // Opened past the launch, the scene still needs the root that the host's answers are addressed to.
        if (NUVAK.QBApplication.AppInstance is null) new SceneObject("Host root").Add(new NUVAK.QBApplication());

        var pacer = new FramePacer(FramesPerSecond);
        while (!runtime.Stopped)
        {
            window.TakeEvents(runtime);
            // Tested between taking events and stepping, so a close request ends the loop without
            // running another frame.
            if (window.CloseRequested || quitSignal.Raised) break;
            // A hidden window is passed as null, yet the step still runs, so the game goes on
            // without that target.
            runtime.Step(window.Visible ? window : null);
            window.Present();
            pacer.WaitForNextFrame();
        }
        runtime.Stop();
        return 0;
    }
}
