namespace Zorodes.Engine.Hosting;

/// <summary>What the command line asked of this run.</summary>
public sealed class HostOptions
{
    public string? DataDir { get; set; }
    public bool Headless { get; set; }

    /// <summary>
    /// Whether a headless frame walks the cameras and canvases as a window would. A run that only plays (thousands of
    /// throws by taps) turns it off: nothing reads a drawing nobody sees, and the game's state does not depend on it.
    /// A window always draws.
    /// </summary>
    public bool DrawHeadless { get; set; } = true;
    public int? Frames { get; set; }
    public string? ScreenshotPath { get; set; }
    public int? Seed { get; set; }

    /// <summary>Where the game's clock starts when it should move only with the frames; null for the device clock.</summary>
    public DateTimeOffset? Clock { get; set; }
    public bool Tester { get; set; }
    public List<string> Exec { get; } = new();
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public bool ShowHelp { get; set; }

    public const string Usage =
        "Options:\n" +
        "  --data-dir DIR        where saves, prefs and logs live\n" +
        "  --headless            no window; frames advance a fixed step\n" +
        "  --frames N            quit after N frames\n" +
        "  --screenshot FILE     write a PNG after the last frame\n" +
        "  --seed N              random seed\n" +
        "  --clock TIME          game clock starts at TIME (ISO 8601, e.g. 2027-01-01T00:00:00Z) and moves only with the frames\n" +
        "  --tester              developer console on\n" +
        "  --exec \"command\"      run a console command once the game is ready (repeatable)\n" +
        "  --size WxH            window size (default 540x960)\n";
}
