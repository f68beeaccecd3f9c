namespace Sound.Data;

/// <summary>A registry row: a play key and the sound asset it plays.</summary>
public sealed class AssetReferenceWithKey
{
    [JsonProperty("key")] public string _key = "";
    [JsonProperty("sound")] public SO_Sound? _sound;

    public AssetReferenceWithKey() { }

    public AssetReferenceWithKey(string key, SO_Sound sound)
    {
        _key = key;
        _sound = sound;
    }

    public string Key => _key;
    public SoundReference Reference => new(_key);
}
