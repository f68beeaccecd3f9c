/*
 * Looks up rows of the Events table by type or by id; an id lookup can give null, so callers check
 * first.
 */
namespace GameEvents.Interfaces;

/// <summary>The Events table, parsed once per data initialisation.</summary>
public interface IEventsDataProvider : IDataInitializable
{
    IReadOnlyList<GameEventInfoData> AllEvents { get; }

    List<GameEventInfoData> GetAvailableEvents(EGameEventType type);

    GameEventInfoData? GetEventInfoByID(int eventId);

    bool TryGetEventInfo(int eventId, string subtype, out GameEventInfoData? eventInfo);
}
