namespace SpecialOffers.Data;

/// <summary>The authored special-offer assets: a HUD icon template per type and the offer pictures.</summary>
public sealed class SpecialOffersSo
{
    public const string FileName = "SpecialOffersSo.json";

    [JsonProperty] private List<SpecialOfferHudTemplate?> _specialOfferHudPrefab = new();
    [JsonProperty] private List<SpecialOfferIconInfo?> _specialOfferIconInfos = new();

    public SpecialOffersSo() { }

    public SpecialOffersSo(List<SpecialOfferHudTemplate?> hud, List<SpecialOfferIconInfo?> icons)
    {
        _specialOfferHudPrefab = hud;
        _specialOfferIconInfos = icons;
    }

    public static SpecialOffersSo Load() => AuthoredBundleFile.Load<SpecialOffersSo>(FileName);

    /// <summary>The first HUD icon template of the type; null when the asset lists none.</summary>
    public SpecialOfferHudTemplate? GetNewSpecialOfferHudView(ESpecialOfferType type) =>
        _specialOfferHudPrefab.FirstOrDefault(t => t is not null && t.Type == type);

    public Sprite? GetSpecialOfferIcon(ESpecialOfferType type) =>
        _specialOfferIconInfos.FirstOrDefault(i => i is not null && i.Type == type)?.Icon;
}
