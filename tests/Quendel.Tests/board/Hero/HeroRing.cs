/*
 * Builds a small board in its constructor: a bound MapBehaviour, six RecordingTiles added in
 * number order, then the hero, which gets its services and Init before it is put on the start
 * tile. Tests drive Hero and read the results from Journal, Sounds and Tiles.
 */
using System.Numerics;
using Hero.Implementations;
using Map.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Hero;

/// <summary>A six-tile ring laid round a 3 × 2 block, with a hero on it that saves to memory and records its sounds.</summary>
internal sealed class HeroRing
{
    /// <summary>
    /// Neighbours lie 2 units apart, the last and the first included, so the loop closes.
    /// </summary>
    private static readonly Vector2[] Positions =
    [
        new(0f, 0f), new(2f, 0f), new(4f, 0f), new(4f, 2f), new(2f, 2f), new(0f, 2f),
    ];

    public HeroRing(int startTile = 0)
    {
        Board = TestServices.Bind(new GameObject("Board").AddComponent<MapBehaviour>());
        for (var i = 0; i < Positions.Length; i++)
        {
            var tile = new GameObject("Tile " + i).AddComponent<RecordingTile>();
            tile.transform.SetParent(Board.transform, false);
            tile.TileNumber = i;
            tile.tileID = "E" + i;
            tile.board = Board;
            // One list for all six tiles keeps calls on different tiles in the order they
            // happened.
            tile.journal = Journal;
            tile.SetPosition(Positions[i]);
            Board.tiles.Add(tile);
        }
        Hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        Hero.playSound = Sounds.Add;
        Hero.SetServices(Board, Tiles);
        Hero.Init();
        Hero.SetTile(Board.GetTile(startTile));
        // Drops what the set-up itself recorded, so a test sees its own moves only.
        Journal.Clear();
        Sounds.Clear();
    }

    public MapBehaviour Board { get; }
    public HeroBehaviour Hero { get; }
    public MemoryHeroTileStorage Tiles { get; } = new();
    public List<string> Journal { get; } = new();
    public List<string> Sounds { get; } = new();

    /// <summary>
    /// -1 stands for no saved tile.
    /// </summary>
    public int SavedTile => Tiles.TryGetHeroTile(0, out var n) ? n : -1;

    public bool HasTarget(out int target) => Tiles.TryGetTargetHeroTile(0, out target);
}
