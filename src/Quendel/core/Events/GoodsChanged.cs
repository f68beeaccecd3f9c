/// <summary>The board's stock of one kind of goods changed; an empty id after a district change means all of them.</summary>
public sealed class GoodsChanged : AppEvent
{
    public string goodsID = "";
    public int before;
    public int after;

    public GoodsChanged() { }

    public GoodsChanged(string goodsID, int before, int after)
    {
        this.goodsID = goodsID;
        this.before = before;
        this.after = after;
    }
}
