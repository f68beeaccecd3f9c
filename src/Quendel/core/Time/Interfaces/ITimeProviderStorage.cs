namespace TimeManagement.Interfaces;

/// <summary>The saved countdowns; every change reported here is written at the end of the frame.</summary>
public interface ITimeProviderStorage : IPlayerDataStorage
{
    new event Action OnModelUpdated;

    IReadOnlyCollection<string> AllKeys { get; }

    bool TryGet(string key, out EventModel? timeEvent);

    /// <summary>Inserts when the key is free; an existing entry stays. Reports a change either way.</summary>
    void Add(string key, EventModel timeEvent);

    /// <summary>Inserts or overwrites and reports a change.</summary>
    void Set(string key, EventModel timeEvent);

    /// <summary>Reports a change only when an entry was removed.</summary>
    void Remove(string key);
}
