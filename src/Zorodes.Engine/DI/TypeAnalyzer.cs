/*
 * Works out by reflection what injecting a type takes, and caches it in static dictionaries. Get
 * runs Analyze, which walks the inheritance chain with the names from InjectMemberIndex, turns
 * marked members into slots and then picks a constructor. An unusable constructor is kept as an
 * error text for ObjectBuilder.Create to throw, while a property without a setter or a generic
 * method fails the analysis itself.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>Reads constructors and [Inject] members once per type and keeps the result.</summary>
internal static class TypeAnalyzer
{
    /// <summary>
    /// DeclaredOnly limits each step of the chain to the class's own members, so inherited ones
    /// aren't collected again, and private members of a base are found when its turn comes.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Threads racing on a new type may both run Analyze, but one result is kept. When Analyze
    /// throws nothing is stored, so the next Get analyses again.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, TypeInjectionInfo> Infos = new();
    private static readonly ConcurrentDictionary<Type, MemberShape> Shapes = new();
    private static readonly ConcurrentDictionary<(Type, bool), InjectableSlot> TopSlots = new();

    public static TypeInjectionInfo Get(Type type) => Infos.GetOrAdd(type, Analyze);

    public static MemberShape Shape(Type type) => Shapes.GetOrAdd(type, MemberShape.For);

    /// <summary>The slot of a direct Resolve call without id, kept so repeated lookups don't allocate one.</summary>
    public static InjectableSlot TopSlot(Type type, bool optional)
        => TopSlots.GetOrAdd((type, optional), static k => InjectableSlot.ForType(k.Item1, null, k.Item2));

    private static TypeInjectionInfo Analyze(Type type)
    {
        var chain = new List<Type>();
        // Collected upwards and then reversed: for C : B : A the order is A, B, C, which makes
        // base members and methods run first.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();

        var members = new List<InjectableSlot>();
        var methods = new List<InjectMethod>();
        var seenMethods = new HashSet<MethodInfo>();
        // An override inherits its base's marker, so below a class that marks properties every class lists its own.
        var propertiesAbove = false;
        foreach (var t in chain)
        {
            var marked = InjectMemberIndex.Members(t);
            propertiesAbove |= marked.Properties.Length > 0;
            // Looked up by name: listing every member would make a reflection object for each.
            foreach (var name in marked.Fields)
            {
                // The index gives only names, so the id and optionality are read from the
                // attribute here; a name without a marked field is skipped.
                var f = t.GetField(name, Declared);
                var attr = f?.GetCustomAttribute<InjectAttributeBase>(true);
                if (attr is not null) members.Add(InjectableSlot.ForField(f!, attr));
            }
            if (propertiesAbove)
                foreach (var p in t.GetProperties(Declared))
                {
                    var attr = p.GetCustomAttribute<InjectAttributeBase>(true);
                    if (attr is null) continue;
                    // Fails on the first analysis and not when a value is set. SetMethod also
                    // returns a non-public setter, so a private set is enough.
                    if (p.SetMethod is null)
                        throw new DiException($"[Inject] property '{p.Name}' of '{TypeNames.Of(type)}' has no setter");
                    members.Add(InjectableSlot.ForProperty(p, attr));
                }
            // An override of an [Inject] method runs once, in the base's slot, through virtual dispatch: the base
            // comes first in the chain, so an override that isn't marked itself needs no visit.
            foreach (var name in marked.Methods)
                foreach (var member in t.GetMember(name, MemberTypes.Method, Declared))
                {
                    var m = (MethodInfo)member;
                    // One name can return several overloads, and the unmarked ones drop out here.
                    if (m.GetCustomAttribute<InjectAttribute>(true) is null) continue;
                    // A virtual method and its overrides share one base definition, so a method
                    // marked at both levels is added once.
                    if (!seenMethods.Add(m.GetBaseDefinition())) continue;
                    if (m.IsGenericMethodDefinition)
                        throw new DiException($"[Inject] method '{m.Name}' of '{TypeNames.Of(type)}' can't be generic");
                    // The slots come from the first marked declaration met from the base down, so
                    // its parameter ids and defaults count. Invoking the base definition still
                    // dispatches to the target's most derived override.
                    methods.Add(new InjectMethod(m.GetBaseDefinition(), SlotsOf(m.GetParameters())));
                }
        }

        // The error is stored, not thrown, because a type that can't be constructed here, such as
        // a component, can still have its members injected.
        var (ctor, error) = PickConstructor(type);
        var ctorSlots = ctor is null ? [] : SlotsOf(ctor.GetParameters());
        return new TypeInjectionInfo(type, ctor, ctorSlots, error, members.ToArray(), methods.ToArray());
    }

    /// <summary>
    /// Returns a constructor or an error, or neither for a value type without constructors. A
    /// single [Inject] constructor beats the parameter count.
    /// </summary>
    private static (ConstructorInfo? ctor, string? error) PickConstructor(Type type)
    {
        var name = TypeNames.Of(type);
        if (type.IsAbstract || type.IsInterface)
            return (null, $"Cannot instantiate '{name}': it is abstract or an interface; bind it with To<...>() or a From... method");
        // Partly open types are refused too, such as a Dictionary<string, T> whose T is still a
        // type parameter.
        if (type.ContainsGenericParameters) return (null, $"Cannot instantiate open generic type '{name}'");
        if (typeof(Component).IsAssignableFrom(type))
            return (null, $"Cannot construct component '{name}' with new; bind it with FromTemplate(...) or use InstantiateComponent");

        var ctors = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        ConstructorInfo? marked = null;
        foreach (var c in ctors)
        {
            if (c.GetCustomAttribute<InjectAttribute>() is null) continue;
            if (marked is not null) return (null, $"'{name}' has more than one [Inject] constructor");
            marked = c;
        }
        if (marked is not null) return (marked, null);

        // Non-public constructors count only when none is public: a public one with one parameter
        // beats an internal one with three.
        var best = MostParameters(ctors, publicOnly: true) ?? MostParameters(ctors, publicOnly: false);
        if (best is null && !type.IsValueType) return (null, $"'{name}' has no constructor");
        return (best, null);
    }

    private static ConstructorInfo? MostParameters(ConstructorInfo[] ctors, bool publicOnly)
    {
        ConstructorInfo? best = null;
        // Starting at -1 lets a parameterless constructor beat having none; the strict comparison
        // below keeps the first of two with equal counts.
        var bestCount = -1;
        foreach (var c in ctors)
        {
            if (publicOnly && !c.IsPublic) continue;
            var n = c.GetParameters().Length;
            if (n > bestCount)
            {
                best = c;
                bestCount = n;
            }
        }
        return best;
    }

    /// <summary>
    /// Keeps the declared order, since ObjectBuilder fills the argument array by the same index.
    /// </summary>
    private static InjectableSlot[] SlotsOf(ParameterInfo[] ps)
    {
        var slots = new InjectableSlot[ps.Length];
        for (var i = 0; i < ps.Length; i++) slots[i] = InjectableSlot.ForParameter(ps[i]);
        return slots;
    }
}
