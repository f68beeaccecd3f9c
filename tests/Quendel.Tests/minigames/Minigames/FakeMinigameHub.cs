/*
 * Answers the hub interface with inert values: events discard their handlers, the streams stay
 * silent, and CanStart refuses. Open is the one abstract member, so a derived fake must decide
 * what an open does.
 */
using System.Reactive.Linq;
using Analytics.Data;
using Minigames.Data;
using Minigames.Enums;
using Minigames.Interfaces;
using Rewards.Data;

namespace Quendel.Tests.Minigames;

/// <summary>A hub that does nothing; board fakes override only what they watch.</summary>
public abstract class FakeMinigameHub : IMinigameHubController
{
    public event Action? OnLeaved { add { } remove { } }
    public event Action<MinigamesDetails>? OnMinigamesAction { add { } remove { } }
    /// <summary>
    /// Observable.Never neither emits nor completes, so a subscriber waits without ever seeing an
    /// end of stream.
    /// </summary>
    public IObservable<MinigameEndedEventData> Ended => Observable.Never<MinigameEndedEventData>();
    public IObservable<EMinigameType> Begun => Observable.Never<EMinigameType>();
    public IReadOnlyList<EMinigameType> ConnectedMinigames => [];
    public bool CanStart() => false;
    public EMinigameType CurrentMinigame => default;
    public bool IsMenuOpen { get; set; }
    public List<RewardNode>? ForceEnd(MinigameEndedEventData eventData) => null;
    public abstract void Open(EMinigameType minigameType, string from, bool isFree);
    public void Retry() { }
    public void Close() { }
}
