/*
 * Builds objects through the constructor TypeAnalyzer chose, and fills the injected members of new
 * and existing objects. Create resolves the arguments, invokes the constructor, publishes the
 * instance and then shares InjectInto with Inject. Each value comes from Fill, which tries the
 * caller's extra arguments before the container. Both entry points push the type on the
 * container's ResolveState and pop it in a finally block, so the chain stays balanced after an
 * exception.
 */
using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>Constructs objects and fills their [Inject] members and methods from a container.</summary>
internal static class ObjectBuilder
{
    /// <summary>Builds <paramref name="type"/>; the instance goes into <paramref name="slot"/> before member injection so member cycles close.</summary>
    public static object Create(DiContainer container, Type type, ExtraArgs? args, InstanceSlot? slot)
    {
        var info = TypeAnalyzer.Get(type);
        if (info.ConstructError is not null) throw new DiException(WithGraph(container, info.ConstructError, type));

        var state = container.State;
        // Must stay outside the try: on a cycle Enter throws before adding the type, and an Exit
        // would then pop the caller's entry.
        state.Enter(type, checkCycle: true);
        try
        {
            var ps = info.ConstructorParameters;
            var values = ps.Length == 0 ? [] : new object?[ps.Length];
            // A parameter needs a value even when Fill returns false, so one declared as int count
            // = 5 is passed 5.
            for (var i = 0; i < ps.Length; i++) values[i] = Fill(container, ps[i], args, type, out var v) ? v : ps[i].FallbackValue;

            object instance;
            try
            {
                // The constructor is null only for a value type that has none, which Activator
                // then creates. DoNotWrapExceptions lets the real exception arrive, not a
                // TargetInvocationException around it.
                instance = info.Constructor is null
                    ? Activator.CreateInstance(type)!
                    : info.Constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
            }
            catch (Exception ex) when (ex is not DiException)
            {
                // The filter lets a DiException pass, so a failure in a nested build keeps its own
                // message and graph.
                throw new DiException(WithGraph(container, $"Constructor of '{TypeNames.Of(type)}' threw {ex.GetType().Name}: {ex.Message}", null), ex);
            }

            slot?.Set(instance);
            InjectInto(container, instance, info, args);
            return instance;
        }
        finally
        {
            state.Exit();
        }
    }

    /// <summary>Fields and properties first, then [Inject] methods, base class first.</summary>
    public static void Inject(DiContainer container, object target, ExtraArgs? args)
    {
        var info = TypeAnalyzer.Get(target.GetType());
        if (!info.HasMemberInjection) return;
        // Entered as not constructing, so building another instance of the same type during this
        // injection isn't taken for a cycle.
        container.State.Enter(info.Type, checkCycle: false);
        try { InjectInto(container, target, info, args); }
        finally { container.State.Exit(); }
    }

    private static void InjectInto(DiContainer container, object target, TypeInjectionInfo info, ExtraArgs? args)
    {
        // When Fill returns false the member isn't touched and keeps what its initializer or
        // constructor gave it.
        foreach (var m in info.Members)
            if (Fill(container, m, args, info.Type, out var v)) m.Set(target, v);

        foreach (var method in info.Methods)
        {
            var ps = method.Parameters;
            var values = ps.Length == 0 ? [] : new object?[ps.Length];
            for (var i = 0; i < ps.Length; i++) values[i] = Fill(container, ps[i], args, info.Type, out var v) ? v : ps[i].FallbackValue;
            try
            {
                method.Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
            }
            catch (Exception ex) when (ex is not DiException)
            {
                throw new DiException(WithGraph(container,
                    $"[Inject] method '{method.Method.Name}' of '{TypeNames.Of(info.Type)}' threw {ex.GetType().Name}: {ex.Message}", null), ex);
            }
        }
    }

    private static bool Fill(DiContainer container, InjectableSlot slot, ExtraArgs? args, Type objectType, out object? value)
    {
        if (args is not null && args.TryTake(slot.MemberType, out value)) return true;
        return container.TryResolveSlot(slot, objectType, out value);
    }

    /// <summary>
    /// Pass next for a type that hasn't been entered yet: if A is being built and B is refused, the
    /// text ends in "A -&gt; B". With null, the failing type is already last in the chain.
    /// </summary>
    private static string WithGraph(DiContainer container, string message, Type? next)
    {
        var state = container.State;
        if (state.Current is null) return message;
        return $"{message}. Object graph: {(next is null ? state.Chain() : state.Path(next))}";
    }
}
