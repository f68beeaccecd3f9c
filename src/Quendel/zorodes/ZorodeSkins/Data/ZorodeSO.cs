namespace ZorodeSkins.Data;

/// <summary>One authored skin: its visual id, its portrait sprite, the six body parts its figure is assembled from and their colours.</summary>
[Serializable]
public sealed class ZorodeSO
{
    public static readonly Color DefaultCapColor = Color.FromHex("#F9C83C");
    public static readonly Color DefaultJacketColor = Color.FromHex("#2A3147");

    public string VisualId = "";

    /// <summary>Sprite id in the asset catalogue; the portrait painter registers it.</summary>
    public string iconId = "";

    public string capColor = "#F9C83C";
    public string jacketColor = "#2A3147";

    /// <summary>Body-part variants; an empty one keeps the template's own part.</summary>
    public string head = "";
    public string hands = "";
    public string torso = "";
    public string pants = "";
    public string legs = "";
    public string shoes = "";

    /// <summary>Optional colours; empty keeps the template's.</summary>
    public string pantsColor = "";
    public string shoesColor = "";
    public string skinColor = "";
    public string hairColor = "";

    /// <summary>Shown only when the localized text is missing, so a content gap never reaches the save as a key.</summary>
    public string defaultName = "";

    public string defaultDesc = "";

    [JsonIgnore]
    public Sprite? Icon => !string.IsNullOrEmpty(iconId) && AssetCatalog.Instance.Sprites.TryGet(iconId, out var sprite) ? sprite : null;

    [JsonIgnore]
    public Color CapColor => Color.FromHex(capColor, DefaultCapColor);

    [JsonIgnore]
    public Color JacketColor => Color.FromHex(jacketColor, DefaultJacketColor);
}
