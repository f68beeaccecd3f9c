namespace Shop.Data;

/// <summary>
/// The shop's authored look (config/ShopVisualSettings.json): templates by name, product pictures and price icons.
/// Templates are built in code from these entries; pictures are catalogue sprites, most drawn from "_art" recipes.
/// </summary>
public sealed class ShopVisualSettings
{
    public const string FileName = "ShopVisualSettings.json";

    public ShopTemplateData ShopScreen = new() { Name = "ShopScreen" };
    public NotEnoughPopupTemplateData NotEnoughPopup = new() { Name = "NotEnoughPopup" };
    public List<ShopProductImageData> ProductImages = new();
    public List<ShopProductTemplateData> ProductViews = new();
    public ShopTemplateData Category = new() { Name = "Category" };
    public ShopTemplateData Line = new() { Name = "Line" };
    public List<ShopTemplateData> OfferViews = new();
    public List<ShopCurrencyTypeIconData> CurrencyIcons = new();
}

public class ShopTemplateData
{
    public string Name = "";

    /// <summary>The palette colour of the template's face.</summary>
    public string Color = "panel_light";
}

public sealed class ShopProductTemplateData : ShopTemplateData
{
    public int CellSize = 1;
    public bool Description;
}

public sealed class NotEnoughPopupTemplateData : ShopTemplateData
{
    public float ShowDuration = 0.25f;
    public float HideDuration = 0.25f;
    public int Slots = 3;
}

public sealed class ShopProductImageData
{
    public string Name = "";
    [JsonProperty("Sprite")] public Sprite? Sprite;
}

public sealed class ShopCurrencyTypeIconData
{
    public EItemType CurrencyType;
    public Sprite? Icon;
}
