namespace Shop.Interfaces;

/// <summary>Offers whose information button does something of their own instead of opening the reward window.</summary>
public interface IOfferCustomInfoProvider
{
    void Initialize();

    Action? GetOfferCustomInfo(string offerId, EItemType priceType);
}
