namespace Zorodes.Engine.DI;

/// <summary>The process-wide context; every scene context is its child.</summary>
public sealed class ProjectContext : Context
{
    private static PerContext S => ContextState<PerContext>.Current;

    static ProjectContext() => PlayerLoop.Resetting += Reset;

    public ProjectContext(params IEnumerable<IInstaller> installers) : base(new DiContainer(), null, installers) { }

    public static bool HasInstance => S.Instance is not null;

    /// <summary>The one project context; made empty and run on first use if boot didn't create it.</summary>
    public static ProjectContext Instance
    {
        get
        {
            if (S.Instance is null)
            {
                S.Instance = new ProjectContext();
                AppServices.Invalidate();
                S.Instance.Run();
            }
            return S.Instance;
        }
    }

    /// <summary>Makes and runs the project context from the boot installers.</summary>
    public static ProjectContext Create(params IEnumerable<IInstaller> installers)
    {
        if (S.Instance is not null) throw new DiException("ProjectContext already exists; call ProjectContext.Reset() first");
        var context = new ProjectContext(installers);
        S.Instance = context;
        AppServices.Invalidate();
        try
        {
            context.Run();
        }
        catch
        {
            S.Instance = null;
            context.Dispose();
            throw;
        }
        return context;
    }

    /// <summary>Disposes the instance and forgets it (boot, tests; also on PlayerLoop.ResetAll).</summary>
    public static void Reset()
    {
        var old = S.Instance;
        S.Instance = null;
        old?.Dispose();
        AppServices.Forget();
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public ProjectContext? Instance;
    }
}
