namespace Zorodes.Engine.DI;

/// <summary>
/// The current app's containers: the project context and the scene contexts under it. Boot sets them by creating the
/// project context; the engine's reset forgets them, so a freshly booted game is the one static forwards see.
/// </summary>
public static class AppServices
{
    private static readonly List<WeakReference<IKeptService>> Kept = new();
    // Drawn from one counter for every context, so a forward that kept an answer in one game never takes it for current in another.
    private static int _lastGeneration;

    static AppServices() => PlayerLoop.Resetting += Forget;

    /// <summary>Changes whenever what the containers hand out may have changed: a context comes or goes, a binding is added or removed.</summary>
    public static int Generation => Volatile.Read(ref Current.Value);

    /// <summary>The project context if boot (or a test) made one; never creates it.</summary>
    public static ProjectContext? Project => ProjectContext.HasInstance ? ProjectContext.Instance : null;

    public static void Invalidate() =>
        Volatile.Write(ref Current.Value, Interlocked.Increment(ref _lastGeneration));

    private static GenerationHolder Current => ContextState<GenerationHolder>.Current;

    /// <summary>A context went: forwards let go of what they kept, so a disposed game is not held in memory.</summary>
    public static void Forget()
    {
        Invalidate();
        lock (Kept)
        {
            for (var i = Kept.Count - 1; i >= 0; i--)
            {
                if (Kept[i].TryGetTarget(out var kept)) kept.Forget();
                else Kept.RemoveAt(i);
            }
        }
    }

    internal static void Track(IKeptService forward)
    {
        lock (Kept) Kept.Add(new WeakReference<IKeptService>(forward));
    }

    /// <summary>
    /// The service bound as <paramref name="type"/>: from the newest live scene context (which falls back to the project
    /// context), else from the project context; null when nothing binds it or it can't be built right now.
    /// </summary>
    public static object? TryResolve(Type type) => TryResolve(type, out _);

    /// <param name="settled">False when the answer may change without a new generation (it was being built).</param>
    internal static object? TryResolve(Type type, out bool settled)
    {
        settled = true;
        var project = Project;
        if (project is null || project.IsDisposed) return null;
        try
        {
            var children = project.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (child.IsDisposed) continue;
                var found = child.Container.TryResolve(type);
                if (found is not null) return found;
            }
            return project.Container.TryResolve(type);
        }
        catch (DiException ex)
        {
            // Read while it is being built (from its own constructor, say): not there yet, as before it is built.
            Log.Warning($"[{nameof(AppServices)}] {TypeNames.Of(type)} can't be resolved now: {ex.Message}");
            settled = false;
            return null;
        }
    }

    public static T? TryResolve<T>() where T : class => TryResolve(typeof(T)) as T;

    private sealed class GenerationHolder
    {
        public int Value = Interlocked.Increment(ref _lastGeneration);
    }
}

internal interface IKeptService
{
    void Forget();
}

/// <summary>
/// Backs a class's static <c>Instance</c>: the service resolved from the current app's containers, kept until their
/// generation changes, so a read in a hot path costs two field reads. Before it is bound, a read logs the class name
/// and gives null; a bound scene object that was destroyed reads as unbound.
/// </summary>
/// <remarks>Use: <c>static readonly ServiceForward&lt;Foo&gt; _instance = new(); public static Foo? Instance => _instance.Value;</c></remarks>
public sealed class ServiceForward<T> : IKeptService where T : class
{
    private readonly string _message;
    // The answer and the generation it was read in, swapped as one: a game stepped on another thread (a test's) reads
    // either its own pair or a stale one, never another game's answer under its own generation.
    private volatile Kept? _kept;

    private sealed record Kept(T? Value, int Generation);

    public ServiceForward() : this(typeof(T).Name) { }

    /// <param name="className">The name the missing-service message starts with, for generic or renamed classes.</param>
    public ServiceForward(string className)
    {
        _message = $"[{className}] instance is not bound in the app's container";
        AppServices.Track(this);
    }

    public Type ServiceType => typeof(T);

    /// <summary>The bound service, or null with an error logged when nothing binds it yet.</summary>
    public T? Value
    {
        get
        {
            var value = Current();
            if (value is null) Log.Error(_message);
            return value;
        }
    }

    /// <summary>Whether the service is bound, without the missing-service log.</summary>
    public bool HasValue => Current() is not null;

    /// <summary>The bound service or null, without the missing-service log, for a service that may well be absent.</summary>
    public T? ValueOrNull => Current();

    void IKeptService.Forget() => _kept = null;

    private T? Current()
    {
        // A miss is kept too: binding anything moves the generation on.
        var generation = AppServices.Generation;
        var kept = _kept;
        T? value;
        if (kept is not null && kept.Generation == generation) value = kept.Value;
        else
        {
            value = AppServices.TryResolve(typeof(T), out var settled) as T;
            if (settled) _kept = new Kept(value, generation);
        }
        // A destroyed scene object is gone for its readers, though its binding lasts as long as its context.
        return value is EngineObject { IsDestroyed: true } ? null : value;
    }
}
