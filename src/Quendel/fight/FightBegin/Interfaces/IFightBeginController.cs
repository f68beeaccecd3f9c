using FightData = Fight.Implementations.FightData;

namespace FightBegin.Interfaces;

/// <summary>Carries the board into a fight once the fight entry announces it.</summary>
public interface IFightBeginController
{
    event Action? OnTransitionEnded;

    void InFightTransition(FightData fightData);

    void HidePopup();
}
