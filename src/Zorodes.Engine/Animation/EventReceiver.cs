/*
 * Finds the script methods an animation event can call and picks one of them for each event. Build
 * walks up a type's hierarchy and passes methods of the right name to TryAdd, which keeps at most
 * one per kind of parameter. Make wraps each in a delegate through a generic helper closed over
 * the declaring type, or through Reflected when the method returns a value. Invoke chooses among
 * the filled slots. Slots are written only while Build runs and the component is an argument of
 * each call, so one receiver can serve many components of its type.
 */
using System.Reflection;

namespace Zorodes.Engine.Animation;

/// <summary>
/// The methods one script type has for one event name, turned into delegates once so firing an event neither
/// reflects nor allocates.
/// </summary>
internal sealed class EventReceiver
{
    /// <summary>
    /// Shared result for types without a matching method; its slots are all null, so Invoke on it
    /// does nothing.
    /// </summary>
    public static readonly EventReceiver None = new();

    /// <summary>
    /// Open generic definitions, looked up once here and closed over a concrete script type in
    /// Make.
    /// </summary>
    private static readonly MethodInfo MakeNoArgMethod = Helper(nameof(MakeNoArg));
    private static readonly MethodInfo MakeIntMethod = Helper(nameof(MakeInt));
    private static readonly MethodInfo MakeFloatMethod = Helper(nameof(MakeFloat));
    private static readonly MethodInfo MakeStringMethod = Helper(nameof(MakeString));
    private static readonly MethodInfo MakeEventMethod = Helper(nameof(MakeEvent));
    private static readonly MethodInfo MakeObjectMethod = Helper(nameof(MakeObject));

    /// <summary>
    /// Null means the type has no usable method of that shape. Each delegate takes the component
    /// first and reads its own argument from the event.
    /// </summary>
    private Action<Component, AnimationEvent>? _noArg;
    private Action<Component, AnimationEvent>? _int;
    private Action<Component, AnimationEvent>? _float;
    private Action<Component, AnimationEvent>? _string;
    private Action<Component, AnimationEvent>? _event;
    private Action<Component, AnimationEvent>? _object;

    public bool IsEmpty => _noArg is null && _int is null && _float is null && _string is null && _event is null && _object is null;

    public void Invoke(Component target, AnimationEvent evt)
    {
        var call = evt.parameterKind switch
        {
            AnimationEventParameterKind.Int => _int,
            AnimationEventParameterKind.Float => _float,
            AnimationEventParameterKind.String => _string,
            AnimationEventParameterKind.Object => _object,
            _ => _noArg,
        };
        // With no method for the event's own kind, any other one is called, and it reads its own
        // field. An Int event on a type that has only a float method passes floatParameter, not
        // the int converted. The AnimationEvent form comes first because it receives the whole
        // event.
        call ??= _event ?? _int ?? _float ?? _string ?? _object ?? _noArg;
        call?.Invoke(target, evt);
    }

