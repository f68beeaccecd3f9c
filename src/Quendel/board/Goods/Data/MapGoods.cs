/// <summary>A goods kind on the board: its stock in owned and captured kiosks, and whether enemies hold every kiosk of it.</summary>
public sealed record MapGoods(string goodsID, int count, bool allCaptured);
