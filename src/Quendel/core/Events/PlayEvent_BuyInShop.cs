/// <summary>A completed purchase, with the product bought.</summary>
public class PlayEvent_BuyInShop : PlayEvent
{
    public ShopData? productInfo;

    public override PlayEventType type => PlayEventType.BuyInShop;
}
