namespace TileWindows.Data;

/// <summary>One statistic row of a tile window: caption, current value and the value after the next upgrade.</summary>
public class TileStat<T>
{
    public string label = "";
    public T? value;
    public T? valueNext;
}
