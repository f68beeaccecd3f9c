/*
 * Starts a program by file name with a list of arguments and reports only whether it started, not
 * how it ended.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zorodes.Engine;

/// <summary>Really starts the program, without a shell and without waiting for it.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public bool Launch(string fileName, IReadOnlyList<string> arguments)
    {
        var info = new ProcessStartInfo(fileName) { UseShellExecute = false, CreateNoWindow = true };
        // ArgumentList quotes each entry as needed, so one with spaces still arrives as a single
        // argument.
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        try
        {
            // Disposing frees only the handle; the program runs on.
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Error($"[SystemProcessLauncher] Could not start {fileName}: {ex.Message}");
            return false;
        }
    }
}
