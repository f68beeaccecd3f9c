/*
 * Sorts a member type into plain, container, lazy or collection, and for the last two supplies a
 * factory that makes the closed generic value. For picks the case, and the factories are delegates
 * bound by reflection to private generic methods, so that cost falls on classification and not on
 * each value made. TypeAnalyzer.Shape caches the result per type.
 */
using System.Reflection;

namespace Zorodes.Engine.DI;

/// <summary>What a member type asks for beyond a direct binding: the container, a Lazy, or every binding of an element type.</summary>
internal sealed class MemberShape
{
    private static readonly MethodInfo ToListMethod = typeof(MemberShape).GetMethod(nameof(ToList), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo ToArrayMethod = typeof(MemberShape).GetMethod(nameof(ToArray), BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly MethodInfo NewLazyMethod = typeof(MemberShape).GetMethod(nameof(NewLazy), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static readonly MemberShape PlainShape = new(ShapeKind.Plain, null);
    private static readonly MemberShape ContainerShape = new(ShapeKind.Container, null);

    private MemberShape(ShapeKind kind, Type? elementType)
    {
        Kind = kind;
        ElementType = elementType;
    }

    public ShapeKind Kind { get; }

    /// <summary>T of Lazy&lt;T&gt;, List&lt;T&gt;, T[] and the like.</summary>
    public Type? ElementType { get; }

    /// <summary>
    /// Set only for the Collection kind. It takes instances that are already resolved and copies
    /// them, in order, into a new List&lt;T&gt; or T[].
    /// </summary>
    public Func<List<object?>, object>? MakeCollection { get; private init; }

    public Func<DiContainer, InjectableSlot, Type?, object>? MakeLazy { get; private init; }

    public static MemberShape For(Type type)
    {
        if (type == typeof(DiContainer)) return ContainerShape;
        // Only one-dimensional arrays are collections: int[,] fails this test, isn't generic
        // either, and ends as Plain.
        if (type.IsArray && type.GetArrayRank() == 1)
            return Collection(type.GetElementType()!, ToArrayMethod);
        if (!type.IsGenericType) return PlainShape;

        var def = type.GetGenericTypeDefinition();
        // Read before the definition is known, so Dictionary<string, int> gives string here and
        // still ends as Plain.
        var arg = type.GetGenericArguments()[0];
        if (def == typeof(Lazy<>))
            return new MemberShape(ShapeKind.Lazy, arg)
            {
                MakeLazy = NewLazyMethod.MakeGenericMethod(arg).CreateDelegate<Func<DiContainer, InjectableSlot, Type?, object>>(),
            };
        if (def == typeof(List<>) || def == typeof(IEnumerable<>) || def == typeof(IReadOnlyList<>) || def == typeof(IReadOnlyCollection<>)
            || def == typeof(IList<>) || def == typeof(ICollection<>))
            return Collection(arg, ToListMethod);
        return PlainShape;
    }

    private static MemberShape Collection(Type element, MethodInfo maker) => new(ShapeKind.Collection, element)
    {
        MakeCollection = maker.MakeGenericMethod(element).CreateDelegate<Func<List<object?>, object>>(),
    };

    private static object ToList<T>(List<object?> items)
    {
        var list = new List<T>(items.Count);
        foreach (var o in items) list.Add((T)o!);
        return list;
    }

    private static object ToArray<T>(List<object?> items)
    {
        var arr = new T[items.Count];
        for (var i = 0; i < arr.Length; i++) arr[i] = (T)items[i]!;
        return arr;
    }

    /// <summary>
    /// Nothing is resolved until Value is read. PublicationOnly doesn't cache an exception, so a
    /// failed read can be repeated; racing threads may each resolve, and the first value published
    /// is kept.
    /// </summary>
    private static object NewLazy<T>(DiContainer container, InjectableSlot inner, Type? objectType)
        => new Lazy<T>(() => (T)container.ResolveForLazy(inner, objectType)!, LazyThreadSafetyMode.PublicationOnly);
}
