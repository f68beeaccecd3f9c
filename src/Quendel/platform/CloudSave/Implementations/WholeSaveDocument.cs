using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerData.Interfaces;

namespace CloudSave.Implementations;

/// <summary>
/// Every storage's model as one JSON array, each element tagged with its class, in the save's own JSON setup.
/// Reading is all or nothing: one element naming a class outside the save allow-list refuses the whole document.
/// </summary>
public static class WholeSaveDocument
{
    public static string BuildText(IEnumerable<IPlayerDataStorage> storages)
    {
        var models = new List<object>();
        foreach (var storage in storages) models.Add(storage.GetData());
        return JsonConvert.SerializeObject(models, typeof(List<object>), SaveJson.Settings);
    }

    public static byte[] Build(IEnumerable<IPlayerDataStorage> storages) => Encoding.UTF8.GetBytes(BuildText(storages));

    public static bool LooksLikeArray(string text) => text.AsSpan().TrimStart().StartsWith("[");

    /// <summary>The models of a document; throws <see cref="JsonException"/> when it is not a clean array of tagged models.</summary>
    public static List<object> Read(string text)
    {
        var array = JArray.Parse(text);
        foreach (var element in array)
            if (element is not JObject obj || obj["$type"] is not JValue { Type: JTokenType.String })
                throw new JsonSerializationException("an element carries no model type");
        var refusedBefore = SaveJson.RefusedTagCount;
        var models = (List<object>?)SaveJson.Deserialize(array, typeof(List<object>));
        if (SaveJson.RefusedTagCount != refusedBefore)
            throw new JsonSerializationException("the document names a type the save does not allow");
        if (models is null || models.Count != array.Count || models.Any(m => m is null or JToken))
            throw new JsonSerializationException("an element is not a model");
        return models;
    }
}
