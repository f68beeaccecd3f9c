/*
 * Gives the template from which the HUD view is built.
 */
namespace Taxi.Interfaces;

public interface ITaxiVisualProvider
{
    TaxiTemplateData TaxiHudUiViewPrefab { get; }
}
