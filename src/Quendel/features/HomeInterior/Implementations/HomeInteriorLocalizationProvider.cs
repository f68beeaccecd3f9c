using System.Globalization;
using HomeInterior.Interfaces;
using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace HomeInterior.Implementations;

/// <summary>Texts of the home interior, from the "Main/" table.</summary>
public sealed class HomeInteriorLocalizationProvider : IHomeInteriorLocalizationProvider
{
    public const string FurnitureNamePrefix = "Main/furniture.name.";
    public const string FurnitureDescriptionPrefix = "Main/furniture.desc.";

    private static readonly ServiceForward<HomeInteriorLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public HomeInteriorLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static HomeInteriorLocalizationProvider? Instance => _instance.Value;

    public void Initialize() { }

    public string RoomNotCompletedPreviousLocalized => _localization.Get("Main/room.not_completed_previous");
    public string HintHomeZoomLocalized => _localization.Get("Main/hint.home_zoom");
    public string HintHomePanLocalized => _localization.Get("Main/hint.home_pan");
    public string MaxLocalized => _localization.Get("Main/max");
    public string BuyLocalized => _localization.Get("Main/buy");
    public string UpgradeLocalized => _localization.Get("Main/upgrade");
    public string HomeUpgradeableCountLocalized => _localization.Get("Main/home.upgradeable.count");
    public string LevelShortLocalized => _localization.Get("Main/level_short");

    public string GetFurnitureName(int furnitureId) => _localization.Get(FurnitureNamePrefix + furnitureId.ToString(CultureInfo.InvariantCulture));

    public string GetFurnitureDescription(int furnitureId) =>
        _localization.Get(FurnitureDescriptionPrefix + furnitureId.ToString(CultureInfo.InvariantCulture));
}
