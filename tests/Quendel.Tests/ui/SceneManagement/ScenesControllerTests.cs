/*
 * Checks when ScenesController loads the fight scene, how it switches the scene's root objects on
 * and off, and when it raises the matching events. The constructor binds a new controller for each
 * test and counts both events. Tests that need the fight scene loaded step one Frame after asking
 * for it, because the load is not finished within the call.
 */
using Quendel.Tests.Scheduling;
using SceneManagement.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.SceneManagement;

public sealed class ScenesControllerTests : FrameTestBase
{
    private readonly ScenesController _scenes;
    private int _activated;
    private int _deactivated;

    public ScenesControllerTests()
    {
        _scenes = TestServices.Bind(new ScenesController(null, null));
        _scenes.OnFightSceneActivated += () => _activated++;
        _scenes.OnFightSceneDeactivated += () => _deactivated++;
    }

    /// <summary>
    /// The scene must be loaded already, since the lookup result is used without a null check.
    /// </summary>
    private GameObject[] FightRoots() => SceneManager.GetSceneByName(ScenesController.FightSceneName)!.GetRootGameObjects();

    [Fact]
    public void InitializePreloadsTheFightSceneSwitchedOff()
    {
        _scenes.Initialize();
        Assert.True(_scenes.IsSceneLoaded(ScenesController.TempSceneName));
        Frame();

        Assert.True(_scenes.IsSceneLoaded(ScenesController.FightSceneName));
        Assert.NotEmpty(FightRoots());
        Assert.All(FightRoots(), r => Assert.False(r.activeSelf));
        Assert.Equal(0, _activated);
    }

    [Fact]
    public void ActivatingBeforeThePreloadLoadsFirstThenRaises()
    {
        _scenes.SetFightSceneActive();
        // No event yet: it waits for the load, so subscribers find the fight scene's roots in
        // place.
        Assert.Equal(0, _activated);

        Frame();

        Assert.Equal(1, _activated);
        Assert.All(FightRoots(), r => Assert.True(r.activeSelf));
    }

    [Fact]
    public void SwitchingALoadedSceneIsImmediate()
    {
        _scenes.Initialize();
        Frame();

        _scenes.SetFightSceneActive();
        Assert.Equal(1, _activated);
        Assert.All(FightRoots(), r => Assert.True(r.activeSelf));

        _scenes.SetFightSceneInactive();
        Assert.Equal(1, _deactivated);
        Assert.All(FightRoots(), r => Assert.False(r.activeSelf));
    }

    [Fact]
    public void DeactivatingAnUnloadedSceneStillRaises()
    {
        // Nothing was loaded here, so the event does not depend on there being roots to switch
        // off.
        _scenes.SetFightSceneInactive();
        Assert.Equal(1, _deactivated);
        Assert.False(_scenes.IsSceneLoaded(ScenesController.FightSceneName));
    }

    [Fact]
    public void TempSceneIsNotCreatedTwice()
    {
        SceneManager.LoadScene(ScenesController.TempSceneName, LoadSceneMode.Additive);
        var before = SceneManager.sceneCount;

        _scenes.Initialize();

        // Compared before any Frame, because the fight scene's preload would raise the count too.
        Assert.Equal(before, SceneManager.sceneCount);
    }

    [Fact]
    public void ActiveSceneChangesAreLoggedAndDisposeDropsSubscribers()
    {
        SceneManager.LoadScene(ScenesController.MainSceneName);
        Assert.Contains(Logs.Infos, l => l.StartsWith("<b>ScenesController:</b> OnSceneChanged '") && l.EndsWith("' -> 'Scn_Game'"));

        _scenes.Dispose();
        // This call raises the event even with no scene loaded, so a count of zero shows that
        // Dispose dropped the handler.
        _scenes.SetFightSceneInactive();
        Assert.Equal(0, _deactivated);
    }
}
