/*
 * Checks a singleton that creates itself on first access to inst. It asks
 * SingletonTemplates.Resolver for a template under a path made from the type's full name, copies
 * what it gets, or logs an error and builds a bare object when there is none. The resolver is
 * static, so it is cleared before and after each test.
 */
using Containers;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Containers;

public sealed class SingletonTests : FrameTestBase
{
    public sealed class Jukebox : Singleton<Jukebox>
    {
        public int volume;
        /// <summary>
        /// Counts Init calls, so a second initialisation of the same instance shows up as 2.
        /// </summary>
        public int inits;

        protected override void Init() => inits++;
    }

    private readonly List<string> _asked = new();

    public SingletonTests() => SingletonTemplates.Resolver = null;

    public override void Dispose()
    {
        SingletonTemplates.Resolver = null;
        base.Dispose();
    }

    [Fact]
    public void MissingTemplateStillGivesAWorkingInstanceAndOneError()
    {
        SingletonTemplates.Resolver = path =>
        {
            _asked.Add(path);
            return null;
        };

        var jukebox = Jukebox.inst;

        Assert.Equal(new[] { "Singletons/" + typeof(Jukebox).FullName }, _asked);
        Assert.Equal("[Singleton] " + typeof(Jukebox).FullName, jukebox.gameObject.name);
        Assert.Equal(1, jukebox.inits);
        Assert.Single(Logs.Errors);
        // A second access must return the same object and must not run Init again.
        Assert.Same(jukebox, Jukebox.inst);
        Assert.Equal(1, jukebox.inits);
    }

    [Fact]
    public void NoResolverAtAllWorksTheSameWay()
    {
        var jukebox = Jukebox.inst;

        Assert.Equal("[Singleton] " + typeof(Jukebox).FullName, jukebox.name);
        Assert.Contains("Singletons/" + typeof(Jukebox).FullName, Assert.Single(Logs.Errors));
    }

    [Fact]
    public void TemplateIsCopiedRenamedAndInitialised()
    {
        var template = new GameObject("jukebox template").AddComponent<Jukebox>();
        template.volume = 9;
        // Answers only the exact path, so a wrong path would end in the error case and fail the
        // empty log check.
        SingletonTemplates.Resolver = path => path == "Singletons/" + typeof(Jukebox).FullName ? template.gameObject : null;

        var jukebox = Jukebox.inst;

        Assert.NotSame(template, jukebox);
        Assert.Equal(9, jukebox.volume);
        Assert.Equal("[Singleton] " + typeof(Jukebox).FullName, jukebox.gameObject.name);
        Assert.Equal(1, jukebox.inits);
        // Init belongs to the live copy; the template must stay uninitialised.
        Assert.Equal(0, template.inits);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void DestroyedInstanceIsReplacedOnNextAccess()
    {
        var first = Jukebox.inst;
        EngineObject.Destroy(first.gameObject);
        // Once the frame has carried out the destruction, the stored instance no longer counts and
        // the next access builds another.
        Frame();

        var second = Jukebox.inst;

        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
        Assert.Equal(1, second.inits);
    }
}
