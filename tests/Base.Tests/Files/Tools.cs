/*
 * Starts a program in a given folder, waits for it and returns what it printed. An exit code other
 * than 0 fails the calling test with the program's error text.
 */
using System.Diagnostics;

namespace NUVAK.Tests;

/// <summary>Runs a command of the system, for checking our files against other makers' readers and writers.</summary>
static class Tools
{
    public static string Run(string program, string workingFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { WorkingDirectory = workingFolder, RedirectStandardOutput = true, RedirectStandardError = true };
        // ArgumentList passes each argument on whole, so scripts with spaces, quotes and line
        // breaks need no escaping.
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
        return output;
    }

    public static string Python(string workingFolder, string script) => Run("python3", workingFolder, "-c", script);
}
