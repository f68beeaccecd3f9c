using System.Globalization;
using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace DistrictArea.Implementations;

/// <summary>Names, descriptions and the fixed texts of districts, for every screen that names one.</summary>
public sealed class DistrictAreaLocalizationProvider : ILocalizationProvider
{
    public const string AreaNameKey = "Maps_name/area.name.";
    public const string AreaDescKey = "Maps_name/area.desc.";
    public const string AreaNameFormatKey = "Main/area_name_format";
    public const string AreaCompleteKey = "Main/area.complete";
    public const string NewAreaTitleKey = "Main/new_area.title";

    private static readonly ServiceForward<DistrictAreaLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public DistrictAreaLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static DistrictAreaLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void Initialize() { }

    public string AreaCompleteLocalized => _localization.Get(AreaCompleteKey);

    public string AreaNameFormatLocalized => _localization.Get(AreaNameFormatKey);

    public string NewAreaTitleLocalized => _localization.Get(NewAreaTitleKey);

    public string GetAreaNameLocalized(int mapIndex) => _localization.Get(AreaNameKey + mapIndex.ToString(CultureInfo.InvariantCulture));

    public string GetAreaDescLocalized(int mapIndex) => _localization.Get(AreaDescKey + mapIndex.ToString(CultureInfo.InvariantCulture));
}
