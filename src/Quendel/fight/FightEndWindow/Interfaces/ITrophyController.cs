namespace FightEndWindow.Interfaces;

/// <summary>Shows a fight's trophy in its own popup on request.</summary>
public interface ITrophyController
{
    void ShowTrophyPopup(TrophyData trophyData);

    void HidePopup();
}
