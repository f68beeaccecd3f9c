/*
 * Looks up the home's texts by key on each read and stores none itself; labels have fixed keys,
 * while furniture names and descriptions append the id.
 */
namespace HomeInterior.Implementations;

/// <summary>Texts of the home interior, from the "Main/" table.</summary>
public sealed class HomeInteriorLocalizationProvider(ILocalization localization) : FeatureTexts<HomeInteriorLocalizationProvider>(localization), IHomeInteriorLocalizationProvider
{
    public string RoomNotCompletedPreviousLocalized => Texts.Get("Main/room.not_completed_previous");
    public string HintHomeZoomLocalized => Texts.Get("Main/hint.home_zoom");
    public string HintHomePanLocalized => Texts.Get("Main/hint.home_pan");
    public string MaxLocalized => Texts.Get("Main/max");
    public string BuyLocalized => Texts.Get("Main/buy");
    public string UpgradeLocalized => Texts.Get("Main/upgrade");
    public string HomeUpgradeableCountLocalized => Texts.Get("Main/home.upgradeable.count");
    public string LevelShortLocalized => Texts.Get("Main/level_short");

    /// <summary>
    /// Id 3 reads "Main/furniture.name.3"; the invariant culture keeps the key the same whatever
    /// the system's number format is.
    /// </summary>
    public string GetFurnitureName(int furnitureId) => Texts.Get("Main/furniture.name." + furnitureId.ToString(CultureInfo.InvariantCulture));

    public string GetFurnitureDescription(int furnitureId) =>
        Texts.Get("Main/furniture.desc." + furnitureId.ToString(CultureInfo.InvariantCulture));
}
