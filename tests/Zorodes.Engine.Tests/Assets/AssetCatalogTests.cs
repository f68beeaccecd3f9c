/*
 * Checks the asset catalogue from three sides: its typed registries, its templates, and Resources,
 * which looks up the same registrations by path. Sprites and other assets are built by their
 * factory on first lookup and then shared, while a template's factory runs again for each
 * Instantiate. Loading a template through Resources is the exception: it gives one sleeping
 * prefab, and clones of that wake. Failed lookups return null and leave a log line, so most
 * failure tests check both the result and the text in Logs.
 */
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Assets;

public sealed class AssetCatalogTests : AssetTestBase
{
    /// <summary>
    /// The counter is static and xUnit makes a new instance of the class for each test, so clearing
    /// it here keeps wakes from one test out of the next one's count.
    /// </summary>
    public AssetCatalogTests() => WakeProbe.Awakened = 0;

    /// <summary>
    /// Read afresh on each use and not kept in a field, because PlayerLoop.ResetAll puts a
    /// different instance behind AssetCatalog.Instance.
    /// </summary>
    private static AssetCatalog Catalog => AssetCatalog.Instance;

    [Fact]
    public void RegistryReturnsWhatWasRegisteredAndNullWithAWarningForUnknownIds()
    {
        var font = new FontAsset("title", "/fonts/title.ttf");
        Catalog.Fonts.Register("title", font);

        Assert.Same(font, Catalog.Fonts.Get("title"));
        // Ids are case-sensitive: "title" is registered, so "Title" misses.
        Assert.Null(Catalog.Fonts.Get("Title"));
        Assert.Null(Catalog.Fonts.Get(""));
        Assert.Contains(Logs.Warnings, w => w == "[AssetCatalog] No Font with id 'Title'");
    }

    [Fact]
    public void SecondRegistrationWinsWithAWarning()
    {
        var first = ProceduralArt.Solid("a", Color.red);
        var second = ProceduralArt.Solid("b", Color.blue);
        Catalog.Sprites.Register("ui/x", first);
        // The replacement comes in as a factory while the first was a finished sprite, so the two
        // ways of registering share one id space and the count stays at 1.
        Catalog.Sprites.Register("ui/x", () => second);

        Assert.Same(second, Catalog.Sprites.Get("ui/x"));
        Assert.Equal(1, Catalog.Sprites.Count);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[AssetCatalog] Sprite 'ui/x' registered again", StringComparison.Ordinal));
    }

    [Fact]
    public void FactoryRunsOnceOnFirstLookupAndAFailingOneYieldsNullWithoutThrowing()
    {
        var runs = 0;
        Catalog.Sprites.Register("lazy", () => { runs++; return ProceduralArt.Solid("lazy", Color.white); });
        Catalog.Sprites.Register("broken", () => throw new InvalidOperationException("boom"));
        Catalog.Sprites.Register("empty", () => null!);
        // Neither registering nor asking IsBuilt may run a factory; the count of 1 further down
        // then belongs to the first Get alone.
        Assert.Equal(0, runs);
        Assert.False(Catalog.Sprites.IsBuilt("lazy"));

        var a = Catalog.Sprites.Get("lazy");
        var b = Catalog.Sprites.Get("lazy");

        Assert.Same(a, b);
        Assert.Equal(1, runs);
        Assert.Null(Catalog.Sprites.Get("broken"));
        Assert.Null(Catalog.Sprites.Get("empty"));
        Assert.Contains(Logs.Errors, e => e.Contains("Building Sprite 'broken' failed", StringComparison.Ordinal));
        Assert.Contains(Logs.Errors, e => e.Contains("factory for Sprite 'empty' returned null", StringComparison.Ordinal));
    }

    [Fact]
    public void ResetStartsAnEmptyCatalogue()
    {
        // Keeps hold of the old instance, since Catalog gives the new one after the reset.
        var before = Catalog;
        before.Sounds.Register("sfx/x", () => Zorodes.Engine.Audio.AudioClip.Create("x", new float[10], 44100));

        PlayerLoop.ResetAll();

        Assert.NotSame(before, Catalog);
        Assert.False(Catalog.Sounds.Contains("sfx/x"));
    }

    [Fact]
    public void InstantiateRunsTheFactoryEachTimeAndPlacesTheObject()
    {
        var parent = new GameObject("parent");
        Catalog.Templates.Register("Board/Tile", () =>
        {
            var go = new GameObject("Tile");
            go.AddComponent<WakeProbe>();
            return go;
        });

        var a = Catalog.Instantiate("Board/Tile", parent.transform);
        var b = Catalog.Templates.Instantiate<WakeProbe>("Board/Tile");

        Assert.NotNull(a);
        Assert.NotNull(b);
        // The second call returns the component and not its object, so the comparison goes through
        // gameObject. Two different objects and two wakes show that the factory ran for each call.
        Assert.NotSame(a, b!.gameObject);
        Assert.Same(parent.transform, a!.transform.parent);
        Assert.Null(b.transform.parent);
        Assert.Equal(2, WakeProbe.Awakened);
    }

