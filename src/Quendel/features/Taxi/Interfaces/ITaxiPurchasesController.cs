/*
 * Buys one extra ride; onSuccess runs only after payment.
 */
namespace Taxi.Interfaces;

public interface ITaxiPurchasesController
{
    void BuyNewRide(Action? onSuccess);
}
