namespace Taxi.Data;

/// <summary>The taxi's authored look (config/TaxiVisualSettings.json): the five templates the views are built from.</summary>
public sealed class TaxiVisualSettings
{
    public const string FileName = "TaxiVisualSettings.json";

    public TaxiTemplateData TaxiHudUiViewPrefab = new() { Name = "TaxiHud", Color = "yellow" };
    public TaxiTemplateData TaxiUiPopupViewPrefab = new() { Name = "TaxiPopup" };
    public TaxiTemplateData TaxiUiChooseMapTilePopupViewPrefab = new() { Name = "TaxiChooser" };
    public TaxiTemplateData TaxiMapTileHighlighterPrefab = new() { Name = "TaxiHighlighter", Color = "yellow" };
    public TaxiTemplateData TaxiNotEnoughRidesPopupViewPrefab = new() { Name = "TaxiNotEnoughRides" };
}

public sealed class TaxiTemplateData
{
    public string Name = "";

    /// <summary>The palette colour of the template's face.</summary>
    public string Color = "panel";
}
