/*
 * Hands the player's id to a service after start-up.
 */
namespace Analytics.Interfaces;

public interface ICustomerIdController
{
    void SetupCustomerId(string id);
}
