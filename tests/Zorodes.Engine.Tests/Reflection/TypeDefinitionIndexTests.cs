using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Reflection;

namespace Zorodes.Engine.Tests.Reflection;

public sealed class TypeDefinitionIndexTests
{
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

    [Theory]
    [MemberData(nameof(Searches))]
    public void Related_FindsEveryDescendantAndLoadsNoStranger(Type baseType, Type[] found, Type[] notFound)
    {
        var related = TypeDefinitionIndex.For(typeof(IndexedBase).Assembly).Related(baseType, out var incomplete);
        Assert.False(incomplete);
        foreach (var type in found) Assert.Contains(type, related);
        foreach (var type in notFound) Assert.DoesNotContain(type, related);
    }

    public static TheoryData<Assembly> Assemblies => new() { typeof(IndexedBase).Assembly, typeof(TypeDefinitionIndex).Assembly };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void Related_IsASupersetOfWhatLoadingEveryTypeFinds_InTheSameOrder(Assembly assembly)
    {
        var index = TypeDefinitionIndex.For(assembly);
        Assert.True(index.ReadsMetadata);
        var all = assembly.GetTypes();
        var position = new Dictionary<Type, int>();
        for (var i = 0; i < all.Length; i++) position[all[i]] = i;

        var bases = new HashSet<Type>();
        foreach (var type in all)
        {
            bases.Add(type);
            for (var t = type.BaseType; t is not null; t = t.BaseType) bases.Add(t);
            bases.UnionWith(type.GetInterfaces());
        }
        foreach (var baseType in bases)
        {
            var related = index.Related(baseType, out var incomplete);
            Assert.False(incomplete);
            var indexes = related.Select(t => position[t]).ToList();
            Assert.Equal(indexes.Order(), indexes);
            var set = related.ToHashSet();
            foreach (var type in all)
                if (Descends(type, baseType))
                    Assert.True(set.Contains(type), $"{type} is missing from the search for {baseType}");
        }
    }

    [Fact]
    public void NamedEndingWith_MatchesTheSimpleNameOfEveryType()
    {
        var assembly = typeof(IndexedBase).Assembly;
        var named = TypeDefinitionIndex.For(assembly).NamedEndingWith("Cheats", out _);
        Assert.Equal(assembly.GetTypes().Where(t => t.Name.EndsWith("Cheats", StringComparison.Ordinal)), named);
        Assert.Contains(typeof(IndexedOuter.NestedCheats), named);
    }

    [Fact]
    public void CheatTypes_AreWhatTheWholeAssemblyScanFinds()
    {
        var assembly = typeof(IndexedBase).Assembly;
        var everyType = assembly.GetTypes().Where(t => t.IsClass && !t.ContainsGenericParameters
                                                      && !t.IsDefined(typeof(CompilerGeneratedAttribute), false)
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
    public void WithoutMetadata_EveryTypeIsACandidate()
    {
        var builder = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("IndexedDynamic"), AssemblyBuilderAccess.Run);
        var module = builder.DefineDynamicModule("IndexedDynamic");
        var made = module.DefineType("Made", TypeAttributes.Public | TypeAttributes.Class).CreateType();
        module.DefineType("MadeCheats", TypeAttributes.Public | TypeAttributes.Class).CreateType();

        var index = TypeDefinitionIndex.For(builder);
        Assert.False(index.ReadsMetadata);
        Assert.Equal(builder.GetTypes(), index.Related(typeof(Exception), out _));
        Assert.Equal(builder.GetTypes(), index.NamedEndingWith("Cheats", out _));
        Assert.Contains(made, index.Related(typeof(Exception), out _));
    }

    private static bool Descends(Type type, Type baseType)
    {
        var definition = Definition(baseType);
        if (Definition(type) == definition || baseType.IsAssignableFrom(type)) return true;
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (Definition(t) == definition) return true;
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
public abstract class IndexedStore<T>;
public class IndexedIntStore : IndexedStore<int>;
public class IndexedOpenStore<T> : IndexedStore<T>;
public class IndexedClosedFromOpen : IndexedOpenStore<string>;
public class IndexedFailure : ArgumentException;
public class IndexedList : List<IndexedBase>;

public static class IndexedOuter
{
    public class Nested : IndexedBase;
    public class Tracker<T>
    {
        public class Data : IndexedBase;
    }
    public static class NestedCheats;
}

[CompilerGenerated]
public class GeneratedCheats;
public struct IndexedValueCheats;
public class IndexedGenericCheats<T>
{
    public class InnerCheats;
}
