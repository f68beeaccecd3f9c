using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Tasks;

/// <summary>
/// Compiles a screen's code ahead of its first use, one method per piece, for <see cref="IdleWork"/>: the first open of
/// a screen otherwise compiles hundreds of methods in the frame of the tap. Open generic code is left to the first
/// call, which knows its type arguments.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<Assembly, Type[]> TypesOf = new();

    /// <summary>
    /// The methods and constructors of the types of <paramref name="assembly"/> in the namespaces (and below); nothing is
    /// looked at until the first piece is asked for.
    /// </summary>
    public static IEnumerable<Action> Namespaces(Assembly assembly, params string[] namespaces)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        // Listing a big assembly takes longer than a frame can give, so it runs on the thread pool while the step waits for it.
        var listing = BackgroundWork.Run(() => AllTypes(assembly));
        while (!listing.IsCompleted) yield return () => IdleWork.WaitOn(listing);
        foreach (var piece in Types(listing.Result.Where(t => t.Namespace is { } ns
                     && namespaces.Any(n => ns == n || ns.StartsWith(n + ".", StringComparison.Ordinal)))))
            yield return piece;
    }

    // Every feature's warm-up shares one list per assembly.
    private static Type[] AllTypes(Assembly assembly)
    {
        lock (TypesOf)
        {
            if (TypesOf.TryGetValue(assembly, out var known)) return known;
            Type[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException ex) { types = ex.Types.Where(static t => t is not null).ToArray()!; }
            return TypesOf[assembly] = types;
        }
    }

    /// <summary>
    /// The given types with the types nested in them (their lambdas' closures and state machines), for code a screen
    /// calls outside its own namespaces.
    /// </summary>
    public static IEnumerable<Action> TypesAndNested(params Type[] types) => Types(types.SelectMany(WithNested));

    private static IEnumerable<Type> WithNested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(WithNested).Prepend(type);

    /// <summary>
    /// What a world scene full of moving things runs for the first time, beyond the board: scheduled invokes and
    /// routines, per-object random streams, curves, billboards and particle bursts, and the sorts and lists over the
    /// engine's value types, whose code is compiled per type on first use.
    /// </summary>
    public static IEnumerable<Action> WorldScene() =>
        TypesAndNested(
                typeof(InvokeRunner), typeof(ScheduledInvoke), typeof(RoutineRunner), typeof(Coroutine), typeof(WhenAnyWaiter),
                typeof(SeededRandom), typeof(AnimationCurve), typeof(Rendering.WorldView), typeof(Rendering.Billboard),
                typeof(List<Scenery.ParticleBurst>), typeof(List<Scenery.ParticleBurst>.Enumerator),
                typeof(Span<Rendering.Billboard>), typeof(ReadOnlySpan<Rendering.Billboard>),
                typeof(System.Numerics.Vector3?), typeof(System.Numerics.Quaternion?), typeof(ContextLocal<System.Numerics.Vector3>),
                typeof(List<(int, float)>), typeof(Dictionary<Animation.AnimationClip, (int, Animation.BoundTrack[])>))
            .Append(Rendering.FrameDrawer.WarmTransparentSort)
            .Append(static () => PrepareClosed(typeof(Array).GetMethod(nameof(Array.Resize))!, typeof(Rendering.Billboard)));

    // The runtime's wrapper of an awaiting method (its box) is generic over the method's state machine, a value type of
    // the game's: no image compiled ahead holds its code, so its first await compiles it on the thread that resumes.
    private static readonly Type? BoxDefinition = typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);
    private static readonly Type? VoidResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");

    /// <summary>
    /// The runtime's code that starts and resumes the named async methods of <paramref name="owner"/>: their boxes and
    /// the builder's start over them. A name the type no longer has is logged and skipped.
    /// </summary>
    public static IEnumerable<Action> AsyncResumes(Type owner, params string[] methods)
    {
        ArgumentNullException.ThrowIfNull(owner);
        foreach (var name in methods)
        {
            var machine = owner.GetMethod(name, Declared)?.GetCustomAttribute<AsyncStateMachineAttribute>()?.StateMachineType;
            if (machine is null)
            {
                Log.Warning($"[{nameof(CodeWarmUp)}] {owner.Name} has no async method {name}; its resume is left to the first call");
                continue;
            }
            // A generic owner's state machine is nested in its definition: closed over the owner's arguments.
            if (machine.IsGenericTypeDefinition && owner.IsConstructedGenericType) machine = machine.MakeGenericType(owner.GetGenericArguments());
            foreach (var piece in Resume(machine)) yield return piece;
        }
    }

    private static IEnumerable<Action> Resume(Type machine)
    {
        if (!machine.IsValueType || machine.ContainsGenericParameters) yield break;
        var builder = machine.GetField("<>t__builder", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.FieldType;
        if (builder?.GetMethod("Start", BindingFlags.Instance | BindingFlags.Public) is { IsGenericMethodDefinition: true } start)
            yield return () => PrepareClosed(start, machine);
        if (BuilderCoreStart is not null) yield return () => PrepareClosed(BuilderCoreStart, machine);
        var result = builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder) ? VoidResult
            : builder is { IsConstructedGenericType: true } && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>) ? builder.GetGenericArguments()[0]
            : null;
        if (result is null || BoxDefinition is null) yield break;
        Type box;
        try { box = BoxDefinition.MakeGenericType(result, machine); }
        catch (ArgumentException) { yield break; }
        foreach (var piece in Methods(box)) yield return piece;
        // Each await hands its awaiter (kept in a field of the state machine) and the machine to the builder, whose
        // generic steps are compiled per pair; the first one also makes the box.
        var awaiters = machine.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(static f => f.Name.StartsWith("<>u__", StringComparison.Ordinal)).Select(static f => f.FieldType).Distinct().ToArray();
        var generic = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
        foreach (var step in new[] { builder!, generic }.Distinct().SelectMany(static b => b.GetMethods(Declared)).Where(static m => m.IsGenericMethodDefinition))
        {
            var arity = step.GetGenericArguments().Length;
            if (arity == 1 && step.Name == "GetStateMachineBox") yield return () => PrepareClosed(step, machine);
            // Tasks and frame waits are awaited unsafely (they flow no context of their own): the safe form is never used.
            else if (step.Name == "AwaitUnsafeOnCompleted")
                foreach (var awaiter in awaiters) yield return () => PrepareClosed(step, arity == 1 ? [awaiter] : [awaiter, machine]);
        }
    }

    private static readonly MethodInfo? BuilderCoreStart = typeof(Task).Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore")
        ?.GetMethod("Start", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);

    public static IEnumerable<Action> Types(IEnumerable<Type> types)
    {
        // The closed generic bases (a storage over its model) are nobody's own type: their code is warmed with the
        // first type that derives from them, once. Only the game's own: a framework collection is left to its first call.
        var bases = new HashSet<Type>();
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface) continue;
            for (var b = type.BaseType; b is not null; b = b.BaseType)
                if (b.IsConstructedGenericType && (b.Assembly == type.Assembly || b.Assembly == typeof(CodeWarmUp).Assembly) && bases.Add(b))
                    foreach (var piece in Methods(b)) yield return piece;
            foreach (var piece in Methods(type)) yield return piece;
        }
    }

    private static IEnumerable<Action> Methods(Type type)
    {
        MethodBase[] methods;
        try { methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)]; }
        catch (TypeLoadException) { yield break; }
        var instantiation = type.IsConstructedGenericType ? type.GetGenericArguments().Select(static t => t.TypeHandle).ToArray() : null;
        foreach (var method in methods)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0) continue;
            yield return () => Prepare(method, instantiation);
        }
        // An async method's state machine is a value type, so the builder's start over it is compiled for it alone.
        if (type.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(type)
            && type.GetField("<>t__builder", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.FieldType
                .GetMethod("Start", BindingFlags.Instance | BindingFlags.Public) is { IsGenericMethodDefinition: true } start)
            yield return () => PrepareClosed(start, type);
    }

    // A generic method over value types is compiled for each of them on its first call.
    private static void PrepareClosed(MethodInfo generic, params Type[] arguments)
    {
        MethodInfo closed;
        // Constraints the types do not meet: left to the first call.
        try { closed = generic.MakeGenericMethod(arguments); }
        catch (ArgumentException) { return; }
        // On a generic type the handle is the shared one: the type's arguments come first, then the method's.
        Prepare(closed, closed.DeclaringType is { IsConstructedGenericType: true } owner
            ? [.. owner.GetGenericArguments().Concat(arguments).Select(static t => t.TypeHandle)]
            : null);
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation)
    {
        try
        {
            var handle = method.MethodHandle;
            // A method that fills an interface's slot has no entry point until something asks for one, and without it
            // PrepareMethod compiles nothing: most of a screen's controllers would still compile on their first call.
            handle.GetFunctionPointer();
            if (instantiation is null) RuntimeHelpers.PrepareMethod(handle);
            else RuntimeHelpers.PrepareMethod(handle, instantiation);
        }
        // Some methods can't be compiled ahead (a missing optional dependency); their first call reports it as before.
        catch (Exception ex) when (ex is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException or FileNotFoundException) { }
    }
}
