namespace Zorodes.Engine.DevConsole;

/// <summary>
/// The --exec lines of this run: held until the game says it is ready, then run once, in order, whether or not
/// the overlay is open. The console still refuses them outside tester builds.
/// </summary>
public sealed class ExecQueue : IDisposable
{
    private readonly DeveloperConsole _console;
    private readonly List<string> _lines = new();
    private Func<bool>? _isReady;
    private IDisposable? _hook;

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
        RunFrom(0);
    }

    // A line "+N command" waits N frames first; the lines after it wait with it.
    private void RunFrom(int start)
    {
        // Taken out first, so a command that fails can't make the next frame run the lines again.
        var lines = _lines.Skip(start).ToArray();
        _lines.Clear();
        for (var i = 0; i < lines.Length; i++)
        {
            if (TryFrameWait(lines[i], out var frames, out var command) && frames > 0)
            {
                _lines.Add(command);
                _lines.AddRange(lines.Skip(i + 1));
                var due = Time.frameCount + frames;
                _hook = PlayerLoop.Register(PlayerLoopTiming.Update, () =>
                {
                    if (Time.frameCount < due) return;
                    _hook?.Dispose();
                    _hook = null;
                    RunFrom(0);
                });
                return;
            }
            _console.Execute(TryFrameWait(lines[i], out _, out var now) ? now : lines[i]);
        }
    }

    private static bool TryFrameWait(string line, out int frames, out string command)
    {
        frames = 0;
        command = line;
        var text = line.TrimStart();
        if (!text.StartsWith('+')) return false;
        var space = text.IndexOf(' ');
        if (space < 2 || !int.TryParse(text.AsSpan(1, space - 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out frames))
            return false;
        command = text[(space + 1)..].TrimStart();
        return true;
    }

    public void Dispose() => Stop();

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
