/// <summary>One product's purchase history; a legacy record that the purchases storage still keeps.</summary>
[Serializable]
public class ProductInfoSave
{
    public string? productID;
    public DateTime lastPurchaseTime;
    public int consumeCount;
}
