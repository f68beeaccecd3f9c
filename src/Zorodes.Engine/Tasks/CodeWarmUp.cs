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
        // Listing a big assembly takes longer than a frame can give, so it runs on the thread pool while the pieces wait.
        var listing = Task.Run(() => AllTypes(assembly));
        while (!listing.IsCompleted) yield return Wait;
        foreach (var piece in Types(listing.Result.Where(t => t.Namespace is { } ns
                     && namespaces.Any(n => ns == n || ns.StartsWith(n + ".", StringComparison.Ordinal)))))
            yield return piece;
    }

    private static readonly Action Wait = static () => Thread.Yield();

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

    public static IEnumerable<Action> Types(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface) continue;
            if (type.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(type)) yield return () => PrepareAsync(type);
            MethodBase[] methods;
            try { methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)]; }
            catch (TypeLoadException) { continue; }
            foreach (var method in methods)
            {
                if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0
                    || (method.Attributes & MethodAttributes.PinvokeImpl) != 0) continue;
                yield return () => Prepare(method);
            }
        }
    }

    private static readonly Type? VoidResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");
    private static readonly Type? BuilderCore = typeof(Task).Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");

    /// <summary>
    /// The framework's side of one async method: its state machine is a struct, so the builder's start and await
    /// methods and the box that keeps the machine across awaits are compiled for it alone, on its first call. The
    /// machine's own fields name its builder and the awaiters it waits on.
    /// </summary>
    private static void PrepareAsync(Type machine)
    {
        var fields = machine.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (fields.FirstOrDefault(static f => f.Name == "<>t__builder")?.FieldType is not { } builder) return;
        var awaiters = fields.Where(static f => f.Name.StartsWith("<>u__", StringComparison.Ordinal) && f.FieldType.IsValueType)
            .Select(static f => f.FieldType).Distinct().ToArray();
        var result = builder == typeof(AsyncTaskMethodBuilder) ? VoidResult
            : builder.IsGenericType && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>) ? builder.GetGenericArguments()[0] : null;
        var owners = new List<Type> { builder };
        if (BuilderCore is not null) owners.Add(BuilderCore);
        if (result is not null)
        {
            var generic = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
            owners.Add(generic);
            if (typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is { } box)
            {
                Type closed;
                try { closed = box.MakeGenericType(result, machine); }
                catch (ArgumentException) { return; }
                foreach (var method in closed.GetMethods(Declared).Concat<MethodBase>(closed.GetConstructors(Declared)))
                    if (!method.IsAbstract && !method.ContainsGenericParameters) Prepare(method);
                RuntimeHelpers.RunClassConstructor(closed.TypeHandle);
            }
        }
        foreach (var owner in owners)
            foreach (var method in owner.GetMethods(Declared))
            {
                if (!method.IsGenericMethodDefinition) continue;
                var arity = method.GetGenericArguments().Length;
                if (arity == 1) PrepareGeneric(method, machine);
                else if (arity == 2)
                    foreach (var awaiter in awaiters) PrepareGeneric(method, awaiter, machine);
            }
    }

    private static void PrepareGeneric(MethodInfo method, params Type[] arguments)
    {
        MethodInfo closed;
        // A method whose constraints the arguments do not meet is not one this machine calls.
        try { closed = method.MakeGenericMethod(arguments); }
        catch (ArgumentException) { return; }
        Prepare(closed);
    }

    private static void Prepare(MethodBase method)
    {
        try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
        // Some methods can't be compiled ahead (a missing optional dependency); their first call reports it as before.
        catch (Exception ex) when (ex is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException or FileNotFoundException) { }
    }
}
