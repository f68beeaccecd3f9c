/*
 * Turns fixed keys and map indexes into localized strings; each access asks Texts again, so this
 * class keeps no text of its own.
 */
namespace DistrictArea.Implementations;

/// <summary>Names, descriptions and the fixed texts of districts, for every screen that names one.</summary>
public sealed class DistrictAreaLocalizationProvider(ILocalization localization) : FeatureTexts<DistrictAreaLocalizationProvider>(localization), ILocalizationProvider
{
    public string AreaCompleteLocalized => Texts.Get("Main/area.complete");

    public string AreaNameFormatLocalized => Texts.Get("Main/area_name_format");

    public string NewAreaTitleLocalized => Texts.Get("Main/new_area.title");

    /// <summary>
    /// The index is joined without culture formatting: map 3 asks for "Maps_name/area.name.3" on
    /// any system.
    /// </summary>
    public string GetAreaNameLocalized(int mapIndex) => Texts.Get("Maps_name/area.name." + mapIndex.ToString(CultureInfo.InvariantCulture));

    public string GetAreaDescLocalized(int mapIndex) => Texts.Get("Maps_name/area.desc." + mapIndex.ToString(CultureInfo.InvariantCulture));
}
