namespace RemoteAssets.Data;

/// <summary>
/// A reference to one remote asset by key: a catalogue sprite id, or "File.json#Name" for an asset that an asset
/// file in the config folder holds under that name.
/// </summary>
[Serializable]
public sealed class AssetReference
{
    public const char FileSeparator = '#';

    public string Key = "";

    public AssetReference() { }

    public AssetReference(string key) => Key = key;

    public bool RuntimeKeyIsValid() => !string.IsNullOrWhiteSpace(Key);

    public override string ToString() => Key;
}
