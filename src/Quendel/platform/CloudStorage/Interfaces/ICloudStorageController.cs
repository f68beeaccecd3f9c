namespace CloudStorage.Interfaces;

/// <summary>Testers' named copies of whole saves in the cloud; each call returns at once and reports through its callback.</summary>
public interface ICloudStorageController
{
    void SaveText(string alias, string content, Action callback);
    void LoadText(string alias, Action<string> callback);
    void SaveData(string alias, Action<bool, string?> callback);
    void LoadData(string alias, Action<bool, string?> callback);
    void SaveLegacyData(string alias, Action<bool, string?> callback);
    void LoadLegacyData(string alias, Action<bool, string?> callback);
}
