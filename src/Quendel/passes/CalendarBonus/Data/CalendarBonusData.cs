namespace BattlePass.Data;

/// <summary>One day of the WeekCalendarBonus table; the product, its switch and the period come from the first row.</summary>
public class CalendarBonusData
{
    public int Level;
    public int Requirement;
    public string Rewards = "";
    public string SKU = "";
    public bool Enabled;
    public int SecondsToReset;
}
