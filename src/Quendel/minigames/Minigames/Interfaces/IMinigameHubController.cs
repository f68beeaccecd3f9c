namespace Minigames.Interfaces;

/// <summary>The single entry to every minigame: opens, pays, retries and closes them.</summary>
public interface IMinigameHubController
{
    event Action OnLeaved;
    IObservable<MinigameEndedEventData> Ended { get; }
    IObservable<EMinigameType> Begun { get; }
    IReadOnlyList<EMinigameType> ConnectedMinigames { get; }
    bool CanStart();
    EMinigameType CurrentMinigame { get; }
    bool IsMenuOpen { get; }
    List<RewardNode>? ForceEnd(MinigameEndedEventData eventData);

    /// <summary>Opens the game of that type; a free open grants one ticket first.</summary>
    void Open(EMinigameType minigameType, string from, bool isFree);

    void Retry();
    void Close();
    event Action<MinigamesDetails> OnMinigamesAction;
}
