namespace Zorodes.Engine.Tests.Services;

/// <summary>Remembers what would have been started and answers with a chosen result.</summary>
public sealed class RecordingLauncher : IProcessLauncher
{
    public List<(string FileName, string[] Arguments)> Calls { get; } = new();

    public bool Result { get; set; } = true;

    public Exception? Throw { get; set; }

    public bool Launch(string fileName, IReadOnlyList<string> arguments)
    {
        Calls.Add((fileName, arguments.ToArray()));
        if (Throw is not null) throw Throw;
        return Result;
    }
}
