using System.Reflection;
using Newtonsoft.Json.Serialization;

/// <summary>
/// The JSON library asks each of its built-in converters about every type it meets. The ADO.NET ones answer by
/// loading System.Data (and through it System.Xml and the component model): several MiB mapped at start-up for
/// types this game never has. They are swapped for a converter that takes nothing; the others stay.
/// </summary>
public static class JsonBuiltInConverters
{
    private static readonly string[] Unused = ["DataSetConverter", "DataTableConverter", "BinaryConverter", "EntityKeyMemberConverter"];

    /// <summary>Replaces the unused converters; returns how many. Safe to call again (then 0).</summary>
    public static int TrimUnused()
    {
        var field = typeof(DefaultContractResolver).GetField("BuiltInConverters", BindingFlags.NonPublic | BindingFlags.Static);
        if (field?.GetValue(null) is not JsonConverter[] converters)
        {
            Log.Warning($"[{nameof(JsonBuiltInConverters)}] The JSON library keeps its converters elsewhere; nothing trimmed");
            return 0;
        }
        var trimmed = 0;
        for (var i = 0; i < converters.Length; i++)
        {
            if (Array.IndexOf(Unused, converters[i].GetType().Name) < 0) continue;
            converters[i] = NoTypes.Instance;
            trimmed++;
        }
        return trimmed;
    }

    private sealed class NoTypes : JsonConverter
    {
        public static readonly NoTypes Instance = new();

        public override bool CanConvert(Type objectType) => false;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
