namespace AppEntry.Implementations;

/// <summary>The boot's two stages: PreLoad runs when the game root starts, PostLoad once PreLoad has finished.</summary>
public enum BootStage
{
    PreLoad,
    PostLoad,
}

/// <summary>
/// One step of the boot, declared by the feature it belongs to and bound by that feature's installer
/// (<see cref="BootStepBinding.BindBootStep{TStep}"/>). The boot orders the bound steps by stage and by
/// <see cref="After"/>; steps with nothing between them keep their binding order.
/// </summary>
public abstract class BootStep
{
    protected BootStep(string name, BootStage stage, params string[] after)
    {
        Name = name;
        Stage = stage;
        After = after;
    }

    /// <summary>What the log, the trace and the Retry popup call this step; unique in the boot.</summary>
    public string Name { get; }

    public BootStage Stage { get; }

    /// <summary>Steps of this stage or an earlier one that must have run first.</summary>
    public IReadOnlyList<string> After { get; }

    /// <summary>An optional step that throws is logged and left out; a required one stops the boot with a Retry.</summary>
    public virtual bool Optional => false;

    /// <summary>False when the step has stopped the boot on purpose (it logs why); a throw is a fault.</summary>
    public abstract Task<bool> Run(Game board, CancellationToken ct);

    public override string ToString() => Name;

    /// <summary>The root's component of that type, added on first use and bound where its static name reads it.</summary>
    protected static T Component<T>(Game board) where T : Component, new() => Bind(board.GetComponent<T>() ?? board.gameObject.AddComponent<T>());

    /// <summary>
    /// Binds what the boot made in the current app's project context, in place of an earlier one of its type: the
    /// container hands it out under its static name from here on.
    /// </summary>
    protected static T Bind<T>(T service) where T : class
    {
        var container = ProjectContext.Instance.Container;
        if (!container.HasBinding<T>() || !ReferenceEquals(container.TryResolve<T>(), service)) container.Rebind<T>().FromInstance(service);
        return service;
    }
}

/// <summary>A step whose work is done once its body returns.</summary>
public abstract class SyncBootStep(string name, BootStage stage, params string[] after) : BootStep(name, stage, after)
{
    public sealed override Task<bool> Run(Game board, CancellationToken ct)
    {
        Run(board);
        return Task.FromResult(true);
    }

    protected abstract void Run(Game board);
}

public static class BootStepBinding
{
    /// <summary>Adds the step to the boot; the game root collects every step bound this way.</summary>
    public static void BindBootStep<TStep>(this DiContainer container) where TStep : BootStep =>
        container.Bind<BootStep>().To<TStep>().AsSingle();
}
