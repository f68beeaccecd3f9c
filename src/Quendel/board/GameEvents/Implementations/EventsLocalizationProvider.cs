using GameEvents.Data;
using Localization.Interfaces;
using Map.Data;
using Zorodes.Engine.DI;

namespace GameEvents.Implementations;

/// <summary>Turns the lap event keys into texts of the current language.</summary>
public sealed class EventsLocalizationProvider : ILocalizationProvider
{
    public const string EventKey = "Main/event.";
    public const string BuildingEventMsgKey = "Main/building.event.msg.";
    public const string BuildingEventKey = "Main/building.event.";
    public const string ButtonNextKey = "Main/button.next";

    private static readonly ServiceForward<EventsLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public EventsLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static EventsLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public string ButtonNextLocalized => _localization.Get(ButtonNextKey);

    public void Initialize() { }

    public string GetLocalizedEventWithImpact(EGameEventImpact impact) => _localization.Get(EventKey + ImpactName(impact));

    public string LocalizeEvent(string key) => _localization.Get(key);

    public string GetLocalizedBuildingEventMsgKey(EBuildingEventType type) => _localization.Get(BuildingEventMsgKey + type);

    public string GetLocalizedBuildingEventKey(EBuildingEventType type, ETileType tileType) =>
        _localization.Get(BuildingEventKey + type + "." + tileType);

    private static string ImpactName(EGameEventImpact impact) => impact switch
    {
        EGameEventImpact.Bad => "bad",
        EGameEventImpact.Good => "good",
        _ => "neutral",
    };
}
