using Shop.Data;

/// <summary>A product was bought through the purchase dispatch.</summary>
public class PlayEvent_BuyInShop : PlayEvent
{
    public ShopData? productInfo;

    public override PlayEventType type => PlayEventType.BuyInShop;
}
