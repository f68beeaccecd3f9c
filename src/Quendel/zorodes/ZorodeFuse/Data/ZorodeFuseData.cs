namespace ZorodeFuse.Data;

/// <summary>One ZorodeFuse row: a rarity's price as a target, its worth as a spare copy and the top-up rate.</summary>
public sealed class ZorodeFuseData
{
    public string Rarity = "";
    public int FusePointsPrice;
    public int FusePointsCanPaidBucks;
    public int FusePointsWhenFire;
    public string? PriceType;
    public float PriceValue;
    public string? TriggerQuestId;
}
