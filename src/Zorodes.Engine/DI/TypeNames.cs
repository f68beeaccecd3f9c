/*
 * Formats a type's name recursively, sending each generic argument back through the same method.
 */
namespace Zorodes.Engine.DI;

/// <summary>Readable full type names for messages: "Ns.List&lt;Ns.IFoo&gt;" rather than assembly-qualified noise.</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        // FullName is null for a type parameter such as T.
        if (!type.IsGenericType) return type.FullName ?? type.Name;
        // A constructed type's FullName embeds assembly-qualified arguments; the definition's
        // carries just an arity, as in List`1.
        var name = type.GetGenericTypeDefinition().FullName ?? type.Name;
        var tick = name.IndexOf('`');
        if (tick >= 0) name = name[..tick];
        var args = type.GetGenericArguments();
        var parts = new string[args.Length];
        for (var i = 0; i < args.Length; i++) parts[i] = Of(args[i]);
        return $"{name}<{string.Join(", ", parts)}>";
    }
}
