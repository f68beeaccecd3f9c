/*
 * Tops up owned kiosks at start and tallies the result per goods id in goodsGiven, which
 * GetValuesAsString later turns into icon-and-count text. Availability and start share the same
 * ArgsPresent and Matches tests, so both see the same kiosks for a given row and board. The tally
 * is cleared at each start and describes only the last one.
 */
namespace GameEvents.Kinds;

/// <summary>Fills the owned kiosks of the named goods (all owned kiosks without arguments) to capacity.</summary>
public class GameEvent_GetGoods : GameEventSO
{
    /// <summary>Goods added by the last start, per goods id, in the order they were given.</summary>
    public Dictionary<string, int> goodsGiven = new();

    public override GameEventSO CreateCopy(GameEventInfoData info)
    {
        var copy = (GameEvent_GetGoods)base.CreateCopy(info);
        // A fresh dictionary keeps the copy's tally apart from this object's, whatever the base
        // copy carried over.
        copy.goodsGiven = new Dictionary<string, int>();
        return copy;
    }

    public override bool IsAvailable(GameEventInfoData info)
    {
        if (MapBehaviour.inst is not { } board) return false;
        var kiosks = board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired);
        if (!ArgsPresent(info)) return kiosks.Count > 0;
        return kiosks.Exists(k => Matches(k, info));
    }

    public override void OnStart(bool showWindow)
    {
        goodsGiven.Clear();
        if (MapBehaviour.inst is not { } board) return;
        var kiosks = board.GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Acquired);
        if (eventInfo is not null && ArgsPresent(eventInfo))
        {
            foreach (var kiosk in kiosks)
                if (Matches(kiosk, eventInfo)) Fill(kiosk);
        }
        else
        {
            // Walking goods first makes the tally, and so the displayed text, follow the board's
            // goods order instead of its kiosk order.
            foreach (var good in board.GetGoodInfos(ETileState.Acquired))
                foreach (var kiosk in kiosks)
                    if (kiosk.kioskInfo?.goods == good.goodID) Fill(kiosk);
        }
        base.OnStart(showWindow);
    }

    public override string GetValuesAsString()
    {
        if (goodsGiven.Count == 0) return "";
        var parts = new List<string>(goodsGiven.Count);
        foreach (var (goodsID, count) in goodsGiven)
        {
            var iconID = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(goodsID)?.iconID ?? 0 : 0;
            parts.Add(GameEventKindValues.Format(nameof(GameEvent_GetGoods), "{0} {1}", MFormat.GoodsIcon(iconID, true), count));
        }
        return GameEventKindColors.Paint(string.Join(", ", parts), GetImpact());
    }

    private void Fill(MapTile_Kiosk kiosk)
    {
        var free = kiosk.FreeSpace();
        // A full kiosk, or one without goods, is skipped before it can add an entry to the tally.
        if (free < 1 || kiosk.kioskInfo?.goods is not { } goodsID) return;
        var taken = kiosk.AddGoods(free);
        // Sums what AddGoods reports, not the space asked for: two kiosks of the same goods taking
        // 5 and 3 show as 8.
        goodsGiven[goodsID] = goodsGiven.GetValueOrDefault(goodsID) + taken;
    }

    /// <summary>
    /// The first argument alone decides: an empty one means no goods are named, even if others
    /// follow.
    /// </summary>
    private static bool ArgsPresent(GameEventInfoData info) => info.Args is { Count: > 0 } args && !string.IsNullOrEmpty(args[0]);

    /// <summary>Goods ids match on their part after the last "_", so one row serves every district's variant.</summary>
    private static bool Matches(MapTile_Kiosk kiosk, GameEventInfoData info)
    {
        var ending = GameEventKindValues.Ending(kiosk.kioskInfo?.goods);
        // Without this check a kiosk with no goods would match an empty argument, as both endings
        // are "".
        if (ending.Length == 0) return false;
        foreach (var arg in info.Args)
            if (GameEventKindValues.Ending(arg) == ending) return true;
        return false;
    }
}
