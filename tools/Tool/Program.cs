/*
 * Builds the tool's command line: each command method returns a command whose action runs only if
 * parsing picks it, and the action's return value becomes the process exit code. Main registers
 * the catalog before any command is built, since the shots and bench actions read its scenes.
 * Results go to standard output and trouble to standard error with a "tool:" prefix, so a caller
 * can pipe the results alone. The drawing, measuring, packing and serving are done by the classes
 * the actions call.
 */
using System.CommandLine;
using System.Diagnostics;
using Vorpuffs.Content;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Content.Shots;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Playtest;

namespace Vorpuffs.Tool;

static class Program
{
    static int Main(string[] args)
    {
        // Taken before the catalog is registered, so a time measured from it includes that work.
        // It is a raw Stopwatch timestamp, not a duration, and only bench receives it.
        var started = Stopwatch.GetTimestamp();
        Catalog.Register();
        var root = new RootCommand("The game's workbench.") { ShotsCommand(), BenchCommand(started), ServeCommand(), SplashCommand(), PackCommand() };
        return root.Parse(args).Invoke();
    }

    static Command ShotsCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Folder for the pictures" };
        var name = new Argument<string?>("NAME") { Description = "Only shots whose name contains this", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("shots", "Pictures of every scene, popup, art folder and animation strip; every sound as a WAV and its spectrogram") { folder, name };
        command.SetAction(result =>
        {
            // Sounds first: they need no scene, so a scene that fails to picture still leaves every sound to check.
            var sounds = SoundSheets.Write(Path.Combine(result.GetValue(folder)!, "sounds"), result.GetValue(name));
            // One object takes all four kinds of shot, so its written paths and problems add up
            // across the calls below and decide the exit code together.
            var shots = new Shots(result.GetValue(folder)!, result.GetValue(name));
            shots.Scenes(Catalog.BuildOrder);
            shots.Popups(Catalog.BuildOrder, ShotCatalog.Popups);
            shots.Art();
            shots.Strips(ShotCatalog.Strips);
            foreach (var path in shots.Written.Concat(sounds)) Console.WriteLine(path);
            foreach (var problem in shots.Problems) Console.Error.WriteLine($"tool: {problem}");
            var written = shots.Written.Count + sounds.Count;
            // A shot that matched the name but failed leaves a problem, so this message appears
            // only when nothing was written and nothing went wrong.
            if (written == 0 && shots.Problems.Count == 0)
                Console.Error.WriteLine($"tool: no shot is named like '{result.GetValue(name)}'");
            // Success needs at least one picture or sound and no problem: 40 written with one
            // problem still exits with 1.
            return written > 0 && shots.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static Command SplashCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Folder for the pictures (the game ships src/Content/Packaged/Splash)" };
        var command = new Command("splash", "Draws the still launch pictures from their art as the PNG files the splash reads") { folder };
        command.SetAction(result =>
        {
            foreach (var path in Vorpuffs.Content.Splash.SplashPictures.Write(result.GetValue(folder)!)) Console.WriteLine(path);
            return 0;
        });
        return command;
    }

    static Command BenchCommand(long programStarted)
    {
        var scene = new Option<string?>("--scene") { Description = "Only this scene" };
        var frames = new Option<int>("--frames") { Description = "Frames measured per scene after warming up", DefaultValueFactory = _ => 300 };
        var headless = new Option<bool>("--headless") { Description = "No window: time the update and drawing on the CPU" };
        var command = new Command("bench", "Per scene, from the first: milliseconds per frame in the real window at 1280x720 with no "
            + "frame limit, bytes allocated per frame and the time to open it, beside a bare loop of turning sprites; one JSON object last")
        {
            scene, frames, headless
        };
        command.SetAction(result =>
        {
            var names = Catalog.Scenes.Select(s => s.Name).ToList();
            var only = result.GetValue(scene);
            // An unknown scene stops here with exit code 2, apart from the 1 that a headless run
            // returns when a scene had a problem.
            if (only is not null && !names.Contains(only, StringComparer.OrdinalIgnoreCase))
            {
                Console.Error.WriteLine($"tool: --scene must be one of: {string.Join(", ", names)}");
                return 2;
            }
            // The match ignores case, but the catalog's own spelling is passed on, so later
            // lookups by name need not ignore it.
            var chosen = only is null ? names : [names.First(n => string.Equals(n, only, StringComparison.OrdinalIgnoreCase))];
            // Zero or a negative count becomes 1, because the headless bench divides its totals by
            // the number of frames.
            var count = Math.Max(1, result.GetValue(frames));
            // The windowed bench writes its own report and supplies the exit code; only a headless
            // run goes on to the lines below.
            if (!result.GetValue(headless)) return WindowBench.Run(Catalog.BuildOrder, chosen, count, programStarted, Console.Out, Console.Error);
            // ToList measures the scenes one after another before anything is printed. A scene
            // that fails comes back as a result with its problem set, so the rest still run.
            var results = chosen.Select(n => Bench.Measure(Catalog.BuildOrder, n, count)).ToList();
            Bench.Print(results, Console.Out);
            return results.Any(r => r.Problem is not null) ? 1 : 0;
        });
        return command;
    }

    static Command PackCommand()
    {
        var source = new Argument<string>("DIR") { Description = "A folder with bundles.json and the files it names" };
        var output = new Argument<string>("OUT") { Description = "Where the packaged bundles and the server's bundles go" };
        var command = new Command("pack", "Bundles and their manifest (sizes, CRCs, dependencies) from a folder") { source, output };
        command.SetAction(result =>
        {
            // The exception kinds named in the filter below end as one line and exit code 1. Any
            // other kind passes through this handler.
            try
            {
                var manifest = NVAssetBundle.BundlePacker.Pack(result.GetValue(source)!, result.GetValue(output)!);
                // Tab-separated name, size and CRC, the CRC padded to eight hex digits: 0x1A2B
                // prints as 00001A2B.
                foreach (var record in manifest.assetBundleInfos) Console.WriteLine($"{record.fileName}\t{record.size}\t{record.crc:X8}");
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or System.Text.Json.JsonException)
            {
                Console.Error.WriteLine($"tool: {e.Message}");
                return 1;
            }
        });
        return command;
    }

    static Command ServeCommand()
    {
        var port = new Option<int>("--port") { Description = "Port on 127.0.0.1 (0 picks a free one)", DefaultValueFactory = _ => 8686 };
        var folder = new Option<string?>("--folder") { Description = "Also serve this folder's files under /files/" };
        var command = new Command("serve", "A loopback server for the game's downloads: start the game with --server and the address it prints")
        {
            port, folder
        };
        command.SetAction(result =>
        {
            using var server = DemoServer.Start(result.GetValue(port), result.GetValue(folder));
            using var stopped = new ManualResetEventSlim();
            // Cancelling the key press keeps Ctrl+C from ending the process at once, so the wait
            // below returns and the server is disposed on the way out.
            Console.CancelKeyPress += (_, e) => { e.Cancel = true; stopped.Set(); };
            AppDomain.CurrentDomain.ProcessExit += (_, _) => stopped.Set();
            // Printed once the server has started, so with port 0 this line is how the user learns
            // the address.
            Console.WriteLine(server.BaseUrl);
            stopped.Wait();
            return 0;
        });
        return command;
    }
}
