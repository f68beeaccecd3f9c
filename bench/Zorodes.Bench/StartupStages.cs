/*
 * Picks the start-up marks out of mixed log output: Of finds the trace tag in each line and lets
 * the Mark pattern read the stage, time and memory behind it. Lines without a tag or with another
 * shape are skipped, and repeated stages are kept.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zorodes.Engine.Hosting;

namespace Zorodes.Bench;

/// <summary>The start-up trace marks read back from a run's log lines, in the order they were logged.</summary>
public static partial class StartupStages
{
    public static List<(string Stage, double AtMs, double ResidentMiB)> Of(IEnumerable<string> lines)
    {
        var stages = new List<(string, double, double)>();
        foreach (var line in lines)
        {
            var tag = line.IndexOf(StartupTrace.Tag, StringComparison.Ordinal);
            if (tag < 0) continue;
            var m = Mark().Match(line, tag + StartupTrace.Tag.Length);
            if (!m.Success) continue;
            stages.Add((m.Groups[1].Value, double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
                double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)));
        }
        return stages;
    }

    /// <summary>
    /// \G ties the match to the position just behind the tag. "Ready at 812.5 ms, 140.0 MiB
    /// resident" there yields Ready, 812.5 and 140.
    /// </summary>
    [GeneratedRegex(@"\G(.+) at ([0-9.]+) ms, ([0-9.]+) MiB resident")]
    private static partial Regex Mark();
}
