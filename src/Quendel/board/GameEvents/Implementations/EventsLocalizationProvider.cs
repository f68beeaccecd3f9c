using GameEvents.Data;
using Localization.Interfaces;
using Map.Data;
using Plumbing;

namespace GameEvents.Implementations;

/// <summary>Turns the lap event keys into texts of the current language.</summary>
public sealed class EventsLocalizationProvider : FeatureTexts<EventsLocalizationProvider>, ILocalizationProvider
{
    public const string EventKey = "Main/event.";
    public const string BuildingEventMsgKey = "Main/building.event.msg.";
    public const string BuildingEventKey = "Main/building.event.";
    public const string ButtonNextKey = "Main/button.next";

    public EventsLocalizationProvider(ILocalization localization) : base(localization) { }

    public string ButtonNextLocalized => Texts.Get(ButtonNextKey);

    public string GetLocalizedEventWithImpact(EGameEventImpact impact) => Texts.Get(EventKey + ImpactName(impact));

    public string LocalizeEvent(string key) => Texts.Get(key);

    public string GetLocalizedBuildingEventMsgKey(EBuildingEventType type) => Texts.Get(BuildingEventMsgKey + type);

    public string GetLocalizedBuildingEventKey(EBuildingEventType type, ETileType tileType) =>
        Texts.Get(BuildingEventKey + type + "." + tileType);

    private static string ImpactName(EGameEventImpact impact) => impact switch
    {
        EGameEventImpact.Bad => "bad",
        EGameEventImpact.Good => "good",
        _ => "neutral",
    };
}
