namespace ShopLootbox.Interfaces;

/// <summary>The popup of the timed starter pack offer and its purchase.</summary>
public interface IOfferLootboxUIController
{
    Task Show(DateTime endTime, ShopData shopData, RewardContainer offerDataContainer);

    void Hide();
}
