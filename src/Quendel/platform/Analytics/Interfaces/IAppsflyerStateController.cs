/*
 * Exposes the attribution callback receiver, which is null until the SDK start creates it.
 */
namespace Analytics.Interfaces;

public interface IAppsflyerStateController
{
    Analytics.Views.AppsflyerCallbackReceiver? AppsFlyerObject { get; }
}
