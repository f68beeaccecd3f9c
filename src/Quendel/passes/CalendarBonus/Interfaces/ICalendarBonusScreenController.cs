namespace CalendarBonus.Interfaces;

/// <summary>The calendar window between the calendar, the HUD button and the player's taps.</summary>
public interface ICalendarBonusScreenController
{
    void OpenCalendarBonusScreen();

    void AddDays(int days);

    void UpdateCalendarBonusScreen();
}
