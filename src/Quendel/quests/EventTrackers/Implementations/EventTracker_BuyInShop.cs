/// <summary>Shop purchases of the listed products.</summary>
public class EventTracker_BuyInShop : BaseEventTracker<PlayEvent_BuyInShop, EventTracker_BuyInShop.Data>
{
    private bool _any;

    [Serializable]
    public class Data : EventTrackerData
    {
        public Dictionary<string, int> products = new();
    }

    protected override void OnInit()
    {
        _any = EventTrackerItems.IsAny(info);
        data.products = EventTrackerItems.TextKeys(info, nameof(EventTracker_BuyInShop));
    }

    protected override void Callback(PlayEvent_BuyInShop e)
    {
        // Each event counts 1. A purchase without product info or ID becomes "", which an any goal
        // still counts but a listed goal rejects, because Pieces never yields an empty key;
        // rejected events do not reach the owner.
        if (e is null || !EventTrackerItems.Add(data.products, _any, "", e.productInfo?.ID ?? "", 1)) return;
        base.Callback(e);
    }

    public override float Progress() => Progress(data.products.Values, -1, true);
}
