namespace Zorodes.Engine;

/// <summary>Process-wide facts and requests; the host sets the state flags and watches QuitRequested.</summary>
public static class Application
{
    public const string DefaultVersion = "1.38.0";
    public const int DefaultTargetFrameRate = 60;

    private static int _quitRaised;

    public static string version { get; private set; } = DefaultVersion;

    public static bool isPlaying { get; set; } = true;

    public static bool isFocused { get; set; } = true;

    public static bool isPaused { get; set; }

    /// <summary>Frames per second the host aims for; zero or less means as fast as possible.</summary>
    public static int targetFrameRate { get; set; } = DefaultTargetFrameRate;

    public static string persistentDataPath => Paths.PersistentDataPath;

    public static bool QuitRequested { get; private set; }

    public static int ExitCode { get; private set; }

    /// <summary>Swapped by headless hosts for one with a logging launcher.</summary>
    public static UrlOpener UrlOpener { get; set; } = new(new SystemProcessLauncher());

    /// <summary>Raised once, on the first Quit.</summary>
    public static event Action? quitting;

    public static void OverrideVersion(string value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(value);
        version = value;
    }

    /// <summary>Asks the host to stop after this frame; listeners hear about it once.</summary>
    public static void Quit(int exitCode = 0)
    {
        QuitRequested = true;
        ExitCode = exitCode;
        if (Interlocked.Exchange(ref _quitRaised, 1) != 0) return;
        var handlers = quitting;
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action)d)(); }
            catch (Exception ex) { Log.Exception(ex, "[Application] quitting listener"); }
        }
    }

    public static bool OpenURL(string url) => UrlOpener.Open(url);

    public static void Reset()
    {
        version = DefaultVersion;
        isPlaying = true;
        isFocused = true;
        isPaused = false;
        targetFrameRate = DefaultTargetFrameRate;
        QuitRequested = false;
        ExitCode = 0;
        _quitRaised = 0;
        UrlOpener = new UrlOpener(new SystemProcessLauncher());
        quitting = null;
    }
}
