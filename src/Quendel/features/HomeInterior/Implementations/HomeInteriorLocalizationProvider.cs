using HomeInterior.Interfaces;
using Localization.Interfaces;
using Plumbing;

namespace HomeInterior.Implementations;

/// <summary>Texts of the home interior, from the "Main/" table.</summary>
public sealed class HomeInteriorLocalizationProvider : FeatureTexts<HomeInteriorLocalizationProvider>, IHomeInteriorLocalizationProvider
{
    public const string FurnitureNamePrefix = "Main/furniture.name.";
    public const string FurnitureDescriptionPrefix = "Main/furniture.desc.";

    public HomeInteriorLocalizationProvider(ILocalization localization) : base(localization) { }

    public string RoomNotCompletedPreviousLocalized => Texts.Get("Main/room.not_completed_previous");
    public string HintHomeZoomLocalized => Texts.Get("Main/hint.home_zoom");
    public string HintHomePanLocalized => Texts.Get("Main/hint.home_pan");
    public string MaxLocalized => Texts.Get("Main/max");
    public string BuyLocalized => Texts.Get("Main/buy");
    public string UpgradeLocalized => Texts.Get("Main/upgrade");
    public string HomeUpgradeableCountLocalized => Texts.Get("Main/home.upgradeable.count");
    public string LevelShortLocalized => Texts.Get("Main/level_short");

    public string GetFurnitureName(int furnitureId) => Texts.Get(FurnitureNamePrefix + furnitureId.ToString(CultureInfo.InvariantCulture));

    public string GetFurnitureDescription(int furnitureId) =>
        Texts.Get(FurnitureDescriptionPrefix + furnitureId.ToString(CultureInfo.InvariantCulture));
}
