/*
 * Checks the type indexes and searches of the game against plain reflection over the same
 * assemblies. Each test builds its expected answer by walking the loaded types, then compares it
 * with what the production search returns, usually including the order. Declared supplies the
 * types that count as written in source, while Add and DerivesFrom build and test the
 * base-to-derived relations for the save type index. A further test pins the assembly name that
 * save files refer to.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using GameEvents.Data;
using GameEvents.Implementations;
using PlayerData.Implementations;
using Zorodes.Engine.DevConsole;
using Zorodes.Engine.Reflection;
using Zorodes.Platform;

namespace Quendel.Tests;

public sealed class GameAssemblyTests
{
    private static readonly Assembly Game = typeof(GameAssembly).Assembly;

    [Fact]
    public void GameModuleKeepsTheNameSavesCarry()
    {
        // "$type" tags in save files end in ", Quendel"; renaming the assembly would orphan every save.
        Assert.Equal(GameAssembly.Name, typeof(GameAssembly).Assembly.GetName().Name);
        Assert.Null(typeof(GameAssembly).Namespace);
    }

    // The index each game assembly's build writes must answer every search as loading every type does.

    public static TheoryData<Assembly> GameAssemblies => new() { typeof(TypeDefinitionIndex).Assembly, typeof(PlatformServices).Assembly, Game };

    /// <summary>
    /// The reflection scan is the reference here: names, related types, suffix searches and inject
    /// members of the compiled index must all agree with it.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameAssemblies))]
    public void CompiledIndex_AnswersEverySearchAsTheReflectionScan(Assembly assembly)
    {
        var compiled = TypeDefinitionIndex.For(assembly);
        // Were the index itself a reflection scan, the comparisons below would compare the scan
        // with itself and prove nothing.
        Assert.True(compiled.IsCompiled, $"{assembly.GetName().Name} carries no compiled type index");
        var scanned = TypeDefinitionIndex.ByReflection(assembly);
        Assert.False(scanned.IsCompiled);
        Assert.Equal(scanned.TypeNames, compiled.TypeNames);

        var types = assembly.GetTypes();
        // The seeds are bases from outside the assembly, among them a closed generic interface.
        // The loop adds each type with its whole base chain and its interfaces.
        var bases = new HashSet<Type> { typeof(object), typeof(Uri), typeof(IEnumerable<int>) };
        foreach (var type in types)
        {
            bases.Add(type);
            for (var t = type.BaseType; t is not null; t = t.BaseType) bases.Add(t);
            bases.UnionWith(type.GetInterfaces());
        }
        foreach (var baseType in bases)
        {
            var found = compiled.Related(baseType, out var incomplete);
            Assert.False(incomplete, $"a type related to {baseType} did not load");
            Assert.Equal(scanned.Related(baseType, out _), found);
        }
        foreach (var suffix in new[] { ConsoleCommandRegistry.CheatsSuffix, "Model", "" })
            Assert.Equal(scanned.NamedEndingWith(suffix, out _), compiled.NamedEndingWith(suffix, out _));

        var index = TypeDefinitionIndex.CompiledFor(assembly)!;
        foreach (var type in types)
        {
            // A type without an entry is compared as None instead of being skipped. Both sides are
            // sorted, so the order in which members were written does not matter.
            var listed = InjectMemberNames.Listed(type);
            var written = index.InjectMembers(type.FullName!) ?? InjectMemberNames.None;
            Assert.Equal(listed.Fields.Order(), written.Fields.Order());
            Assert.Equal(listed.Properties.Order(), written.Properties.Order());
            Assert.Equal(listed.Methods.Order(), written.Methods.Order());
        }
    }

    // The game searches see the types the source declares, in definition order.
    private static IEnumerable<Type> Declared(Assembly assembly) =>
        assembly.GetTypes().Where(TypeDefinitionIndex.IsDeclaredInSource);

    public static TheoryData<Assembly> SaveAssemblies => new() { Game, typeof(TypeDefinitionIndex).Assembly, typeof(GameAssemblyTests).Assembly };

    [Theory]
    [MemberData(nameof(SaveAssemblies))]
    public void SaveTypeIndex_FindsForEveryBaseWhatTestingEveryTypeFinds(Assembly assembly)
    {
        var index = new SaveTypeRegistry.DerivedIndex(TypeDefinitionIndex.For(assembly));
        var types = Declared(assembly).ToList();
        // Open generic definitions are kept apart from ordinary classes because the index answers
        // for them through a separate method.
        var concrete = types.Where(t => !t.IsAbstract && !t.IsInterface && t.IsClass && !t.IsGenericTypeDefinition).ToList();
        var generic = types.Where(t => !t.IsAbstract && !t.IsInterface && t.IsClass && t.IsGenericTypeDefinition).ToList();
        var byBase = new Dictionary<Type, List<Type>>();
        foreach (var type in concrete)
        {
            // Files each class under its whole ancestry, not just its direct parent: for C : B :
            // A, class C is listed under B, A and object.
            for (var t = type.BaseType; t is not null; t = t.BaseType) Add(byBase, t, type);
            foreach (var face in type.GetInterfaces()) Add(byBase, face, type);
        }
        // Every base some class has, from any assembly, and every type of the assembly, which may have none.
        var bases = byBase.Keys.Concat(types).Concat(Game.GetTypes()).Where(t => !t.ContainsGenericParameters).Distinct().ToList();
        // Guards the test's own input: the list must still contain a real game base.
        Assert.Contains(typeof(GameEventSO), bases);
        foreach (var baseType in bases)
        {
            // Derived must match exactly and in order; a base without derived classes must give an
            // empty list.
            Assert.Equal(byBase.GetValueOrDefault(baseType) ?? [], index.Derived(baseType));
            // GenericDefinitions and Concrete are filtered on the index's side too, so they may
            // return extra candidates but may not miss a match or change the order.
            Assert.Equal(generic.Where(d => DerivesFrom(d, baseType)), index.GenericDefinitions(baseType).Where(d => DerivesFrom(d, baseType)));
            if (baseType.IsInterface)
                Assert.Equal(concrete.Where(baseType.IsAssignableFrom), index.Concrete(baseType).Where(baseType.IsAssignableFrom));
        }
    }

    [Fact]
    public void StorageModels_AreWhatTestingEveryTypeFinds()
    {
        var expected = new List<Type>();
        foreach (var type in Declared(Game))
        {
            if (type.IsAbstract || type.IsGenericTypeDefinition) continue;
            // Climbs to the closed form of the storage base and takes its type argument: a storage
            // deriving from AbstractPlayerDataStorage<Foo> contributes Foo. Nothing removes
            // duplicates, so two storages of one model are expected to list it twice.
            for (var t = type.BaseType; t is not null; t = t.BaseType)
                if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(AbstractPlayerDataStorage<>))
                {
                    expected.Add(t.GetGenericArguments()[0]);
                    break;
                }
        }
        Assert.NotEmpty(expected);
        Assert.Equal(expected, SaveContractWarmUp.Models(Game));
    }

    [Fact]
    public void CheatTypes_AreWhatTestingEveryTypeFinds()
    {
        // Abstract types are not filtered out, which keeps static classes in, since reflection
        // reports those as abstract.
        var expected = Declared(Game).Where(t => t.IsClass && !t.ContainsGenericParameters && !t.IsDefined(typeof(CompilerGeneratedAttribute), false)
                                                  && t.Name.EndsWith(ConsoleCommandRegistry.CheatsSuffix, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(expected);
        Assert.Equal(expected, ConsoleCommandRegistry.CheatTypes(Game));
    }

    [Fact]
    public void EventKindsAndModels_AreWhatTestingEveryTypeFinds()
    {
        var kinds = new Dictionary<string, Type>(StringComparer.Ordinal);
        // Only types with a public parameterless constructor count. TryAdd keeps the first type
        // when two share a simple name, so definition order decides.
        foreach (var type in Declared(Game))
            if (!type.IsAbstract && typeof(GameEventSO).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null)
                kinds.TryAdd(type.Name, type);
        Assert.NotEmpty(kinds);
        Assert.Equal(kinds.ToList(), GameEventTemplatesSOLoader.KindsByName().ToList());

        var model = typeof(GameEventSO.GameEventModel);
        // Tries the simple name of each type in the game, plus two fixed names. A name that
        // belongs to no event model must fall back to GameEventModel itself.
        foreach (var name in Game.GetTypes().Select(t => t.Name).Append("ChangeFeeEventModel").Append("NoSuchModel").Distinct())
        {
            var expected = Declared(Game).FirstOrDefault(t => t.Name == name && model.IsAssignableFrom(t)) ?? model;
            Assert.Equal(expected, GameEventsMigration_1_36_0.FindModel(name));
        }
    }

    private static void Add(Dictionary<Type, List<Type>> byBase, Type baseType, Type derived)
    {
        // Appending keeps each list in the order the types were visited, which the ordered
        // comparison with Derived relies on.
        if (!byBase.TryGetValue(baseType, out var list)) byBase[baseType] = list = new List<Type>();
        list.Add(derived);
    }

    /// <summary>
    /// Strict derivation: a type does not derive from itself. The bases passed in have no open
    /// parameters, so Foo&lt;T&gt; : Bar&lt;T&gt; does not match Bar&lt;int&gt;, whereas
    /// Foo&lt;T&gt; : Bar matches Bar.
    /// </summary>
    private static bool DerivesFrom(Type definition, Type baseType)
    {
        if (baseType.IsInterface) return Array.IndexOf(definition.GetInterfaces(), baseType) >= 0;
        for (var t = definition.BaseType; t is not null; t = t.BaseType)
            if (t == baseType) return true;
        return false;
    }
}
