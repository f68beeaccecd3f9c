namespace TimeManagement.Data;

/// <summary>The countdowns with fixed names; the name is the key the time provider stores them under.</summary>
public enum ETimeProviderEvent
{
    DailyBonus = 0,
    PremiumAdvertisement = 1,
    CalendarBonus = 2,
    StarterPack = 3,
    UtcDay = 4,
    OfflineBonus = 5,
}