    /// <summary>Instance methods of that name up the script's base types, most derived first.</summary>
    public static EventReceiver Build(Type type, string functionName)
    {
        var receiver = new EventReceiver();
        // Starting at the most derived type matters, because TryAdd keeps the first method per
        // slot, so an override or hiding method beats the base one. The walk stops at the engine's
        // base classes, so their own methods are not event targets.
        for (var t = type; t is not null && t != typeof(MonoBehaviour) && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            // DeclaredOnly limits each pass to one level. Walking the levels is needed to reach
            // private methods of base types, which reflection does not return for a derived type.
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != functionName || m.IsGenericMethodDefinition) continue;
                receiver.TryAdd(m);
            }
        }
        return receiver.IsEmpty ? None : receiver;
    }

    private void TryAdd(MethodInfo m)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0)
        {
            _noArg ??= Make(MakeNoArgMethod, m, null);
            return;
        }
        // Methods with several parameters, or with a ref or out parameter, are passed over without
        // a warning.
        if (ps.Length != 1 || ps[0].ParameterType.IsByRef) return;
        var p = ps[0].ParameterType;
        // Exact type matches come first, since string and AnimationEvent would otherwise land in
        // the object slot. Other value types, such as bool or an enum, match nothing. All other
        // reference types share one slot, so only the first such overload found is used.
        if (p == typeof(int)) _int ??= Make(MakeIntMethod, m, null);
        else if (p == typeof(float)) _float ??= Make(MakeFloatMethod, m, null);
        else if (p == typeof(string)) _string ??= Make(MakeStringMethod, m, null);
        else if (p == typeof(AnimationEvent)) _event ??= Make(MakeEventMethod, m, null);
        else if (!p.IsValueType) _object ??= Make(MakeObjectMethod, m, p);
    }

    private static Action<Component, AnimationEvent> Make(MethodInfo helper, MethodInfo target, Type? parameterType)
    {
        if (target.ReturnType != typeof(void)) return Reflected(target, parameterType);
        // Closed over the declaring type, not the component's own type, so a method inherited from
        // a base script binds too. Only MakeObject takes a second type argument.
        var generic = parameterType is null
            ? helper.MakeGenericMethod(target.DeclaringType!)
            : helper.MakeGenericMethod(target.DeclaringType!, parameterType);
        return (Action<Component, AnimationEvent>)generic.Invoke(null, [target])!;
    }

    // Methods that return something can't bind to an Action; they pay for reflection instead.
    private static Action<Component, AnimationEvent> Reflected(MethodInfo m, Type? parameterType)
    {
        var p = m.GetParameters();
        return (c, e) =>
        {
            // An object reference that is null or of the wrong type is passed as null, matching
            // what MakeObject does.
            object? arg = p.Length == 0 ? null : p[0].ParameterType switch
            {
                var t when t == typeof(int) => e.intParameter,
                var t when t == typeof(float) => e.floatParameter,
                var t when t == typeof(string) => e.stringParameter,
                var t when t == typeof(AnimationEvent) => e,
                _ => parameterType is not null && parameterType.IsInstanceOfType(e.objectReferenceParameter) ? e.objectReferenceParameter : null,
            };
            try { m.Invoke(c, p.Length == 0 ? null : [arg]); }
            catch (TargetInvocationException ex) when (ex.InnerException is not null)
            {
                // Rethrows the receiver's own exception with its stack trace, so callers see the
                // same exception type as from a directly bound method.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
            }
        };
    }

    /// <summary>
    /// Lookup is by name alone, so the helpers must stay private, static and without overloads.
    /// </summary>
    private static MethodInfo Helper(string name) =>
        typeof(EventReceiver).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    private static Action<Component, AnimationEvent> MakeNoArg<T>(MethodInfo m) where T : class
    {
        // Without a target argument CreateDelegate makes an open instance delegate, whose first
        // parameter is the object to call on. That is why nothing here holds on to a component.
        var d = (Action<T>)Delegate.CreateDelegate(typeof(Action<T>), m);
        // The cast goes through object because C# has no direct conversion from Component to a T
        // constrained only to class.
        return (c, _) => d((T)(object)c);
    }

    private static Action<Component, AnimationEvent> MakeInt<T>(MethodInfo m) where T : class
    {
        var d = (Action<T, int>)Delegate.CreateDelegate(typeof(Action<T, int>), m);
        return (c, e) => d((T)(object)c, e.intParameter);
    }

    private static Action<Component, AnimationEvent> MakeFloat<T>(MethodInfo m) where T : class
    {
        var d = (Action<T, float>)Delegate.CreateDelegate(typeof(Action<T, float>), m);
        return (c, e) => d((T)(object)c, e.floatParameter);
    }

    private static Action<Component, AnimationEvent> MakeString<T>(MethodInfo m) where T : class
    {
        var d = (Action<T, string>)Delegate.CreateDelegate(typeof(Action<T, string>), m);
        return (c, e) => d((T)(object)c, e.stringParameter);
    }

    private static Action<Component, AnimationEvent> MakeEvent<T>(MethodInfo m) where T : class
    {
        var d = (Action<T, AnimationEvent>)Delegate.CreateDelegate(typeof(Action<T, AnimationEvent>), m);
        return (c, e) => d((T)(object)c, e);
    }

    private static Action<Component, AnimationEvent> MakeObject<T, TParam>(MethodInfo m) where T : class where TParam : class
    {
        var d = (Action<T, TParam?>)Delegate.CreateDelegate(typeof(Action<T, TParam>), m);
        // The as cast turns a reference of another type into null, so the method is still called
        // and must accept null.
        return (c, e) => d((T)(object)c, e.objectReferenceParameter as TParam);
    }
}
