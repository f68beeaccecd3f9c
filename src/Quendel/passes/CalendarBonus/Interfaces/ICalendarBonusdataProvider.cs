namespace CalendarBonus.Interfaces;

/// <summary>The calendar's period length and premium product.</summary>
public interface ICalendarBonusdataProvider
{
    TimeSpan GetTimeForReset();

    ShopData GetPremiumShopData();
}
