using Analytics.Data;
using Fight.Implementations;

namespace FightEnd.Interfaces;

/// <summary>Takes a decided fight over: result banner, board state, rewards, back to the board.</summary>
public interface IFightEndController
{
    void OutFightTransition(FightData fightData, FightDetails details);
}
