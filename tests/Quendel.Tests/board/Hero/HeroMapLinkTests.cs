/*
 * Checks how HeroMapLink ties a HeroBehaviour to the board and the camera. The two load tests seed
 * a MemoryHeroTileStorage, set up the hero, hand a link to Board.SetServices and then call
 * LoadMapTiles(0), since the load is what places the hero. The last test loads nothing: it moves
 * the hero of a HeroRing and looks at the bound camera.
 */
using System.Numerics;
using Hero.Implementations;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Hero;

public sealed class HeroMapLinkTests : StaticsTestBase
{
    /// <summary>
    /// Five tiles, numbered 0 to 4, so a stored target of 9 names no tile and its row expects the
    /// saved tile 1.
    /// </summary>
    private const string Ring = "X1,T1,C1,B1,S1";

    [Theory]
    [InlineData(-1, -1, 0)]
    [InlineData(3, -1, 3)]
    // A walk cut by closing the game ends on its target at the next load.
    [InlineData(3, 4, 4)]
    [InlineData(1, 9, 1)]
    public void ALoadPlacesTheHeroOnItsSavedTile(int saved, int target, int expected)
    {
        var fixture = BoardFixture.FromRings(Ring);
        var tiles = new MemoryHeroTileStorage();
        // -1 in a row means nothing is stored: with neither value the hero starts on tile 0.
        if (saved >= 0) tiles.SetHeroTile(0, saved);
        if (target >= 0) tiles.SetTargetHeroTile(0, target);
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        hero.SetServices(fixture.Board, tiles);
        hero.Init();
        fixture.Board.SetServices(fixture.Maps, fixture.Current, fixture.Archive, new HeroMapLink(hero, tiles));

        fixture.Board.LoadMapTiles(0);

        var tile = fixture.Board.GetTile(expected)!;
        Assert.Same(tile, hero.currentTile);
        Assert.Same(tile, fixture.Board.Hero.HeroTile);
        Assert.True(tile.IsPlayerOnTileNow);
        Assert.Equal(new Vector3(tile.position.X, 0f, tile.position.Y), hero.transform.position);
        Assert.True(tiles.TryGetHeroTile(0, out var now));
        Assert.Equal(expected, now);
        // The target is used up by the load. With saved 3 and target 4, the storage ends with tile
        // 4 and no target.
        Assert.False(tiles.TryGetTargetHeroTile(0, out _));
    }

    [Fact]
    public void TheCameraJumpsOntoTheHeroAfterTheLoad()
    {
        var fixture = BoardFixture.FromRings(Ring);
        var tiles = new MemoryHeroTileStorage();
        tiles.SetHeroTile(0, 2);
        var camera = TestServices.Bind(GameCameraRig.Create());
        // A view too close for the whole small board, so the camera goes to the hero, not the board's middle.
        camera.MinMaxOrthoSize = new System.Numerics.Vector2(1f, 16f);
        camera.DefaultOrthoSize = 1f;
        camera.Init();
        var hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        hero.SetServices(fixture.Board, tiles);
        hero.Init();
        fixture.Board.SetServices(fixture.Maps, fixture.Current, fixture.Archive, new HeroMapLink(hero, tiles, camera));

        fixture.Board.LoadMapTiles(0);

        Assert.Same(hero.cameraTarget, camera.Hero);
        var expected = hero.cameraTarget!.position;
        Assert.Equal(expected.X, camera.transform.position.X, 3);
        Assert.Equal(expected.Z, camera.transform.position.Z, 3);
    }

    [Fact]
    public void TheBoardCameraFollowsTheHeroWhileItWalks()
    {
        var camera = TestServices.Bind(GameCameraRig.Create());
        camera.Init();
        var ring = new HeroRing();
        // Switched off first, so the last assertion passes only if the move turns following on
        // again.
        camera.ShouldFollowHero = false;

        ring.Hero.Move(2);

        Assert.Same(ring.Hero.cameraTarget, camera.Hero);
        Assert.True(camera.ShouldFollowHero);
    }
}
