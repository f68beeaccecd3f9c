using Localization.Interfaces;
using Plumbing;

namespace DistrictArea.Implementations;

/// <summary>Names, descriptions and the fixed texts of districts, for every screen that names one.</summary>
public sealed class DistrictAreaLocalizationProvider : FeatureTexts<DistrictAreaLocalizationProvider>, ILocalizationProvider
{
    public const string AreaNameKey = "Maps_name/area.name.";
    public const string AreaDescKey = "Maps_name/area.desc.";
    public const string AreaNameFormatKey = "Main/area_name_format";
    public const string AreaCompleteKey = "Main/area.complete";
    public const string NewAreaTitleKey = "Main/new_area.title";

    public DistrictAreaLocalizationProvider(ILocalization localization) : base(localization) { }

    public string AreaCompleteLocalized => Texts.Get(AreaCompleteKey);

    public string AreaNameFormatLocalized => Texts.Get(AreaNameFormatKey);

    public string NewAreaTitleLocalized => Texts.Get(NewAreaTitleKey);

    public string GetAreaNameLocalized(int mapIndex) => Texts.Get(AreaNameKey + mapIndex.ToString(CultureInfo.InvariantCulture));

    public string GetAreaDescLocalized(int mapIndex) => Texts.Get(AreaDescKey + mapIndex.ToString(CultureInfo.InvariantCulture));
}
