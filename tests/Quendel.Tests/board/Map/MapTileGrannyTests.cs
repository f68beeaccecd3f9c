/*
 * Checks the granny tile, which takes over the HUD's dice button for one throw per visit and then
 * gives it back. The constructor links tile, tile storage, hero and HUD by hand. The scripted tile
 * counts throws and leaves them pending until a test calls Land with two dice, so the state during
 * a throw can be checked as well as the state after it.
 */
using Granny.Implementations;
using Hero.Enums;
using Hero.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

public sealed class MapTileGrannyTests : StaticsTestBase
{
    private readonly MapTile_GrannyWithScriptedDice _granny;
    private readonly HeroBehaviour _hero;
    private readonly GameUI _hud;
    private readonly Action? _normalThrow;

    public MapTileGrannyTests()
    {
        TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        var tiles = TestServices.Bind(new DistrictTiles.Implementations.DistrictCurrentTileDataStorage());
        _granny = new GameObject("G1").AddComponent<MapTile_GrannyWithScriptedDice>();
        _granny.tileID = "G1";
        _granny.TileNumber = 1;
        _granny.storage = tiles;
        // The data is stored under 1, the same number as TileNumber, so the tile finds its own
        // entry.
        tiles.SetTileData(1, _granny.CreateTileData());
        _hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        _granny.hero = _hero;
        _hud = new GameObject("HUD").AddComponent<GameUI>();
        _hud.hero = _hero;
        TestServices.Bind(_hud);
        _hud.ResetThrowDiceAction();
        // Taken right after the reset, this is the reference action. The tests compare it by
        // identity to tell whether the button is currently taken over.
        _normalThrow = _hud.ThrowDiceAction;
        TestServices.Bind(new GrannyController());
    }

    /// <summary>
    /// The 3 and 3 row shows that a double does not earn a second throw.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 3)]
    public void OneThrowPerVisitThenTheDiceButtonIsGivenBack(int dieA, int dieB)
    {
        _granny.OnStopBy(false);
        Assert.NotSame(_normalThrow, _hud.ThrowDiceAction);

        _hud.ThrowDiceAction!.Invoke();
        // The second press comes while the first throw is still pending and must not count.
        _hud.ThrowDiceAction!.Invoke();
        Assert.Equal(1, _granny.Throws);
        Assert.Equal(EHeroState.ThrowingDice, _hero.state);

        _granny.Land(dieA, dieB);

        Assert.True(_granny.hasRolled);
        Assert.Equal(EHeroState.None, _hero.state);
        Assert.Same(_normalThrow, _hud.ThrowDiceAction);
        // After landing, a direct roll is refused too, because the visit is used up.
        _granny.RollDice();
        Assert.Equal(1, _granny.Throws);
    }

    [Fact]
    public void AUsedVisitIsNotOfferedAgainUntilTheHeroLeaves()
    {
        _granny.OnStopBy(false);
        _granny.RollDice();
        _granny.Land(1, 2);

        _granny.OnStopBy(false);
        Assert.Same(_normalThrow, _hud.ThrowDiceAction);

        // Leaving clears the used mark, which lets the next stop take over the button again.
        _granny.OnLeave();
        Assert.False(_granny.hasRolled);
        _granny.OnStopBy(false);
        Assert.NotSame(_normalThrow, _hud.ThrowDiceAction);
    }
}
