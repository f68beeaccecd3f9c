namespace TileTrade.Interfaces;

/// <summary>How a tile window reaches the trade controller its HUD handed it.</summary>
public static class TileTradeHandover
{
    /// <summary>The window's controller, or null with a warning naming the window: a window shown without its HUD buys nothing.</summary>
    public static ITileTradeController? OrWarn(this ITileTradeController? trade, string window)
    {
        if (trade is null) Log.Warning($"[{window}] No trade controller was handed to the window; nothing is bought");
        return trade;
    }
}
