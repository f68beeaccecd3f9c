/*
 * Supplies the home views with fixed labels and with furniture texts looked up by furniture id.
 * LevelShortLocalized and HomeUpgradeableCountLocalized are format strings that the views fill
 * with numbers.
 */
namespace HomeInterior.Interfaces;

/// <summary>The home screens' fixed texts and the furniture names and descriptions.</summary>
public interface IHomeInteriorLocalizationProvider : ILocalizationProvider
{
    string RoomNotCompletedPreviousLocalized { get; }
    string HintHomeZoomLocalized { get; }
    string HintHomePanLocalized { get; }
    string MaxLocalized { get; }
    string BuyLocalized { get; }
    string UpgradeLocalized { get; }
    string HomeUpgradeableCountLocalized { get; }
    string LevelShortLocalized { get; }

    string GetFurnitureName(int furnitureId);

    string GetFurnitureDescription(int furnitureId);
}
