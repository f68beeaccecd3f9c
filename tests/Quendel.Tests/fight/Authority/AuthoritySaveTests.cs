/*
 * Checks that authority survives a save and reload, that bad save files fall back to zero, and
 * that replacing the stored model reaches listeners. Load, from the base class, fills the storages
 * from the save files, and a controller built over a loaded storage then exposes the value.
 */
using Authority.Implementations;
using Authority.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.AuthoritySaves;

public sealed class AuthoritySaveTests : SaveTestBase
{
    [Fact]
    public void Authority_ComesBackAfterARestart()
    {
        var storage = new AuthorityStorage();
        var saves = Load([storage]);
        var controller = TestServices.Bind(new AuthorityController(storage));
        controller.SetAuthority(30);
        controller.AddAuthority(12);
        // The late tick writes the changed model to disk; without it the second storage would find
        // nothing to load. The value expected back is 30 + 12 = 42.
        saves.LateTick();

        var again = new AuthorityStorage();
        Load([again]);
        var restored = TestServices.Bind(new AuthorityController(again));

        Assert.Equal(42, restored.Authority);
        Assert.Same(restored, AuthorityController.Instance);
    }

    /// <summary>
    /// Unreadable JSON and a value of the wrong type are reported by the general save controller,
    /// while a negative number parses and is rejected by the authority storage itself. A valid file
    /// must log no error.
    /// </summary>
    [Theory]
    [InlineData("{ broken", 0, "[PlayerDataStorageController]")]
    [InlineData("""{ "Version": "1.36.0", "Authority": -7 }""", 0, "[AuthorityStorage]")]
    [InlineData("""{ "Version": "1.36.0", "Authority": "lots" }""", 0, "[PlayerDataStorageController]")]
    [InlineData("""{ "Version": "1.36.0", "Authority": 15 }""", 15, "")]
    public void TheSavedFile_LoadsOrFallsBackToZero(string text, int expected, string logged)
    {
        WriteSave<AuthorityModel>(text);
        var storage = new AuthorityStorage();

        Load([storage]);

        Assert.Equal(expected, TestServices.Bind(new AuthorityController(storage)).Authority);
        if (logged.Length > 0) Assert.NotEmpty(ErrorsContaining(logged));
        else Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void ARestoredModel_IsAnnouncedToTheControllersListeners()
    {
        var storage = new AuthorityStorage();
        Load([storage]);
        var controller = TestServices.Bind(new AuthorityController(storage));
        var seen = new List<(int, int)>();
        // Subscribed before SetData, so the swap from the empty model is seen as a change from 0
        // to 55.
        controller.OnAuthorityChanged += (old, value) => seen.Add((old, value));

        storage.SetData(new AuthorityModel { Authority = 55 });

        Assert.Equal([(0, 55)], seen);
        Assert.Equal(55, controller.Authority);
    }
}
