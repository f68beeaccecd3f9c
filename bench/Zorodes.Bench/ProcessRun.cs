/*
 * Runs a program under the time tool and gathers what it cost. The tool writes its figures to a
 * temporary report file while the program's output is collected line by line, and Start joins both
 * once the process has ended.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zorodes.Bench;

/// <summary>One child process: wall time from spawn to exit, CPU time and peak resident memory (from /usr/bin/time), its output lines.</summary>
public sealed record ProcessRun(double WallMs, double CpuMs, double PeakMiB, int ExitCode, IReadOnlyList<string> Output)
{
    public const string TimeTool = "/usr/bin/time";

    public static bool CanMeasure => File.Exists(TimeTool);

    public static ProcessRun Start(string program, IEnumerable<string> args)
    {
        var report = Path.GetTempFileName();
        try
        {
            var info = new ProcessStartInfo(TimeTool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // The report goes to its own file, so the figures never mix with the program's stderr.
            // The format asks for user seconds, system seconds and peak resident KiB.
            foreach (var a in new[] { "-o", report, "-f", "%U %S %M", program }) info.ArgumentList.Add(a);
            foreach (var a in args) info.ArgumentList.Add(a);
            var t0 = Stopwatch.GetTimestamp();
            using var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + program);
            var output = new List<string>();
            process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.Add(e.Data); };
            // The audio library's probe errors go to stderr; they are read only so the pipe never fills.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(120_000))
            {
                // The program is a child of the time tool, so killing the tool alone would leave
                // it running.
                process.Kill(entireProcessTree: true);
                throw new TimeoutException(program + " did not finish in two minutes");
            }
            // The overload with a timeout can return before the output handlers are done; this one
            // waits for them, so the list is complete when it is handed over.
            process.WaitForExit();
            var wall = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // The tool puts a message line first when the program fails, so the figures are on the
            // last one. "0.50 0.10 204800" becomes 600 ms of CPU and 200 MiB.
            var fields = File.ReadAllLines(report).Last(l => l.Length > 0).Split(' ');
            double F(int i) => double.Parse(fields[i], CultureInfo.InvariantCulture);
            return new ProcessRun(wall, (F(0) + F(1)) * 1000, F(2) / 1024, process.ExitCode, output);
        }
        finally { File.Delete(report); }
    }
}
