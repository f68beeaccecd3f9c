/*
 * Picks one kiosk at start and keeps it with the requested change, so GetValuesAsString can show
 * both afterwards. Candidates serves the availability check and the start alike, and is evaluated
 * again at start because stock may have changed in between.
 */
namespace GameEvents.Kinds;

/// <summary>Adds (or, for a bad row, takes) a share of capacity at one random owned kiosk of the named goods.</summary>
public class GameEvent_GoodsChange : DrawnValueGameEventSO
{
    public const string ResourceLogSource = "Event";

    /// <summary>The change requested at the last start, before the kiosk's limits.</summary>
    public int goods;

    private MapTile_Kiosk? _mapTileKiosk;

    public MapTile_Kiosk? Kiosk => _mapTileKiosk;

    public override bool IsAvailable(GameEventInfoData info) => Candidates(info).Count > 0;

    public override void OnStart(bool showWindow)
    {
        if (!TryDrawValue(showWindow, out var info, out var r)) return;
        var candidates = Candidates(info);
        if (candidates.Count == 0) return;
        var kiosk = MRandom.RandomItem(candidates)!;
        _mapTileKiosk = kiosk;
        // The drawn share is cut toward zero: 0.25 of a capacity of 30 is 7.5 and gives 7, while
        // -0.25 gives -7.
        goods = (int)(r * kiosk.GetCapacity());
        kiosk.AddGoods(goods);
        ResourceLogger.Log(ResourceLogSource, "goods for", kiosk.tileID, goods);
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString()
    {
        if (_mapTileKiosk is null) return "";
        var iconID = _mapTileKiosk.GetGoodsInfo()?.iconID ?? 0;
        var text = GameEventKindValues.Format(nameof(GameEvent_GoodsChange), "{0} {1}", MFormat.GoodsIcon(iconID, true), goods);
        return GameEventKindColors.Paint(text, GetImpact());
    }

    private static List<MapTile_Kiosk> Candidates(GameEventInfoData info)
    {
        var bad = info.EventImpact == EGameEventImpact.Bad;
        // Arguments are compared whole with the goods' ending, so a row lists endings, not full
        // ids. A bad event needs stock to take, others need room for one more.
        return GameEventTiles.Acquired<MapTile_Kiosk>(ETileType.Trade, kiosk =>
            info.Args.Contains(GameEventKindValues.Ending(kiosk.kioskInfo?.goods)) && (bad ? kiosk.GoodsCount >= 1 : kiosk.FreeSpace() >= 1));
    }
}
