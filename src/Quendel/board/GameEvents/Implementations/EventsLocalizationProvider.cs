/*
 * Builds localization keys from enum values and looks them up in the current language's texts.
 */
namespace GameEvents.Implementations;

/// <summary>Turns the lap event keys into texts of the current language.</summary>
public sealed class EventsLocalizationProvider(ILocalization localization) : FeatureTexts<EventsLocalizationProvider>(localization), ILocalizationProvider
{
    public string ButtonNextLocalized => Texts.Get("Main/button.next");

    public string GetLocalizedEventWithImpact(EGameEventImpact impact) => Texts.Get("Main/event." + ImpactName(impact));

    public string LocalizeEvent(string key) => Texts.Get(key);

    /// <summary>
    /// The enum member's name becomes part of the key: Captured gives
    /// "Main/building.event.msg.Captured". Renaming a member therefore changes the key that is
    /// looked up.
    /// </summary>
    public string GetLocalizedBuildingEventMsgKey(EBuildingEventType type) => Texts.Get("Main/building.event.msg." + type);

    public string GetLocalizedBuildingEventKey(EBuildingEventType type, ETileType tileType) =>
        Texts.Get("Main/building.event." + type + "." + tileType);

    /// <summary>
    /// Impact keys are lower case, unlike the enum names; an undefined value reads as "neutral".
    /// </summary>
    private static string ImpactName(EGameEventImpact impact) => impact switch
    {
        EGameEventImpact.Bad => "bad",
        EGameEventImpact.Good => "good",
        _ => "neutral",
    };
}
