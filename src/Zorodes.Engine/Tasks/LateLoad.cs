namespace Zorodes.Engine.Tasks;

/// <summary>One load that may finish after the game says Ready; it counts as done when its task ends, however it ends.</summary>
public sealed class LateLoad
{
    internal LateLoad(string name, Task done)
    {
        Name = name;
        Done = done;
    }

    public string Name { get; }

    public Task Done { get; }

    public bool IsDone => Done.IsCompleted;
}
