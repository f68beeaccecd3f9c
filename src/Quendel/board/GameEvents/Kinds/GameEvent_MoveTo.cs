namespace GameEvents.Kinds;

/// <summary>After a second the hero jumps to a random tile of the type named by the first argument.</summary>
public class GameEvent_MoveTo : GameEventSO
{
    private MapTile? _mapTile;

    public MapTile? RandomTile => _mapTile;

    /// <summary>The first argument as a tile type, exact case; anything else is logged and means Empty.</summary>
    public ETileType TileType => ReadTileType(eventInfo);

    public override bool IsAvailable(GameEventInfoData info)
    {
        if (MapBehaviour.inst is not { } board) return false;
        return board.GetTiles(ReadTileType(info)).Count > 0;
    }

    public override void OnStart(bool showWindow)
    {
        var type = TileType;
        _mapTile = MapBehaviour.inst?.GetRandomTileByType<MapTile>(type);
        // The delayed jump holds the hero in ViewingCard, so no throw starts a walk the jump would cut.
        if (_mapTile is not null) Game.inst?.hero?.MoveToDelayed(_mapTile);
        base.OnStart(showWindow && type is not (ETileType.Jail or ETileType.Fight or ETileType.Granny));
    }

    public override string GetAdditionalLocalisation()
    {
        if (_mapTile is null || MapLocalizationProvider.Instance is not { } texts) return "";
        return _mapTile.type switch
        {
            ETileType.Trade => texts.GetTochkaNameLocalized(_mapTile.tileID),
            ETileType.Business => texts.GetBusinessNameLocalized(_mapTile.tileID),
            ETileType.Store => texts.GetWarehouseNameLocalized(_mapTile.tileID),
            _ => "",
        };
    }

    private static ETileType ReadTileType(GameEventInfoData? info)
    {
        var arg = GameEventKindValues.FirstArg(info);
        // Enum parsing also takes digits and other casings; a row must name the type exactly.
        if (Enum.TryParse(arg, false, out ETileType type) && Enum.GetName(type) == arg) return type;
        Log.Error("[GameEvent_MoveTo]: Invalid tile tile type provided.");
        return ETileType.Empty;
    }
}
