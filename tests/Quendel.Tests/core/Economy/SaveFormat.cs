using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SaveJson = PlayerData.Implementations.SaveJson;

namespace Quendel.Tests.Economy;

/// <summary>Writes and reads through the real save settings; written text comes back compact for exact comparisons.</summary>
public static class SaveFormat
{
    public static string Write<T>(T value) =>
        JToken.Parse(JsonConvert.SerializeObject(value, typeof(T), SaveJson.Settings)).ToString(Newtonsoft.Json.Formatting.None);

    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, SaveJson.Settings)!;
}
