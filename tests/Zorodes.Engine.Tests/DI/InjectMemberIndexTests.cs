/*
 * Checks the index that tells which kinds of members a class marks for injection, and what
 * injection then does with them. One test compares the index with plain reflection over two whole
 * assemblies, and another with fixed answers for chosen types. Others inject into classes with
 * inherited or overridden members, where the count of calls matters. The last emits an assembly
 * whose attribute cannot be loaded, to reach the fallback that lists everything.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;
using Zorodes.Engine.DI;
using Zorodes.Engine.Reflection;
using static Zorodes.Engine.Tests.DI.Fixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class InjectMemberIndexTests
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so each class is judged by its own members and its
    /// base is looked at separately.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Marks a field, a property and a method, which is why the index must answer All for it.
    /// </summary>
    private class Marked
    {
        [Inject] public IService? Field = null;
        [InjectOptional] public IOther? Property { get; set; }
        public readonly List<string> Calls = new();

        [Inject]
        protected virtual void Install(IService service) => Calls.Add("base " + service.Name);
    }

    // Declares nothing marked: what it gets comes from its base's members.
    private sealed class Plain : Marked
    {
        /// <summary>
        /// Carries no marker itself. Injection calls the base's marked method, and virtual dispatch
        /// lands here.
        /// </summary>
        protected override void Install(IService service) => Calls.Add("plain " + service.Name);
    }

    private sealed class Other : IOther;

    private class VirtualProperty
    {
        public readonly List<string> Sets = new();
        /// <summary>
        /// The setter only notes that it ran and the getter gives null, so the list shows how often
        /// and through which override the property was set.
        /// </summary>
        [Inject] public virtual IService? Service { get => null; set => Sets.Add("base"); }
    }

    // Overrides the marked property without marking it: the override inherits the marker and is a slot of its own.
    private sealed class OverridesProperty : VirtualProperty
    {
        public override IService? Service { get => null; set => Sets.Add("override " + value!.Name); }
    }

    private class GetterOnly
    {
        [Inject] public virtual IService? Service { get => null; set { } }
    }

    private sealed class OverridesGetterOnly : GetterOnly
    {
        /// <summary>
        /// Has no setter of its own, so as a separate slot it cannot be filled and injecting it
        /// must throw.
        /// </summary>
        public override IService? Service => null;
    }

    private sealed class Generic<T>
    {
        [Inject] public IService? Field = null;
        public T? Value = default;
    }

    private sealed class Nested
    {
        public sealed class Inner
        {
            [Inject] private void Install(IService service) { }
        }
    }

    // Every kind of member the container would have found in a class must still be read from it.
    [Fact]
    public void NamesEveryKindOfMarkedMemberOfEveryClass()
    {
        var marked = 0;
        foreach (var assembly in new[] { typeof(InjectAttributeBase).Assembly, typeof(InjectMemberIndexTests).Assembly })
            foreach (var type in assembly.GetTypes())
            {
                var kinds = MarkedByReflection(type);
                if (kinds == MarkedMembers.None) continue;
                marked++;
                // Only checks that nothing is missing: the index may name more kinds than
                // reflection finds, but leaving one out would mean a member is not injected.
                Assert.True((InjectMemberIndex.Marked(type) & kinds) == kinds, $"{type} marks {kinds}");
            }
        // Guards against a loop that passes because it found no marked class at all.
        Assert.True(marked >= 4, "the fixtures declare marked members");
    }

    /// <summary>
    /// An open generic and its closed form must give the same answer, and an outer class must not
    /// report the markers of a class nested in it.
    /// </summary>
    [Theory]
    [InlineData(typeof(Marked), MarkedMembers.All)]
    [InlineData(typeof(Generic<>), MarkedMembers.Fields)]
    [InlineData(typeof(Generic<int>), MarkedMembers.Fields)]
    [InlineData(typeof(Nested.Inner), MarkedMembers.Methods)]
    [InlineData(typeof(Plain), MarkedMembers.None)]
    [InlineData(typeof(Nested), MarkedMembers.None)]
    [InlineData(typeof(string), MarkedMembers.None)]
    internal void TellsWhichKindsOfMemberAClassMarks(Type type, MarkedMembers expected) =>
        Assert.Equal(expected, InjectMemberIndex.Marked(type));

    [Fact]
    public void AClassWithoutMarkedMembersStillGetsItsBaseInjected()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        c.Bind<IOther>().To<Other>().AsSingle();
        var plain = new Plain();

        c.Inject(plain);

        Assert.Equal("A", plain.Field!.Name);
        Assert.NotNull(plain.Property);
        // A single line: the override replaces the base's body and is not called a second time for
        // itself.
        Assert.Equal(new[] { "plain A" }, plain.Calls);
    }

    [Fact]
    public void AnUnmarkedOverrideOfAMarkedPropertyIsStillASlotOfItsOwn()
    {
        var c = new DiContainer();
        c.Bind<IService>().To<ServiceA>().AsSingle();
        var target = new OverridesProperty();

        c.Inject(target);

        // Two entries, because the base's property and the override are each set, and both calls
        // end up in the override's setter.
        Assert.Equal(new[] { "override A", "override A" }, target.Sets);
        Assert.Throws<DiException>(() => c.Inject(new OverridesGetterOnly()));
    }

    // A member marked by an attribute whose assembly isn't there can't be told apart: every member is looked at,
    // with a warning, instead of the scan failing.
    [Fact]
    public void AnAttributeThatCanNotLoadListsEveryMember()
    {
        // This assembly is never saved or loaded. It exists only so that the emitted type can
        // refer to an attribute that will not be found.
        var absent = new PersistedAssemblyBuilder(new AssemblyName("IndexedAbsent"), typeof(object).Assembly);
        var absentModule = absent.DefineDynamicModule("IndexedAbsent");
        var foreign = absentModule.DefineType("Absent.ForeignAttribute", TypeAttributes.Public, typeof(Attribute));
        var foreignConstructor = foreign.DefineDefaultConstructor(MethodAttributes.Public);
        foreign.CreateType();

        var built = new PersistedAssemblyBuilder(new AssemblyName("IndexedEmitted"), typeof(object).Assembly);
        var module = built.DefineDynamicModule("IndexedEmitted");
        var marking = module.DefineType("MarksWithForeign", TypeAttributes.Public);
        // Only this field carries the attribute; the next one has none, yet the fallback must list
        // both.
        marking.DefineField("Service", typeof(IService), FieldAttributes.Public).SetCustomAttribute(new CustomAttributeBuilder(foreignConstructor, []));
        marking.DefineField("Other", typeof(IOther), FieldAttributes.Public);
        marking.CreateType();
        using var image = new MemoryStream();
        built.Save(image);
        // Saving leaves the stream at its end, and loading reads from the current position.
        image.Position = 0;
        // Collectible, so the finally block can unload the emitted assembly even when an assertion
        // fails.
        var context = new AssemblyLoadContext("IndexedEmitted", isCollectible: true);
        try
        {
            var type = context.LoadFromStream(image).GetType("MarksWithForeign")!;
            using var log = Log.Capture();
            var members = InjectMemberNames.Listed(type);
            Assert.Equal(["Service", "Other"], members.Fields);
            Assert.True(log.Contains(LogLevel.Warning, "[InjectMemberNames]"));
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// Works out the expected answer without the index, by asking reflection for each declared
    /// member's attributes.
    /// </summary>
    private static MarkedMembers MarkedByReflection(Type type)
    {
        var kinds = MarkedMembers.None;
        foreach (var f in type.GetFields(Declared))
            if (f.GetCustomAttribute<InjectAttributeBase>(true) is not null) kinds |= MarkedMembers.Fields;
        // The attribute lookup also finds markers inherited from a base property, so overrides are
        // filtered out. OverridesProperty therefore counts as None here, and its base as
        // Properties.
        foreach (var p in type.GetProperties(Declared))
            if (p.GetCustomAttribute<InjectAttributeBase>(true) is not null && !IsOverride(p)) kinds |= MarkedMembers.Properties;
        // Looks only at the method itself, so an unmarked override such as the one in Plain does
        // not count.
        foreach (var m in type.GetMethods(Declared))
            if (m.IsDefined(typeof(InjectAttributeBase), false)) kinds |= MarkedMembers.Methods;
        return kinds;
    }

    // An override inherits its base's marker; the base is read on its own.
    private static bool IsOverride(PropertyInfo p) =>
        (p.GetMethod ?? p.SetMethod)?.GetBaseDefinition().DeclaringType != p.DeclaringType;
}
