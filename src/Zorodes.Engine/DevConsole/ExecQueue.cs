namespace Zorodes.Engine.DevConsole;

/// <summary>
/// The --exec lines of this run: held until the game says it is ready, then run once, in order, whether or not
/// the overlay is open. A line "+N command" runs N frames after the line before it. The console still refuses
/// them outside tester builds.
/// </summary>
public sealed class ExecQueue : IDisposable
{
    private readonly DeveloperConsole _console;
    private readonly List<string> _lines = new();
    private Func<bool>? _isReady;
    private IDisposable? _hook;
    private IDisposable? _delayHook;
    private int _resumeFrame;

    public ExecQueue(DeveloperConsole console, IEnumerable<string> lines)
    {
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(lines);
        _console = console;
        foreach (var line in lines)
            if (!string.IsNullOrWhiteSpace(line)) _lines.Add(line);
    }

    /// <summary>Lines still waiting to run.</summary>
    public IReadOnlyList<string> Pending => _lines;

    public bool IsWaiting => _hook is not null;

    public bool HasRun { get; private set; }

    /// <summary>Checks <paramref name="isReady"/> every Update and runs the lines on the first frame it is true.</summary>
    public void RunWhenReady(Func<bool> isReady)
    {
        ArgumentNullException.ThrowIfNull(isReady);
        if (HasRun || _hook is not null)
        {
            Log.Warning("[DeveloperConsole] The --exec lines are already " + (HasRun ? "done" : "waiting") + "; ignoring a second RunWhenReady");
            return;
        }
        if (_lines.Count == 0)
        {
            HasRun = true;
            return;
        }
        _isReady = isReady;
        _hook = PlayerLoop.Register(PlayerLoopTiming.Update, Tick);
    }

    /// <summary>Runs the lines now; what RunWhenReady does once the game is ready.</summary>
    public void RunNow()
    {
        Stop();
        if (HasRun) return;
        HasRun = true;
        Log.Info($"[DeveloperConsole] Running {_lines.Count} --exec line(s)");
        RunUntilDelay();
    }

    // Runs lines until one asks to wait; the rest resume when its frames have passed.
    private void RunUntilDelay()
    {
        while (_lines.Count > 0)
        {
            var line = _lines[0];
            if (TryParseDelay(line, out var frames, out var command) && frames > 0)
            {
                _lines[0] = command;
                _resumeFrame = Time.frameCount + frames;
                _delayHook ??= PlayerLoop.Register(PlayerLoopTiming.Update, TickDelay);
                return;
            }
            // Taken out first, so a command that fails can't make the next frame run it again.
            _lines.RemoveAt(0);
            _console.Execute(command);
        }
        _delayHook?.Dispose();
        _delayHook = null;
    }

    private void TickDelay()
    {
        if (Time.frameCount < _resumeFrame) return;
        RunUntilDelay();
    }

    /// <summary>Splits "+N command" into its frame count and command; any other line is a command run at once.</summary>
    public static bool TryParseDelay(string line, out int frames, out string command)
    {
        frames = 0;
        command = line.Trim();
        if (!command.StartsWith('+')) return false;
        var space = command.IndexOf(' ');
        if (space < 0 || !int.TryParse(command.AsSpan(1, space - 1), System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out frames)) return false;
        command = command[(space + 1)..].Trim();
        return true;
    }

    public void Dispose()
    {
        Stop();
        _delayHook?.Dispose();
        _delayHook = null;
    }

    private void Tick()
    {
        bool ready;
        try { ready = _isReady!(); }
        catch (Exception ex)
        {
            Log.Exception(ex, $"[DeveloperConsole] Readiness check for --exec failed; dropping {_lines.Count} line(s)");
            Stop();
            _lines.Clear();
            HasRun = true;
            return;
        }
        if (ready) RunNow();
    }

    private void Stop()
    {
        _hook?.Dispose();
        _hook = null;
        _isReady = null;
    }
}
