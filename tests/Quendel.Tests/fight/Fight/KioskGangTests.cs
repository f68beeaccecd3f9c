/*
 * Tests the gang that guards a neutral kiosk: how it is generated, drawn and saved. The
 * constructor sets up the zorode tables and the building row before the board loads, and joins
 * them through the name kiosk_a, which is both the preset's gangId and the row's MobsterIDs.
 * GenerateMobData must run before DrawMobZorode has anything to show.
 */
using Fight.Data;
using Map.Implementations.MapTiles;
using PlayerData.Implementations;
using Quendel.Tests.Buildings;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.FightRules;

/// <summary>A neutral kiosk guarded by a Claim gang from its two-member preset, at 0.8 of the player's power.</summary>
public sealed class KioskGangTests : StaticsTestBase
{
    private readonly BoardFixture _board;

    public KioskGangTests()
    {
        var tables = new GangTables("""[{"gangId":"kiosk_a","rarities":"Common,Common","classes":"Fighter,Fighter","idOverrides":""}]""");
        // One owned card at level 5 has 5 × 100 = 500 power, from which the factor 0.8 gives the
        // gang its 400.
        tables.Own((1, 5));
        var row = BuildingRows.Kiosk("T1", "G_0_a");
        row.MobsterIDs = "kiosk_a";
        row.MobPowerFactor = 0.8f;
        BuildingRows.Provider(row);
        _board = BoardFixture.FromRings("X1,T1,J1").Load(0);
    }

    private MapTile_Kiosk Kiosk => (MapTile_Kiosk)_board.Board.GetTile("T1")!;

    [Fact]
    public async Task A_kiosk_keeps_its_gang_unless_overwritten_or_the_gang_has_no_kind()
    {
        await Kiosk.GenerateMobData(false);
        var first = Kiosk.MobData!;

        // 400 power over two members: 200 each is level 2.
        Assert.Equal((EFightType.Claim, 2), (first.type, first.mobsters.Count));
        Assert.All(first.mobsters, m => Assert.Equal((2, true), (m.level, m.isEnemy)));
        await Kiosk.GenerateMobData(false);
        Assert.Same(first, Kiosk.MobData);
        await Kiosk.GenerateMobData(true);
        Assert.NotSame(first, Kiosk.MobData);
        // An empty MobData has no kind, so it counts as missing, and GenerateNeutralKioskMobData
        // fills it although no overwrite is asked for.
        Kiosk.MobData = new MobData();
        _board.Board.GenerateNeutralKioskMobData();
        Assert.Equal(EFightType.Claim, Kiosk.MobData!.type);
    }

    [Fact]
    public async Task The_guarding_gang_stands_on_its_kiosk_in_the_capture_pose_once_and_leaves_with_it()
    {
        // Without a gang there is no one to draw, so the call leaves zorode null.
        await Kiosk.DrawMobZorode(true);
        Assert.Null(Kiosk.zorode);

        await Kiosk.GenerateMobData(false);
        await Kiosk.DrawMobZorode(true);
        var guard = Kiosk.zorode!.GetComponent<ZorodeCharacter.Views.ZorodeBehaviour>()!;
        // A repeated draw has to reuse the figure already standing there.
        await Kiosk.DrawMobZorode(true);

        Assert.Same(guard.gameObject, Kiosk.zorode);
        Assert.Equal(1, guard.animator!.GetInteger("capture_index"));
        await Kiosk.DrawMobZorode(false);
        Assert.Null(Kiosk.zorode);
    }

    [Fact]
    public async Task The_gang_is_saved_with_the_tile_as_a_typed_record()
    {
        await Kiosk.GenerateMobData(false);

        var json = SaveJson.Serialize(_board.Current.GetData(), typeof(global::DistrictTiles.Models.DistrictCurrentTileDataModel));

        // The kind is saved by name, not by number, and the class name stays out of the text, so
        // the save does not depend on where the class lives.
        Assert.Contains("\"type\": \"Claim\"", json, StringComparison.Ordinal);
        Assert.DoesNotContain("Fight.Data.MobData", json, StringComparison.Ordinal);
    }
}
