using FightData = Fight.Implementations.FightData;

namespace FightEnd.Interfaces;

/// <summary>Takes a decided fight over: result banner, board state, rewards, back to the board.</summary>
public interface IFightEndController
{
    event Action? OnFightTransitionEnded;

    void OutFightTransition(FightData fightData, FightDetails details);

    Task HidePopup();
}
