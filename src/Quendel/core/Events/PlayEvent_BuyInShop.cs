using Shop.Data;

/// <summary>A completed shop purchase, with the catalogue row bought.</summary>
public class PlayEvent_BuyInShop : PlayEvent
{
    public ShopItemData? productInfo;

    public override PlayEventType type => PlayEventType.BuyInShop;
}
