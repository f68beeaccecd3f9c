namespace LegacySave.Interfaces;

/// <summary>The old single-file save "data.json", read only, as the JSON tree of the legacy container.</summary>
public interface ILegacySaveDataProvider
{
    bool IsLegacyDataAvailable();

    /// <summary>The legacy container's JSON object; null, with the reason logged, when the file is unreadable.</summary>
    JObject? GetJsonData();
}
