namespace ModifierStacks.Data;

/// <summary>The price key of goods: a transaction bit set (buy 1, sell 2, both 3) and one goods id or several joined by ",".</summary>
public sealed class MSI_GoodsPrice : ModifierStackInfoData
{
    public ETransactionType transaction;
    public string goodsID = "";

    public MSI_GoodsPrice() { }

    public MSI_GoodsPrice(ETransactionType transaction, string goodsID)
    {
        this.transaction = transaction;
        this.goodsID = goodsID ?? "";
    }

    public override EModifierStackType type => EModifierStackType.GoodsPrice;

    public override bool Equals(object? obj)
    {
        if (obj is not ModifierStackInfoData info || info.type != type) return false;
        if (ReferenceEquals(this, obj)) return true;
        return obj is MSI_GoodsPrice other && Equals(other);
    }

    public bool Equals(MSI_GoodsPrice other)
    {
        if ((transaction & ~other.transaction) != 0) return false;
        return goodsID.Contains(other.goodsID, StringComparison.Ordinal);
    }

    // All goods keys share one hash: equality is by inclusion, not by value.
    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => type + " " + transaction + " " + goodsID;

    public override string LocalizedDesc() => ModifierStacksLocalizationProvider.Instance?.GetModifierDescLocalized(type, transaction) ?? "";
}
