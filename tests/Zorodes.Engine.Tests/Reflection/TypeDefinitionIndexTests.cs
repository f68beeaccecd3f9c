/*
 * Checks that TypeDefinitionIndex finds the same types as plain reflection does. The reference is
 * built here: Declared lists an assembly's source-declared types and Descends tests one against a
 * base, comparing generics by their definitions. The searches run over this assembly, which has no
 * compiled index, over one built at run time and over the engine, which has one.
 * ConsoleCommandRegistry.CheatTypes is held to the same kind of full scan. The empty types at the
 * end are the material, each giving one shape of inheritance, nesting or naming.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.Tests.Reflection;

public sealed class TypeDefinitionIndexTests
{
    /// <summary>
    /// Each row holds the base to search, types that must be found and types that must not. Neither
    /// list has to be complete; the exact comparison is made by the test over every base.
    /// </summary>
    public static TheoryData<Type, Type[], Type[]> Searches => new()
    {
        // Through classes and interfaces of this assembly, nested types and the type itself.
        { typeof(IndexedBase), [typeof(IndexedBase), typeof(IndexedChild), typeof(IndexedGrandChild), typeof(IndexedOuter.Nested), typeof(IndexedOuter.Tracker<>.Data)], [typeof(IndexedWide), typeof(IndexedFailure)] },
        { typeof(IIndexedFace), [typeof(IIndexedFace), typeof(IIndexedWider), typeof(IndexedGrandChild), typeof(IndexedWide)], [typeof(IndexedChild)] },
        // A generic base is searched by its definition, whatever the construction.
        { typeof(IndexedStore<>), [typeof(IndexedIntStore), typeof(IndexedOpenStore<>), typeof(IndexedClosedFromOpen)], [typeof(IndexedBase)] },
        { typeof(IndexedStore<string>), [typeof(IndexedIntStore), typeof(IndexedOpenStore<>), typeof(IndexedClosedFromOpen)], [typeof(IndexedBase)] },
        // Bases of another assembly, reached through the outside type's own ancestry.
        { typeof(Exception), [typeof(IndexedFailure)], [typeof(IndexedBase), typeof(IndexedList)] },
        { typeof(System.Collections.ICollection), [typeof(IndexedList)], [typeof(IndexedFailure)] },
        { typeof(IEnumerable<int>), [typeof(IndexedList)], [typeof(IndexedFailure)] },
    };

    // This assembly carries no compiled index: it is searched by loading every type.
    [Theory]
    [MemberData(nameof(Searches))]
    public void Related_FindsEveryDescendantAndNoStranger(Type baseType, Type[] found, Type[] notFound)
    {
        var index = TypeDefinitionIndex.For(typeof(IndexedBase).Assembly);
        Assert.False(index.IsCompiled);
        var related = index.Related(baseType, out var incomplete);
        Assert.False(incomplete);
        foreach (var type in found) Assert.Contains(type, related);
        foreach (var type in notFound) Assert.DoesNotContain(type, related);
    }

    [Fact]
    public void Related_IsWhatTestingEveryDeclaredTypeFinds_InDefinitionOrder()
    {
        var assembly = typeof(IndexedBase).Assembly;
        var index = TypeDefinitionIndex.For(assembly);
        var declared = Declared(assembly);
        // Collects every type here with all its base classes and interfaces, so constructed
        // generics and types of other assemblies are searched for as well.
        var bases = new HashSet<Type> { typeof(object) };
        foreach (var type in assembly.GetTypes())
        {
            bases.Add(type);
            for (var t = type.BaseType; t is not null; t = t.BaseType) bases.Add(t);
            bases.UnionWith(type.GetInterfaces());
        }
        // Everything declared counts as a descendant of object, interfaces included. The sequences
        // are compared in order, and the filter keeps the order of GetTypes.
        foreach (var baseType in bases)
            Assert.Equal(declared.Where(t => baseType == typeof(object) || Descends(t, baseType)), index.Related(baseType, out _));
    }

    [Fact]
    public void CompilerMadeTypesAreNotSearched()
    {
        var index = TypeDefinitionIndex.For(typeof(IndexedBase).Assembly);
        // The call doesn't run the method's body; it only makes the compiler's nested iterator
        // class, which does implement IEnumerable<int> and would be found if it weren't left out.
        var iterator = IndexedOuter.Count().GetType();
        Assert.False(TypeDefinitionIndex.IsDeclaredInSource(iterator));
        Assert.DoesNotContain(iterator, index.Related(typeof(IEnumerable<int>), out _));
        Assert.DoesNotContain(typeof(GeneratedCheats), index.NamedEndingWith("Cheats", out _));
    }

    [Fact]
    public void NamedEndingWith_MatchesTheSimpleNameOfEveryType()
    {
        var assembly = typeof(IndexedBase).Assembly;
        // The simple name leaves out the outer type, so nested types match by their own name. A
        // generic type's name ends in its arity, so IndexedGenericCheats doesn't match, while the
        // InnerCheats inside it does.
        var named = TypeDefinitionIndex.For(assembly).NamedEndingWith("Cheats", out _);
        Assert.Equal(Declared(assembly).Where(t => t.Name.EndsWith("Cheats", StringComparison.Ordinal)), named);
        Assert.Contains(typeof(IndexedOuter.NestedCheats), named);
    }

    [Fact]
    public void CheatTypes_AreWhatTheWholeAssemblyScanFinds()
    {
        var assembly = typeof(IndexedBase).Assembly;
        // A holder must be a class with no open type parameters. Static classes pass, as they are
        // classes to reflection.
        var everyType = Declared(assembly).Where(t => t.IsClass && !t.ContainsGenericParameters
                                                      && t.Name.EndsWith(ConsoleCommandRegistry.CheatsSuffix, StringComparison.Ordinal));
        var found = ConsoleCommandRegistry.CheatTypes(assembly);
        Assert.Equal(everyType, found);
        Assert.Contains(typeof(IndexedOuter.NestedCheats), found);
        // Named like a holder but never one: generated, a value type, open generic.
        Assert.DoesNotContain(typeof(GeneratedCheats), found);
        Assert.DoesNotContain(typeof(IndexedValueCheats), found);
        Assert.DoesNotContain(typeof(IndexedGenericCheats<>.InnerCheats), found);
    }

    [Fact]
    public void ADynamicAssemblyIsSearchedByLoadingEveryType()
    {
        // An assembly built in memory offers no raw metadata, so its types can only be had by
        // loading them.
        var builder = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("IndexedDynamic"), AssemblyBuilderAccess.Run);
        var module = builder.DefineDynamicModule("IndexedDynamic");
        // CreateType has to come before the search, since a type that is only being defined can't
        // be loaded yet. The order of these two definitions is the order expected below.
        var failure = module.DefineType("Made.Failure", TypeAttributes.Public | TypeAttributes.Class, typeof(Exception)).CreateType();
        var cheats = module.DefineType("MadeCheats", TypeAttributes.Public | TypeAttributes.Class).CreateType();

        var index = TypeDefinitionIndex.For(builder);
        Assert.False(index.IsCompiled);
        Assert.Equal([failure], index.Related(typeof(Exception), out _));
        Assert.Equal([cheats], index.NamedEndingWith("Cheats", out _));
        Assert.Equal([failure, cheats], index.Related(typeof(object), out _));
    }

    [Fact]
    public void TheEngineCarriesItsCompiledIndex()
    {
        var engine = typeof(TypeDefinitionIndex).Assembly;
        Assert.True(TypeDefinitionIndex.For(engine).IsCompiled);
        // The lookup gives null for an assembly without a compiled index, which is what sends For
        // to another way of searching.
        Assert.Null(TypeDefinitionIndex.CompiledFor(typeof(IndexedBase).Assembly));
        Assert.Contains(typeof(ConsoleCommandRegistry), TypeDefinitionIndex.For(engine).Related(typeof(ConsoleCommandRegistry), out _));
    }

    private static List<Type> Declared(Assembly assembly) =>
        assembly.GetTypes().Where(TypeDefinitionIndex.IsDeclaredInSource).ToList();

    /// <summary>
    /// Assignability alone is too strict, since the index ignores type arguments. For
    /// IndexedStore&lt;string&gt;, IndexedIntStore isn't assignable, but its base
    /// IndexedStore&lt;int&gt; has the same definition, so it counts.
    /// </summary>
    private static bool Descends(Type type, Type baseType)
    {
        var definition = Definition(baseType);
        if (Definition(type) == definition || baseType.IsAssignableFrom(type)) return true;
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (Definition(t) == definition) return true;
        // GetInterfaces already includes inherited interfaces, so no walk is needed here.
        return type.GetInterfaces().Any(face => Definition(face) == definition);
    }

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}

public class IndexedBase;
public class IndexedChild : IndexedBase;
public interface IIndexedFace;
public interface IIndexedWider : IIndexedFace;
public sealed class IndexedGrandChild : IndexedChild, IIndexedFace;
public class IndexedWide : IIndexedWider;
/// <summary>
/// Closed directly by IndexedIntStore, passed on open by IndexedOpenStore and closed two levels
/// down by IndexedClosedFromOpen.
/// </summary>
public abstract class IndexedStore<T>;
public class IndexedIntStore : IndexedStore<int>;
public class IndexedOpenStore<T> : IndexedStore<T>;
public class IndexedClosedFromOpen : IndexedOpenStore<string>;
/// <summary>
/// Reaches Exception only through ArgumentException, so the link to the searched base lies wholly
/// outside this assembly.
/// </summary>
public class IndexedFailure : ArgumentException;
/// <summary>
/// Implements IEnumerable&lt;IndexedBase&gt;, never IEnumerable&lt;int&gt;, and so shows that a
/// search goes by the definition.
/// </summary>
public class IndexedList : List<IndexedBase>;

public static class IndexedOuter
{
    public class Nested : IndexedBase;
    public class Tracker<T>
    {
        /// <summary>
        /// Declares no type parameter but takes on the outer T, so it is generic to reflection
        /// although its base is not.
        /// </summary>
        public class Data : IndexedBase;
    }
    public static class NestedCheats;

    public static IEnumerable<int> Count()
    {
        yield return 1;
    }
}

/// <summary>
/// Marked by hand, so that a type with an ordinary name is left out because of the attribute alone.
/// </summary>
[CompilerGenerated]
public class GeneratedCheats;
public struct IndexedValueCheats;
public class IndexedGenericCheats<T>
{
    public class InnerCheats;
}
