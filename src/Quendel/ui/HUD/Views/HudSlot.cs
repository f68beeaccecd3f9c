namespace HUD.Views;

/// <summary>A fixed place of the board HUD that <see cref="HudLayout"/> positions for the window's shape; features' buttons go in <see cref="HudRow"/>s.</summary>
public enum HudSlot
{
    // Along the top.
    Status,
    StatusRow,
    CurrencyBar,
    /// <summary>The tile panel and the announcement banner, which take turns in one place.</summary>
    TilePanel,
    Banner,

    // The left column.
    Quests,
    Taxi,
    Boss,
    Shop,
    MoveByOne,
    Menu,

    // The right column.
    Offers,
    OfflineBonus,
    Gang,
    MoveByTwo,
    Areas,
    Home,

    // Along the bottom.
    Roll,
    Dice,
    NewDistrict,
}
