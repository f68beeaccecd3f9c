using Fight.Implementations;

namespace Superpunch.Interfaces;

/// <summary>What the battle tells the superpunch: a new fight, a superpunch that landed, an owner that fell.</summary>
public interface ISuperpunchController
{
    void Init(int heroLevel);

    void ResetForFight();

    void OnSuperpunchApplied();

    void OnSuperpunchOwnerDied(Fighter fighter);
}
