/*
 * Kills a real second process in the middle of saving, round after round on one folder, and checks
 * that what is left still loads as one complete save. The child program prints a line for each
 * save it hands to its writer; the test reads a random number of them, kills it, looks at the
 * files on disk and then loads them. Each save carries one stamp from which its other values are
 * derived, so a mix of two saves shows up as a mismatch. Stamps may not go back from round to
 * round.
 */
using System.Diagnostics;
using Vorpuffs.SettingsKiller;
using Xunit.Abstractions;

namespace Vorpuffs.Engine.Tests;

public class SettingsCrashTests(ITestOutputHelper output)
{
    const int Rounds = 30;

    [Fact]
    public void Killing_the_game_while_it_saves_always_leaves_the_old_or_the_new_settings_whole()
    {
        var folder = TestGame.NewDataFolder();
        var main = Path.Combine(folder, SettingsFile.FileName);
        // The fixed seed repeats the number of lines read in each round; the exact moment of the
        // kill still varies.
        var random = new Random(2026);
        var lastStamp = 0;
        var (midWrite, betweenRenames) = (0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            var complaints = new List<string>();
            using (var copy = StartSaving(folder, complaints))
            {
                // Each line follows a hand-over to the writer, which is then busy writing; stop at a random one.
                var lines = random.Next(1, 25);
                // Between 1 and 24 lines, as the upper bound of Next is exclusive. A child that
                // died early gives null here, and its error output becomes the failure message.
                for (var i = 0; i < lines; i++)
                    Assert.True(copy.StandardOutput.ReadLine()?.StartsWith("saving") == true, string.Join('\n', complaints));
                // While the child lives it holds the folder's lock, so this process must be
                // refused.
                Assert.Null(DataFolderLock.TryAcquire(folder, out _));
                copy.Kill();
                // Kill does not wait; the files and the lock can be judged once the process is
                // really gone.
                copy.WaitForExit();
            }
            if (File.Exists(AtomicFile.TempPathOf(main))) midWrite++;
            // A missing main file is allowed, as the kill can fall between moving the old file
            // away and the new one in; a main file that exists must parse.
            if (!File.Exists(main)) betweenRenames++;
            else Assert.NotNull(SettingsTables.TryParse(File.ReadAllBytes(main)));
            Assert.DoesNotContain(complaints, c => c.Contains("damaged"));

            var stamp = AssertWhole(SettingsFile.Load(folder));
            Assert.True(stamp >= lastStamp, $"round {round} went back from {lastStamp} to {stamp}");
            lastStamp = stamp;
            // The dead child must not leave the folder locked. This lock is let go at the end of
            // the round, before the next child needs it.
            using var free = DataFolderLock.TryAcquire(folder, out var problem);
            Assert.True(free is not null, problem);
        }
        // More than one stamp per round on average, which shows that saves did finish between the
        // kills.
        Assert.True(lastStamp > Rounds);
        output.WriteLine($"{Rounds} kills: {midWrite} left the temporary file behind, {betweenRenames} fell between " +
            $"the renames; every load was whole; last stamp {lastStamp}");
    }

    /// <summary>Checks that every entry carries the same stamp and none is missing, and answers that stamp. Before the
    /// first save ever finishes, the old settings are no settings at all: stamp 0.</summary>
    static int AssertWhole(SettingsTables loaded)
    {
        if (loaded.Count == 0) return 0;
        var stamp = loaded.ints[Stamped.Key];
        // One int, one float and one text per entry, plus the stamp itself.
        Assert.Equal(3 * Stamped.Entries + 1, loaded.Count);
        for (var i = 0; i < Stamped.Entries; i++)
        {
            Assert.Equal(stamp, loaded.ints[Stamped.IntKey(i)]);
            Assert.Equal(Stamped.FloatOf(stamp), loaded.floats[Stamped.FloatKey(i)]);
            Assert.Equal(Stamped.TextOf(stamp), loaded.texts[Stamped.TextKey(i)]);
        }
        return stamp;
    }

    /// <summary>
    /// Starts the child with both outputs redirected, which needs UseShellExecute off. The test
    /// reads standard output line by line, while errors are drained in the background so that a
    /// full pipe cannot stall the child.
    /// </summary>
    static Process StartSaving(string folder, List<string> complaints)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vorpuffs.SettingsKiller" + (OperatingSystem.IsWindows() ? ".exe" : ""));
        var start = new ProcessStartInfo(program, [folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false
        };
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) =>
        {
            // Null marks the end of the stream.
            if (e.Data is null) return;
            // The handler runs on another thread than the test, hence the lock.
            lock (complaints) complaints.Add(e.Data);
        };
        process.BeginErrorReadLine();
        return process;
    }
}
