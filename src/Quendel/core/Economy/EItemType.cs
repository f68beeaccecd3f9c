/// <summary>Item and currency kinds; the numbers are fixed because saves and remote tables carry them.</summary>
public enum EItemType
{
    None = 0,
    RUB = 1,
    USD = 2,
    Seeds = 3,
    Ads = 4,
    Energy = 5,
    IAP = 6,
    Exp = 7,
    Authority = 8,
    Goods = 9,
    ConcreteZorode = 10,
    RandomZorode = 11,
    Lootbox = 12,
    Business = 13,
    MinigameHubTickets = 14,
    Kiosk = 15,
    Store = 16,
    SpecialOffer = 17,
    Subscription = 18,
    BPexp = 19,
}
