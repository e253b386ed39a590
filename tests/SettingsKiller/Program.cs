using System.Diagnostics;
using Vorpuffs.Engine;
using Vorpuffs.SettingsKiller;

// Saves large stored settings as fast as it can until it is killed. Every save stamps each entry with the same
// number, so whoever reads the file afterwards can tell a whole save from a mixture of two.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SettingsKiller DATA_FOLDER");
    return 2;
}
var folder = args[0];
using var held = DataFolderLock.TryAcquire(folder, out var problem);
if (held is null)
{
    Console.Error.WriteLine(problem);
    return 1;
}
using var runtime = new Runtime(new RuntimeOptions
{
    Scenes = [new SceneDefinition("Empty", _ => { })],
    DataFolder = folder,
    Seed = 1
});
runtime.Boot();
var stamp = StoredSettings.GetInt(Stamped.Key);
var alive = Stopwatch.StartNew();
// A guard, so a kill that never comes does not leave this running.
while (alive.Elapsed < TimeSpan.FromSeconds(20))
{
    stamp++;
    StoredSettings.SetInt(Stamped.Key, stamp);
    for (var i = 0; i < Stamped.Entries; i++)
    {
        StoredSettings.SetInt(Stamped.IntKey(i), stamp);
        StoredSettings.SetFloat(Stamped.FloatKey(i), Stamped.FloatOf(stamp));
        StoredSettings.SetString(Stamped.TextKey(i), Stamped.TextOf(stamp));
    }
    StoredSettings.Flush();
    Console.WriteLine($"saving {stamp}");
    runtime.Step();
}
return 0;
