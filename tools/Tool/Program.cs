using System.CommandLine;
using Vorpuffs.Content;
using Vorpuffs.Content.Shots;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Playtest;

namespace Vorpuffs.Tool;

static class Program
{
    static int Main(string[] args)
    {
        Catalog.Register();
        var root = new RootCommand("The game's workbench.") { ShotsCommand(), BenchCommand() };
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
            var shots = new Shots(result.GetValue(folder)!, result.GetValue(name));
            shots.Scenes(Catalog.Scenes);
            shots.Popups(Catalog.Scenes, ShotCatalog.Popups);
            shots.Art();
            shots.Strips(ShotCatalog.Strips);
            foreach (var path in shots.Written.Concat(sounds)) Console.WriteLine(path);
            if (shots.Written.Count + sounds.Count > 0) return 0;
            Console.Error.WriteLine($"tool: no shot is named like '{result.GetValue(name)}'");
            return 1;
        });
        return command;
    }

    static Command BenchCommand()
    {
        var scene = new Option<string?>("--scene") { Description = "Only this scene" };
        var frames = new Option<int>("--frames") { Description = "Frames measured after warming up", DefaultValueFactory = _ => 300 };
        var command = new Command("bench", "Milliseconds per frame for update and CPU drawing, and bytes allocated per frame") { scene, frames };
        command.SetAction(result =>
        {
            var names = Catalog.Scenes.Select(s => s.Name).ToList();
            var only = result.GetValue(scene);
            if (only is not null && !names.Contains(only, StringComparer.OrdinalIgnoreCase))
            {
                Console.Error.WriteLine($"tool: --scene must be one of: {string.Join(", ", names)}");
                return 2;
            }
            var chosen = only is null ? names : [only];
            Bench.Print(chosen.Select(n => Bench.Measure(Catalog.Scenes, n, Math.Max(1, result.GetValue(frames)))).ToList(), Console.Out);
            return 0;
        });
        return command;
    }
}
