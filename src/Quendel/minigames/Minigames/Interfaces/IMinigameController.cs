namespace Minigames.Interfaces;

/// <summary>One minigame as the hub drives it; the hub is its only caller and listener.</summary>
public interface IMinigameController
{
    IObservable<EMinigameType> Begun { get; }
    IObservable<Unit> Leaved { get; }
    IObservable<MinigameEndedEventData> Ended { get; }
    EMinigameType Minigame { get; }
    void Open();
    void RestartGame();
    void Close();

    /// <summary>Null unless this play was already paid through the hub's ForceEnd.</summary>
    List<RewardNode>? AlreadyDepositedPrize { get; }

    void Setup(string language, MinigamesDetails details, string loseText);
}
