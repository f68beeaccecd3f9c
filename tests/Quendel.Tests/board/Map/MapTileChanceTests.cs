/*
 * Checks the chance tile, which shows either a chance face or a minigame face and acts accordingly
 * when the hero stops. A chance face raises a once-per-visit event request, while a minigame face
 * opens its game through the hub. The face is part of the saved tile data, so the tests also
 * follow it through a board reload and through JSON. Colour checks compare the mesh with the
 * tile's own two materials.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Minigames.Enums;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Map;

public sealed class MapTileChanceTests : StaticsTestBase
{
    [Fact]
    public void AChanceFaceAsksForOneEventPerVisitHoweverOftenTheBoardReloads()
    {
        var fixture = BoardFixture.FromRings("C1,X1");
        var requests = 0;
        // The chance tile is at index 0, where the hero stands by default, so loading alone can
        // cause a request. The handler therefore has to be attached before the first Load.
        fixture.Board.OnOnceEventRequested += _ => requests++;

        fixture.Load(0);
        fixture.Load(0);
        fixture.Board.GetTile(0)!.OnStopBy(false);
        Assert.Equal(1, requests);

        // Leaving ends the visit. Two loads and a stop gave one request in total, and only the
        // stop after this call brings the second.
        fixture.Board.GetTile(0)!.OnLeave();
        fixture.Board.GetTile(0)!.OnStopBy(false);
        Assert.Equal(2, requests);
    }

    [Fact]
    public void AMinigameFaceOpensTheMinigameForFreeWithoutTheBaseStop()
    {
        var fixture = BoardFixture.FromRings("X1,C1").Load(0);
        var chance = (MapTile_Chance)fixture.Board.GetTile(1)!;
        chance.ChangeToMinigame(EMinigameType.ThimblesBid);

        chance.OnStopBy(false);

        Assert.Equal(new[] { (EMinigameType.ThimblesBid, "Map", true) }, fixture.Hub.Opened);
        // The hero stands on X1, so this flag was false before; it would turn true if the base
        // stop ran as well.
        Assert.False(chance.IsPlayerOnTileNow);
    }

    [Fact]
    public void TheFaceSurvivesAReload()
    {
        var fixture = BoardFixture.FromRings("X1,C1").Load(0);
        var chance = (MapTile_Chance)fixture.Board.GetTile(1)!;
        // Removing the icons first means that neither the switch nor the reload can find one for
        // the wheel.
        chance.minigameIcons.Clear();
        chance.ChangeToMinigame(EMinigameType.FortuneWheel);

        fixture.Load(0);
        // The tile is looked up again, so the face is read from whatever tile the reload put at
        // index 1.
        var reloaded = (MapTile_Chance)fixture.Board.GetTile(1)!;

        Assert.Equal(EChanceTileState.Minigame, reloaded.tileState);
        Assert.Equal(EMinigameType.FortuneWheel, reloaded.MinigameType);
        // No icon for the minigame: the chance look stays.
        Assert.Equal(reloaded._chanceMaterial, reloaded._mesh!.color);
    }

    [Fact]
    public void SwitchingFacesRepaintsTheTile()
    {
        var fixture = BoardFixture.FromRings("X1,C1").Load(0);
        var chance = (MapTile_Chance)fixture.Board.GetTile(1)!;
        // The minigame look needs an icon; without one the chance material would stay and the
        // first colour check would fail.
        chance.minigameIcons[EMinigameType.Lottery] = Zorodes.Engine.Rendering.Sprite.Create(new Zorodes.Engine.Rendering.Texture2D(4, 4));

        chance.ChangeToMinigame(EMinigameType.Lottery);
        Assert.Equal(chance._minigameMaterial, chance._mesh!.color);

        chance.ChangeToChance();
        Assert.Equal(chance._chanceMaterial, chance._mesh.color);
        Assert.Equal(EChanceTileState.Chance, chance.tileState);
    }

    [Fact]
    public void AnUnknownSavedFaceIsLoggedWithItsTileAndValue()
    {
        var fixture = BoardFixture.FromRings("X1,C1").Load(0);
        var chance = (MapTile_Chance)fixture.Board.GetTile(1)!;

        // C# allows a cast from any number to an enum, so saved data can hold a face that has no
        // defined value. SyncView logs the exception instead of letting it reach the caller, and
        // the text names tile, number and value.
        chance.tileState = (EChanceTileState)7;
        chance.SyncView();

        var error = Assert.Single(Logs.Errors, e => e.StartsWith("ArgumentOutOfRangeException", StringComparison.Ordinal));
        Assert.Contains($"Tile {chance.tileID} (number 1) has the unknown face 7", error);
    }

    [Fact]
    public void TheSavedFaceRoundTripsThroughJsonWithItsClass()
    {
        var model = new DistrictTiles.Data.DistrictTilesModel { DistrictIndex = 0 };
        model.Tiles[3] = new MapTile_Chance.ChanceTileData { TileNumber = 3, TileState = EChanceTileState.Minigame, MinigameType = EMinigameType.FortuneWheel };
        // Auto writes the class name where the stored object's type differs from the declared one.
        // Both calls need this setting; without it the entry would not come back as ChanceTileData
        // and its two face fields would be lost.
        var settings = new Newtonsoft.Json.JsonSerializerSettings { TypeNameHandling = Newtonsoft.Json.TypeNameHandling.Auto };

        var back = Newtonsoft.Json.JsonConvert.DeserializeObject<DistrictTiles.Data.DistrictTilesModel>(
            Newtonsoft.Json.JsonConvert.SerializeObject(model, settings), settings)!;

        var chance = Assert.IsType<MapTile_Chance.ChanceTileData>(back.Tiles[3]);
        Assert.Equal(EChanceTileState.Minigame, chance.TileState);
        Assert.Equal(EMinigameType.FortuneWheel, chance.MinigameType);
    }
}
