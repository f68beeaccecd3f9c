namespace FightEndWindow.Views;

/// <summary>The popup that lists a fight's trophy; all behaviour is the result popup's.</summary>
public class FightTrophyPopup : RewardBasePopup
{
}
