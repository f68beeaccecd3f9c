namespace CalendarBonus.Models;

/// <summary>What one day cell shows: the reward's icon and amount.</summary>
public class CalendarBonusRewardModel
{
    public Sprite? Icon;
    public int Amount;
}
