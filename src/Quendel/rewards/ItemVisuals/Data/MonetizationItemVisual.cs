namespace ItemVisuals.Data;

/// <summary>A button that pays with an advertisement or with money for a reward.</summary>
public abstract record MonetizationItemVisual : ItemVisual
{
    protected MonetizationItemVisual(string? localizedName, ItemVisual? rewardItem, EItemType itemType) : base(localizedName, itemType) =>
        RewardItem = rewardItem;

    public ItemVisual? RewardItem { get; }

    /// <summary>An advertisement button: its caption, the icon beside it and the reward it pays.</summary>
    public sealed record AdItemVisual : MonetizationItemVisual
    {
        public AdItemVisual(string? localizedName, ItemVisual? rewardItem, Sprite? icon, Sprite? textIcon, string? localizedDescription)
            : base(localizedName, rewardItem, EItemType.Ads)
        {
            Icon = icon;
            TextIcon = textIcon;
            LocalizedDescription = localizedDescription;
        }

        public Sprite? Icon { get; }
        public Sprite? TextIcon { get; }
        public string? LocalizedDescription { get; }
    }

    /// <summary>A buy button with its price.</summary>
    public sealed record BuyItemVisual : MonetizationItemVisual
    {
        public BuyItemVisual(string? localizedName, ItemVisual? rewardItem, ItemVisual? priceVisual) : base(localizedName, rewardItem, EItemType.IAP) =>
            PriceVisual = priceVisual;

        public ItemVisual? PriceVisual { get; }
    }
}
