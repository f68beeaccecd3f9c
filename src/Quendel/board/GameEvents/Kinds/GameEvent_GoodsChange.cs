using GameEvents.Data;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using ResourceLog.Views;

namespace GameEvents.Kinds;

/// <summary>Adds (or, for a bad row, takes) a share of capacity at one random owned kiosk of the named goods.</summary>
public class GameEvent_GoodsChange : GameEventSO
{
    public const string ResourceLogSource = "Event";

    /// <summary>The change requested at the last start, before the kiosk's limits.</summary>
    public int goods;

    private MapTile_Kiosk? _mapTileKiosk;

    public MapTile_Kiosk? Kiosk => _mapTileKiosk;

    public override bool IsAvailable(GameEventInfoData info) => Candidates(info).Count > 0;

    public override void OnStart(bool showWindow)
    {
        if (eventInfo is null)
        {
            base.OnStart(showWindow);
            return;
        }
        CheckValueRange(eventInfo);
        var r = GameEventKindValues.Draw(eventInfo);
        var candidates = Candidates(eventInfo);
        if (candidates.Count == 0) return;
        var kiosk = MRandom.RandomItem(candidates)!;
        _mapTileKiosk = kiosk;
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
        var result = new List<MapTile_Kiosk>();
        if (MapBehaviour.inst is not { } board) return result;
        var bad = info.EventImpact == EGameEventImpact.Bad;
        foreach (var kiosk in board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired))
        {
            if (!info.Args.Contains(GameEventKindValues.Ending(kiosk.kioskInfo?.goods))) continue;
            if (bad ? kiosk.GoodsCount >= 1 : kiosk.FreeSpace() >= 1) result.Add(kiosk);
        }
        return result;
    }
}
