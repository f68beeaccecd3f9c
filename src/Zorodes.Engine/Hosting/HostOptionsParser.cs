/*
 * Turns the argument list into a HostOptions in one left-to-right pass, where an option that takes
 * a value also consumes the argument after it. Options not given keep the defaults set in
 * HostOptions, and a repeated one overwrites its earlier value, except --exec, which adds to a
 * list. The pass ends at the first error, so the caller must check the error before using the
 * result, which then holds just what was read up to that point.
 */
using System.Globalization;

namespace Zorodes.Engine.Hosting;

public static class HostOptionsParser
{
    /// <summary>Parses the command line; an unknown option or a bad value is an error, not a silent default.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moves the loop's own index, so the value is not read again as an option. Whatever
            // follows is taken, even another option: "--data-dir --headless" sets the folder to
            // "--headless".
            string? Next()
            {
                if (i + 1 >= args.Count) return null;
                return args[++i];
            }

            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--tester": o.Tester = true; break;
                case "--help" or "-h": o.ShowHelp = true; break;
                case "--data-dir":
                    o.DataDir = Next();
                    if (string.IsNullOrWhiteSpace(o.DataDir)) error = "--data-dir needs a folder";
                    break;
                case "--screenshot":
                    o.ScreenshotPath = Next();
                    if (string.IsNullOrWhiteSpace(o.ScreenshotPath)) error = "--screenshot needs a file";
                    break;
                case "--exec":
                    var cmd = Next();
                    if (cmd is null) error = "--exec needs a command";
                    else o.Exec.Add(cmd);
                    break;
                case "--frames":
                    if (int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) && f > 0) o.Frames = f;
                    else error = "--frames needs a positive whole number";
                    break;
                case "--seed":
                    if (int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s)) o.Seed = s;
                    else error = "--seed needs a whole number";
                    break;
                case "--clock":
                    // A time without an offset is read as UTC, so the machine's time zone does not
                    // shift it.
                    if (DateTimeOffset.TryParse(Next(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var c)) o.Clock = c;
                    else error = "--clock needs a date and time, e.g. 2027-01-01T00:00:00Z";
                    break;
                case "--size":
                    // "540x960" gives two parts; a missing value becomes one empty part and fails
                    // the length check.
                    var parts = (Next() ?? "").Split('x');
                    if (parts.Length == 2
                        && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) && w >= 100
                        && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var h) && h >= 100)
                    {
                        o.Width = w;
                        o.Height = h;
                    }
                    else error = "--size needs WIDTHxHEIGHT, each at least 100";
                    break;
                default:
                    error = $"unknown option '{a}'";
                    break;
            }
            if (error is not null) return o;
        }
        return o;
    }
}
