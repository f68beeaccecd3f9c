/*
 * Checks how ZorodeManager publishes its skin list and follows the chosen hero character. Create
 * builds a manager over the shared HeroStorage with a fixed list of skins, and the test then calls
 * Init. After that, a character number set on the storage reaches the manager, which uses it as an
 * index into the list.
 */
using Hero.Implementations;
using ZorodeCore.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;

namespace Quendel.Tests.ZorodeCore;

public sealed class ZorodeManagerTests : IDisposable
{
    private readonly LogCapture _logs;
    private readonly HeroStorage _heroStorage;

    public ZorodeManagerTests()
    {
        PlayerLoop.ResetAll();
        _logs = Log.Capture();
        _heroStorage = TestServices.Bind(new HeroStorage());
    }

    /// <summary>
    /// Installs the hero storage alone, so the skins come from the given source. A null argument
    /// stands for a gap in the list, and the caller still has to call Init.
    /// </summary>
    private ZorodeManager Create(params ZorodeSO?[] skins)
    {
        var manager = TestServices.Bind(new GameObject("ZorodeManager").AddComponent<ZorodeManager>());
        manager.Install(_heroStorage);
        manager.SetSkinSource(() => skins.ToList());
        return manager;
    }

    private static ZorodeSO Skin(string id) => new() { VisualId = id };

    [Fact]
    public void The_bound_manager_is_published_with_the_skins_in_order_and_a_second_init_does_not_double_the_subscription()
    {
        Assert.False(ZorodeManager.HasInstance);
        var manager = Create(Skin("a"), null, Skin("c"));
        manager.Init();
        manager.Init();

        Assert.Same(manager, ZorodeManager.inst);
        Assert.Equal(["a", null, "c"], manager.HeroZorodeSOs.Select(s => s?.VisualId));
        // Skin leaves iconId unset, so "heroes/a" for skin "a" has to be written by the manager;
        // the null slot is filtered out first.
        Assert.All(manager.HeroZorodeSOs.OfType<ZorodeSO>(), s => Assert.Equal("heroes/" + s.VisualId, s.iconId));
        Assert.Null(manager.CurrentHeroZorodeSO);
    }

    /// <summary>
    /// With the list a, null, c, number 1 hits the gap and number 3 lies one past the end; both
    /// leave no current skin and give a warning.
    /// </summary>
    [Theory]
    [InlineData(0, "a", false)]
    [InlineData(2, "c", false)]
    [InlineData(1, null, true)]
    [InlineData(3, null, true)]
    public void A_new_hero_character_takes_its_skin_and_a_missing_skin_is_reported(int character, string? visual, bool warned)
    {
        var manager = Create(Skin("a"), null, Skin("c"));
        manager.Init();

        _heroStorage.SetHeroCharacter(character);

        Assert.Equal(visual, manager.CurrentHeroZorodeSO?.VisualId);
        Assert.Equal(warned, _logs.Warnings.Any(w => w.StartsWith("[ZorodeManager]", StringComparison.Ordinal)));
    }

    [Fact]
    public void No_skins_is_logged_and_a_destroyed_manager_stops_listening()
    {
        var manager = Create();
        manager.Init();
        Assert.Contains("ZorodeManager: Hero template with ID -1 not found!", _logs.Errors);

        var other = Create(Skin("a"));
        other.Init();
        // Destroyed before the character changes: skin "a" sits at index 0, so a manager still
        // listening would pick it up and fail the last assertion.
        EngineObject.DestroyImmediate(other.gameObject);
        _heroStorage.SetHeroCharacter(0);
        Assert.Null(other.CurrentHeroZorodeSO);
    }

    public void Dispose()
    {
        _heroStorage.Dispose();
        _logs.Dispose();
        PlayerLoop.ResetAll();
    }
}
