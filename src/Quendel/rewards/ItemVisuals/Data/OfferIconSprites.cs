/*
 * Links an offer key to its icon set, which may be null; JSON fills the private fields and skips
 * the getters that expose them.
 */
namespace ItemVisuals.Data;

/// <summary>The icons of one offer key.</summary>
[Serializable]
public sealed class OfferIconSprites
{
    [JsonProperty] private string _key = "";
    [JsonProperty] private ItemVisualSizedList? _visual;

    public OfferIconSprites() { }

    public OfferIconSprites(string key, ItemVisualSizedList? visual)
    {
        _key = key;
        _visual = visual;
    }

    [JsonIgnore] public string Key => _key;
    [JsonIgnore] public ItemVisualSizedList? Visual => _visual;
}
