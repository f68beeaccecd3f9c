namespace Zorodes.Engine;

/// <summary>Process-wide facts and requests; the host sets the state flags and watches QuitRequested.</summary>
public static class Application
{
    public const string DefaultVersion = "1.38.0";
    public const int DefaultTargetFrameRate = 60;

    private static PerContext S => ContextState<PerContext>.Current;

    public static string version
    {
        get => S.Version;
        private set => S.Version = value;
    }

    public static bool isPlaying
    {
        get => S.IsPlaying;
        set => S.IsPlaying = value;
    }

    public static bool isFocused
    {
        get => S.IsFocused;
        set => S.IsFocused = value;
    }

    public static bool isPaused
    {
        get => S.IsPaused;
        set => S.IsPaused = value;
    }

    /// <summary>Frames per second the host aims for; zero or less means as fast as possible.</summary>
    public static int targetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }

    public static string persistentDataPath => Paths.PersistentDataPath;

    public static bool QuitRequested
    {
        get => S.QuitRequested;
        private set => S.QuitRequested = value;
    }

    public static int ExitCode
    {
        get => S.ExitCode;
        private set => S.ExitCode = value;
    }

    /// <summary>Swapped by headless hosts for one with a logging launcher.</summary>
    public static UrlOpener UrlOpener
    {
        get => S.UrlOpener;
        set => S.UrlOpener = value;
    }

    /// <summary>Raised once, on the first Quit.</summary>
    public static event Action? quitting
    {
        add => S.Quitting += value;
        remove => S.Quitting -= value;
    }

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
        var s = S;
        if (Interlocked.Exchange(ref s.QuitRaised, 1) != 0) return;
        var handlers = s.Quitting;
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
        S.QuitRaised = 0;
        UrlOpener = new UrlOpener(new SystemProcessLauncher());
        S.Quitting = null;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public int QuitRaised;
        public string Version = DefaultVersion;
        public bool IsPlaying = true;
        public bool IsFocused = true;
        public bool IsPaused;
        public int TargetFrameRate = DefaultTargetFrameRate;
        public bool QuitRequested;
        public int ExitCode;
        public UrlOpener UrlOpener = new(new SystemProcessLauncher());
        public Action? Quitting;
    }
}
