namespace BattlePass.Interfaces;

/// <summary>Where a pass's layout and products come from; its tables are read before any pass is set up.</summary>
public interface IBattlePassDataProvider : IDataInitializable
{
    /// <summary>A new layout on every call, every line locked, every cell unclaimed: the storage keeps and changes it.</summary>
    List<BattlePassLineSavingModel> GetBattlePassLines();

    /// <summary>The pass's products; the first is its premium product.</summary>
    List<ShopData> GetAllShopProducts();
}
