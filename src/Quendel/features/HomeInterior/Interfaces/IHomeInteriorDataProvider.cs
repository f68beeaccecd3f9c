/*
 * Gives the furniture balance by item index: prices, values and map ids come as lists, the kind of
 * furniture as an enum.
 */
namespace HomeInterior.Interfaces;

/// <summary>The furniture balance read from the HomeInterior table.</summary>
public interface IHomeInteriorDataProvider : IDataInitializable
{
    FurnitureInfo? GetFurnitureInfo(int index);
    List<int> GetIndexes();
    List<int> GetPrices(int index);
    List<int> GetValues(int index);
    List<int> GetMapIds(int index);
    int GetMaxLevel(int index);
    EHomeInteriorType GetType(int index);
    int GetInteriorAmount();
}
