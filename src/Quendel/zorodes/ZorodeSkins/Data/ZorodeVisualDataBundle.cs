namespace ZorodeSkins.Data;

/// <summary>Authored character portraits by character id, loaded as remote sprites.</summary>
public sealed class ZorodeVisualDataBundle
{
    public const string FileName = "ZorodeVisualDataBundle.json";
    public const string HintId = "hint";

    [JsonProperty] private List<ZorodeVisualDataReference> _characterIcons = new();

    /// <summary>The drawing recipes of the portraits the list refers to.</summary>
    [JsonProperty] private List<PortraitArt> _portraits = new();

    public string name = nameof(ZorodeVisualDataBundle);

    [JsonIgnore] public IReadOnlyList<ZorodeVisualDataReference> CharacterIcons => _characterIcons;

    public static ZorodeVisualDataBundle Load() =>
        ConfigFile.ReadText(ConfigFile.PathOf(FileName), nameof(ZorodeVisualDataBundle), "no portraits") is { } json
            ? FromJson(json, AssetCatalog.Instance)
            : new ZorodeVisualDataBundle();

    public static ZorodeVisualDataBundle FromJson(string json, AssetCatalog catalog)
    {
        ZorodeVisualDataBundle bundle;
        try
        {
            bundle = JsonConvert.DeserializeObject<ZorodeVisualDataBundle>(json) ?? new ZorodeVisualDataBundle();
        }
        catch (JsonException ex)
        {
            Log.Error($"[ZorodeVisualDataBundle] Bad bundle file: {ex.Message}; no portraits");
            return new ZorodeVisualDataBundle();
        }
        bundle._characterIcons.RemoveAll(static r => r is null);
        foreach (var art in bundle._portraits)
        {
            if (art is null || string.IsNullOrEmpty(art.Id) || catalog.Sprites.Contains(art.Id)) continue;
            var id = art.Id;
            // A portrait is painted as a skin would be: the same parts, the same fallbacks.
            var look = ZorodeCharacter.Data.ZorodeCharacterLook.ForSkin(new ZorodeSO
            {
                capColor = art.capColor, jacketColor = art.jacketColor, head = art.head, torso = art.torso,
                skinColor = art.skinColor, hairColor = art.hairColor,
            });
            catalog.Sprites.Register(id, () => HeroPortraitArt.Paint(id, look));
        }
        return bundle;
    }

    /// <summary>Whether the portrait of the first entry with that id is loaded; an unknown id asks about nothing.</summary>
    public bool Loaded(string id) => Find(id)?.PortraitReference is { } reference && RemoteAssetsManager.Instance?.IsLoaded(reference) == true;

    /// <summary>The portrait of a character; "hint" has none, and a missing one is logged.</summary>
    public async Task<Sprite?> GetCharacterSprite(string id)
    {
        if (id == HintId) return null;
        if (Find(id)?.PortraitReference is not { } reference || RemoteAssetsManager.Instance is not IRemoteAssetsManager assets)
        {
            Log.Error($"{name}: Character icon for {id} doesnt exist.");
            return null;
        }
        var sprite = await assets.LoadAssetAsync<Sprite>(reference);
        if (sprite is null) Log.Error($"{name}: Character icon for {id} doesnt exist.");
        return sprite;
    }

    private ZorodeVisualDataReference? Find(string id)
    {
        foreach (var entry in _characterIcons)
            if (entry.Id == id) return entry;
        return null;
    }
}
