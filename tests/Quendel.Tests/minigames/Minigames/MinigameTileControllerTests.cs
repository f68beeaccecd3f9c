/*
 * Rolls minigames onto the chance tiles of a test board and checks how many convert and to which
 * game. The replace chance decides whether a tile converts, and the row weights decide the game.
 * Seeded random sources make each run repeatable, and Pick is tested alone for its exact
 * boundaries.
 */
using Map.Data;
using Map.Implementations.MapTiles;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Implementations;
using Quendel.Tests.Map;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Minigames;

public sealed class MinigameTileControllerTests : StaticsTestBase
{
    /// <summary>
    /// Builds a board of 40 chance tiles, C1 to C40, and sets chance and rows directly on the
    /// provider, without a remote config. The controller is not given the tiles; each test passes
    /// them to Roll.
    /// </summary>
    private static (MinigameTileController controller, List<MapTile_Chance> tiles) Board(int chance, params (int weight, EMinigameType type)[] rows)
    {
        var rings = string.Join(",", Enumerable.Range(1, 40).Select(i => "C" + i));
        var fixture = BoardFixture.FromRings(rings).Load(0);
        var data = new MinigameDataProvider();
        data.SetData(new MiniGamesData { MinimapTileReplaceChance = chance }, rows.Select(r => new MiniGamesMapSpawnData(r.weight, r.type, true)).ToList());
        return (new MinigameTileController(data), fixture.Board.GetTiles<MapTile_Chance>(ETileType.Chance));
    }

    /// <summary>
    /// Only the weights 3 and 1 count, so the lottery's expected share is 3 / 4 = 0.75. Zero and
    /// negative weights must neither appear nor shift that share.
    /// </summary>
    [Fact]
    public void Weights_three_to_one_give_about_three_lottery_tiles_in_four_and_rows_without_weight_never_appear()
    {
        var (controller, tiles) = Board(100, (3, EMinigameType.Lottery), (0, EMinigameType.ThimblesBid), (-2, EMinigameType.ThimblesNoBid), (1, EMinigameType.FortuneWheel));
        var random = new System.Random(7);
        var counts = new Dictionary<EMinigameType, int>();
        for (var lap = 0; lap < 50; lap++)
        {
            // Each lap rolls the same tiles again, so a tile's earlier game must not affect its
            // next draw.
            controller.Roll(tiles, random);
            foreach (var tile in tiles) counts[tile.MinigameType] = counts.GetValueOrDefault(tile.MinigameType) + 1;
            Assert.All(tiles, t => Assert.Equal(EChanceTileState.Minigame, t.tileState));
        }
        // 50 laps over 40 tiles make 2000 draws, enough for the share to stay well within 0.05 of
        // 0.75.
        var share = counts[EMinigameType.Lottery] / (double)(50 * tiles.Count);
        Assert.InRange(share, 0.70, 0.80);
        Assert.Equal([EMinigameType.Lottery, EMinigameType.FortuneWheel], counts.Keys.Order());
    }

    /// <summary>
    /// The chance is a percentage: 0 and below convert none, 100 and above convert all 40.
    /// Out-of-range values act like the nearest bound.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(100, 40)]
    [InlineData(250, 40)]
    public void The_replace_chance_bounds_how_many_tiles_convert(int chance, int converted)
    {
        var (controller, tiles) = Board(chance, (1, EMinigameType.FortuneWheel));

        controller.Roll(tiles, new System.Random(1));

        Assert.Equal(converted, tiles.Count(t => t.tileState == EChanceTileState.Minigame));
    }

    [Fact]
    public void Without_a_positive_weight_a_lap_turns_every_tile_back_to_plain_chance()
    {
        var (controller, tiles) = Board(100, (0, EMinigameType.FortuneWheel));
        // One tile starts as a minigame, so the test also shows that a roll resets tiles and does
        // not merely skip them.
        tiles[0].ChangeToMinigame(EMinigameType.FortuneWheel);

        controller.Roll(tiles, new System.Random(1));

        Assert.All(tiles, t => Assert.Equal(EChanceTileState.Chance, t.tileState));
    }

    /// <summary>
    /// The running sums are 3 and 4. A draw of exactly 3.0 still belongs to the first row, and
    /// anything just above it moves to the second.
    /// </summary>
    [Theory]
    [InlineData(0.0, EMinigameType.Lottery)]
    [InlineData(3.0, EMinigameType.Lottery)]
    [InlineData(3.0001, EMinigameType.FortuneWheel)]
    [InlineData(3.9999, EMinigameType.FortuneWheel)]
    public void A_draw_takes_the_first_row_its_running_sum_reaches(double x, EMinigameType expected) =>
        Assert.Equal(expected, MinigameTileController.Pick([new(3, EMinigameType.Lottery, true), new(1, EMinigameType.FortuneWheel, true)], x));
}
