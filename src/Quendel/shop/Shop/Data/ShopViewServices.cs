namespace Shop.Data;

/// <summary>The services the shop's cards draw and buy with, handed down from the screen controller.</summary>
public sealed record ShopViewServices(
    IShopDataProvider Catalogue,
    IShopVisualProvider Visuals,
    IShopLocalizationProvider Localization,
    IShopPurchaseController Purchases,
    ITimeProvider? Time,
    ILootboxDataProvider? Rewards,
    Action<string> ShowRewardWindow,
    bool IsTester,
    MiscInformation.Interfaces.IMiscInfoDataProvider? Misc = null);
