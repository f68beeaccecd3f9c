namespace SpecialOffers.Interfaces;

/// <summary>An offer controller: creates its special offer and adds it to the shop.</summary>
public interface ISpecialOfferController
{
    void Add();
}
