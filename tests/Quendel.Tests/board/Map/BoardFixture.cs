/*
 * Builds a MapBehaviour together with its config, map rows, tile storages, hero link and hub,
 * either from ring strings or from the shipped content. The private constructor wires the services
 * and then calls Init; Load afterwards picks the district and places its tiles. Tests that need a
 * hero position, a pending move or a changed layout set it between the factory call and Load,
 * because loading reads them.
 */
using System.Numerics;
using DistrictTiles.Implementations;
using Map.Data;
using Map.Implementations;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;
using Zorodes.Engine;

namespace Quendel.Tests.Map;

/// <summary>A board built from given rings of tile ids laid on a line, with fresh storages and a recording hub.</summary>
internal sealed class BoardFixture
{
    private BoardFixture(MapConfigSO config, List<MapsData> rows)
    {
        Maps = TestServices.Bind(new MapsDataProvider(new ContentRemoteConfigs()));
        Maps.SetData(rows);
        Current = TestServices.Bind(new DistrictCurrentTileDataStorage());
        Archive = TestServices.Bind(new DistrictsArchiveTileDataStorage());
        Hero = new MapHeroLink();
        Board = TestServices.Bind(new GameObject("Board").AddComponent<MapBehaviour>());
        Board.config = config;
        Board.SetServices(Maps, Current, Archive, Hero);
        // Hub has a property initializer, which runs before this constructor body, so Init gets
        // the same hub object that tests later inspect.
        Board.Init(Hub);
    }

    public MapBehaviour Board { get; }
    public MapsDataProvider Maps { get; }
    public DistrictCurrentTileDataStorage Current { get; }
    public DistrictsArchiveTileDataStorage Archive { get; }
    public MapHeroLink Hero { get; }
    public RecordingHub Hub { get; } = new();

    /// <summary>
    /// The array index becomes the district: "X1,T1" as the first string gives layout and row
    /// "map_0", with tiles at x 0 and 2. Building both from one split keeps their counts equal.
    /// </summary>
    public static BoardFixture FromRings(params string[] rings)
    {
        var config = new MapConfigSO();
        var rows = new List<MapsData>();
        for (var m = 0; m < rings.Length; m++)
        {
            var ids = rings[m].Split(',');
            var view = new MapViewData { mapID = "map_" + m };
            for (var i = 0; i < ids.Length; i++) view.transforms.Add(new TileTransform(new Vector2(i * 2f, 0f), Vector3.One));
            config.mapViewData.Add(view);
            rows.Add(new MapsData { Id = "map_" + m, Values = rings[m] });
        }
        return new BoardFixture(config, rows);
    }

    /// <summary>The shipped tables and layouts.</summary>
    public static BoardFixture FromContent() =>
        new(MapConfigSOLoader.Load(), new ContentRemoteConfigs().GetData<List<MapsData>>(ERemoteConfigs.Maps)!);

    /// <summary>Loads a district as the game does on a district change.</summary>
    public BoardFixture Load(int district)
    {
        // The hero link must name the district before the tiles load, so that both agree on it
        // during the load.
        Hero.DistrictIndex = district;
        Board.LoadMapTiles(district);
        return this;
    }
}
