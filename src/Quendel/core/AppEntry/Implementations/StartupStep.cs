namespace AppEntry.Implementations;

/// <summary>
/// One stage of the start. <see cref="Run"/> answers false when the stage has stopped the start on purpose (it says why);
/// a throw is a fault: a required stage stops the start with a Retry, an optional one is logged and left out.
/// </summary>
public sealed record StartupStep(string Name, Func<CancellationToken, Task<bool>> Run, bool Optional = false)
{
    /// <summary>A stage that always lets the start go on once it has run.</summary>
    public static StartupStep Of(string name, Action run, bool optional = false) => new(name, _ =>
    {
        run();
        return Task.FromResult(true);
    }, optional);
}
