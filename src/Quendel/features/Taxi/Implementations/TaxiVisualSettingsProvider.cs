/*
 * Passes the HUD template on from the loaded visual settings.
 */
namespace Taxi.Implementations;

public sealed class TaxiVisualSettingsProvider(TaxiVisualSettings settings) : ITaxiVisualProvider
{
    public TaxiTemplateData TaxiHudUiViewPrefab => settings.TaxiHudUiViewPrefab;
}
