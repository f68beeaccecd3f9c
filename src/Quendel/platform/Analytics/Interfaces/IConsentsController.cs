/*
 * Applies consents to one service, after the initializers have run.
 */
namespace Analytics.Interfaces;

public interface IConsentsController
{
    void SetupConsents();
}
