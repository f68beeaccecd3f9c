/*
 * Converts between the observable time left held in memory and the bare time span in the save.
 * Null or unreadable input becomes zero, so one bad entry doesn't stop the load.
 */
namespace TimeManagement.Implementations;

/// <summary>Saves a countdown's time left as a plain time span; also reads the {"Value": ...} form older files may hold.</summary>
public sealed class TimeLeftJsonConverter : JsonConverter<ReactiveValue<TimeSpan>>
{
    public override void WriteJson(JsonWriter writer, ReactiveValue<TimeSpan>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value?.Value ?? TimeSpan.Zero);

    public override ReactiveValue<TimeSpan> ReadJson(JsonReader reader, Type objectType, ReactiveValue<TimeSpan>? existingValue,
        bool hasExistingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        // An object with neither spelling becomes a null token, which Read turns into zero.
        if (token is JObject obj) token = obj["Value"] ?? obj["value"] ?? JValue.CreateNull();
        return new ReactiveValue<TimeSpan>(Read(token, serializer));
    }

    private static TimeSpan Read(JToken token, JsonSerializer serializer)
    {
        if (token.Type == JTokenType.Null) return TimeSpan.Zero;
        try
        {
            return token.ToObject<TimeSpan>(serializer);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"[TimeLeftJsonConverter] '{token}' is not a time span; the time left reads as zero");
            // TimeProvider.UpdateEvent takes zero as already reported: a countdown past its end
            // stays silent, a running one gets its real time left at the next update.
            return TimeSpan.Zero;
        }
    }
}