    [Theory]
    [InlineData("Missing/Thing")]
    [InlineData("")]
    public void UnknownTemplateLogsAndReturnsNull(string id)
    {
        Assert.Null(Catalog.Instantiate(id));
        Assert.Contains(Logs.Errors, e => e == $"[AssetCatalog] No template with id '{id}'");
    }

    [Fact]
    public void ThrowingTemplateFactoryLogsAndReturnsNull()
    {
        Catalog.Templates.Register("Bad", () => throw new InvalidOperationException("no"));

        Assert.Null(Catalog.Instantiate("Bad"));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[AssetCatalog] Template 'Bad' factory failed", StringComparison.Ordinal));
    }

    [Fact]
    public void TemplateStartedWithNewRootSleepsUntilPlacedInTheActiveScene()
    {
        Catalog.Templates.Register("Fx/Burst", () =>
        {
            // NewRoot gives the factory an object to build on; once Instantiate returns, that
            // object must be active, have no parent, sit in the active scene and have woken
            // exactly once.
            var go = Catalog.Templates.NewRoot("Burst");
            go.AddComponent<WakeProbe>();
            return go;
        });

        var go = Catalog.Instantiate("Fx/Burst");

        Assert.NotNull(go);
        Assert.True(go!.activeInHierarchy);
        Assert.Null(go.transform.parent);
        Assert.Equal(SceneManager.GetActiveScene(), go.scene);
        Assert.Equal(1, WakeProbe.Awakened);
    }

    [Fact]
    public void LoadedPrefabIsBuiltOnceAsleepAndItsClonesWake()
    {
        var builds = 0;
        Catalog.Templates.Register("Singletons/WakeProbe", () =>
        {
            builds++;
            var go = Catalog.Templates.NewRoot("WakeProbe");
            // Set on the prefab's component, so reading 7 from the clone later shows that the
            // field value was carried over.
            go.AddComponent<WakeProbe>().value = 7;
            return go;
        });

        var prefab = Resources.Load<GameObject>("Singletons/WakeProbe");
        // Slashes at the start and end of a path are ignored, so this finds the same prefab as the
        // plain path.
        var again = Resources.Load<GameObject>("/Singletons/WakeProbe/");
        var component = Resources.Load<WakeProbe>("Singletons/WakeProbe");
        Assert.NotNull(prefab);
        Assert.Same(prefab, again);
        Assert.Same(prefab!.GetComponent<WakeProbe>(), component);
        Assert.False(prefab.activeInHierarchy);
        // No wake so far means that the single wake counted at the end comes from the clone, not
        // from building or loading the prefab.
        Assert.Equal(0, WakeProbe.Awakened);

        var clone = EngineObject.Instantiate(prefab);

        Assert.True(clone.activeInHierarchy);
        Assert.Equal(7, clone.GetComponent<WakeProbe>()!.value);
        Assert.Equal(1, WakeProbe.Awakened);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void ResourcesFindsSpritesByPathAndWarnsForMissingOnes()
    {
        var sprite = ProceduralArt.Solid("rub", Color.green);
        Catalog.Sprites.Register("icons/rub", sprite);

        Assert.Same(sprite, Resources.Load<Sprite>("icons/rub"));
        // A sprite's path also answers for its texture when Texture2D is asked for, but not for a
        // GameObject: the requested type decides what can match.
        Assert.Same(sprite.texture, Resources.Load<Texture2D>("icons/rub"));
        Assert.Null(Resources.Load<Sprite>("icons/usd"));
        Assert.Null(Resources.Load<GameObject>("icons/rub"));
        Assert.Contains(Logs.Warnings, w => w == "[Resources] Nothing of type Sprite at 'icons/usd'");
    }

    [Fact]
    public void LoadAllReturnsTheFolderInIdOrder()
    {
        Catalog.Sprites.Register("icons/b", ProceduralArt.Solid("b", Color.white));
        Catalog.Sprites.Register("icons/a", ProceduralArt.Solid("a", Color.white));
        // Starts with the same letters as "icons" but is another folder, so a bare prefix match
        // would wrongly return it. Registering b before a shows that the order comes from the ids,
        // not from registration.
        Catalog.Sprites.Register("iconsX/c", ProceduralArt.Solid("c", Color.white));

        var all = Resources.LoadAll<Sprite>("icons");

        Assert.Equal(["a", "b"], all.Select(s => s.name));
    }
}
