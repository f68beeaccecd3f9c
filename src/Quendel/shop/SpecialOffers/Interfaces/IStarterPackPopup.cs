using Rewards.Data;
using Shop.Data;

namespace SpecialOffers.Interfaces;

/// <summary>The starter pack's popup as the offer reaches it: shown with the pack's end time, request and record; hidden on its end.</summary>
public interface IStarterPackPopup
{
    Task Show(DateTime endTime, ShopData shopData, RewardContainer offerDataContainer);

    void Hide();
}
