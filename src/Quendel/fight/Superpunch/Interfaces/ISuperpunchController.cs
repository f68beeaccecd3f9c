namespace Superpunch.Interfaces;

/// <summary>The paid, aimed punch of a fight: its limit, its price, the chosen fighter and the multiplied hit.</summary>
public interface ISuperpunchController
{
    int SuperpunchCount { get; }

    int MaxSuperpunchPerFight { get; }

    bool IsMinigameActive { get; }

    SuperkickData? CurrentData { get; }

    void Initialize(int heroLevel);

    void ResetForNewFight();

    bool CanActivateSuperpunch();

    bool TryActivateSuperpunch();

    void ExecuteSuperpunch(float damageMultiplier);

    void CancelSuperpunch();

    void OnSuperpunchApplied();

    void OnSuperpunchOwnerDied(Fighter fighter);
}
