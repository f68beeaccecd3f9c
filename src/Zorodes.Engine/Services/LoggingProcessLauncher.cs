namespace Zorodes.Engine;

/// <summary>For headless runs: outside requests are logged and remembered instead of performed.</summary>
public sealed class LoggingProcessLauncher : IProcessLauncher
{
    private readonly bool _result;
    private readonly List<IReadOnlyList<string>> _launches = new();

    /// <param name="result">What Launch reports, so a host or test can also play the failing case.</param>
    public LoggingProcessLauncher(bool result = true) => _result = result;

    /// <summary>Each request as program followed by its arguments.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Launches
    {
        get { lock (_launches) return _launches.ToArray(); }
    }

    public bool Launch(string fileName, IReadOnlyList<string> arguments)
    {
        var command = new List<string>(arguments.Count + 1) { fileName };
        command.AddRange(arguments);
        lock (_launches) _launches.Add(command);
        Log.Info($"[LoggingProcessLauncher] Not started: {string.Join(' ', command)}");
        return _result;
    }
}
