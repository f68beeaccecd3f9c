namespace GameEvents.Interfaces;

/// <summary>The saved active lap events by id and the queue of ids forced to come next.</summary>
public interface IGameEventsStorage : IPlayerDataStorage
{
    new event Action OnModelUpdated;

    IReadOnlyCollection<int> AllIds { get; }

    bool TryGetEvent(int id, out GameEventSO.GameEventModel data);

    bool TryGetEvent<T>(int id, out T data) where T : GameEventSO.GameEventModel;

    void SetEvent(int id, GameEventSO.GameEventModel data);

    void RemoveEvent(int id);

    bool TryGetFirstWaitedEventId(out int eventId);

    void EventToQueue(int eventId);

    void EventDequeue(int eventId);
}
