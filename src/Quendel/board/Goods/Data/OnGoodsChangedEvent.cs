/// <summary>A goods kind's board stock changed from <paramref name="before"/> to <paramref name="after"/>; an empty id means the board was reloaded.</summary>
public delegate void OnGoodsChangedEvent(string goodsID, int before, int after);
