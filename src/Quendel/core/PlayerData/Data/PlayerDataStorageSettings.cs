namespace PlayerData.Data;

/// <summary>Authored save settings: the save folder's name inside the data folder and whether files are encrypted.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerDataStorageSettings
{
    public const string DefaultFolderName = "PlayerData";

    [JsonProperty] private string savePlayerDataFolderName = DefaultFolderName;
    [JsonProperty] private bool _encryptionEnabled;

    public PlayerDataStorageSettings() { }

    public PlayerDataStorageSettings(string savePlayerDataFolderName, bool encryptionEnabled)
    {
        this.savePlayerDataFolderName = savePlayerDataFolderName;
        _encryptionEnabled = encryptionEnabled;
    }

    public string SavePlayerDataFolderName => savePlayerDataFolderName;

    public bool EncryptionEnabled => _encryptionEnabled;
}
