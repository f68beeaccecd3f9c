/*
 * Takes one ride from the current district's stock.
 */
namespace Taxi.Interfaces;

public interface ITaxiLimitsController
{
    void WithdrawLimit();
}
