using System.Text;
using Newtonsoft.Json.Converters;

namespace PlayerData.Implementations;

/// <summary>
/// The one JSON setup of the ".save" files and the cloud-save blob: type tags only where the runtime type differs from
/// the declared one and only from the allow-list, enums as names, read collections replace pre-filled ones, indented,
/// invariant culture.
/// </summary>
public static class SaveJson
{
    [ThreadStatic] private static int _refusedTags;
    [ThreadStatic] private static SaveBuffer? _utf8;

    public static readonly JsonSerializerSettings Settings = CreateSettings();

    public static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    /// <summary>How many tagged objects were refused on this thread so far; the load compares before and after.</summary>
    public static int RefusedTagCount => _refusedTags;

    /// <summary>What <see cref="JsonConvert.SerializeObject(object, Type, JsonSerializerSettings)"/> writes with these settings, through the one serializer made from them.</summary>
    public static string Serialize(object value, Type declaredType)
    {
        // A serializer made per call copies the settings and their converters each time; saves come every frame.
        using var text = new StringWriter(new StringBuilder(256), CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = Serializer.Formatting }) Serializer.Serialize(json, value, declaredType);
        return text.ToString();
    }

    /// <summary>
    /// The text of <see cref="Serialize"/> as UTF-8 without a byte-order mark, written into a buffer this thread keeps:
    /// the file's bytes are the one new array. A string, its builder's chunks and their encoding were three copies, and
    /// a collection during a save carried them into the older generations.
    /// </summary>
    public static byte[] SerializeToUtf8(object value, Type declaredType) =>
        WriteUtf8(json => Serializer.Serialize(json, value, declaredType));

    /// <summary>What <paramref name="write"/> puts on a writer in the save's layout, as UTF-8 bytes from this thread's buffer.</summary>
    public static byte[] WriteUtf8(Action<JsonTextWriter> write)
    {
        var buffer = _utf8 ?? new SaveBuffer();
        // Dropped while in use, so a save that throws leaves no half text for the next one.
        _utf8 = null;
        buffer.Stream.SetLength(0);
        using (var json = new JsonTextWriter(buffer.Writer) { CloseOutput = false, Formatting = Serializer.Formatting })
            write(json);
        buffer.Writer.Flush();
        var bytes = buffer.Stream.ToArray();
        // One save far larger than the rest does not keep its buffer for the life of the thread.
        if (buffer.Stream.Capacity <= SaveBuffer.KeptCapacity) _utf8 = buffer;
        return bytes;
    }

    public static object? Deserialize(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    public static object? Deserialize(JToken json, Type type)
    {
        using var reader = new SaveTokenReader(json);
        return Serializer.Deserialize(reader, type);
    }

    // Newtonsoft reads a date string through the framework's format parser, which opens the invariant collator; the
    // round-trip shape this file writes is read here instead, to the same value and reader state.
    private sealed class SaveTokenReader(JToken root) : JTokenReader(root)
    {
        public override DateTime? ReadAsDateTime()
        {
            if (TokenType == JsonToken.PropertyName && DateTimeZoneHandling == DateTimeZoneHandling.RoundtripKind
                && CurrentToken is JProperty { Value: JValue { Type: JTokenType.String, Value: string text } }
                && FixedDateText.TryReadRoundtrip(text, out var date) && Read())
            {
                SetToken(JsonToken.Date, date, false);
                return date;
            }
            return base.ReadAsDateTime();
        }
    }

    /// <summary>The JSON tree of a model, written as the save writes it.</summary>
    public static JObject ToJObject(object model, Type declaredType)
    {
        using var writer = new JTokenWriter();
        Serializer.Serialize(writer, model, declaredType);
        return writer.Token as JObject ?? throw new JsonSerializationException($"{declaredType.Name} is not written as a JSON object");
    }

    /// <summary>Parses save text into an object tree; date-like strings stay strings so migrations see the file as it is.</summary>
    public static JObject ParseObject(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            Culture = CultureInfo.InvariantCulture,
        };
        var result = JObject.Load(reader);
        while (reader.Read())
            if (reader.TokenType != JsonToken.Comment) throw new JsonReaderException($"Unexpected text after the object at {reader.Path}");
        return result;
    }

    private sealed class SaveBuffer
    {
        public const int KeptCapacity = 256 * 1024;

        public readonly MemoryStream Stream = new();
        public readonly StreamWriter Writer;

        public SaveBuffer() => Writer = new StreamWriter(Stream, new UTF8Encoding(false), 4096, leaveOpen: true);
    }

    private static JsonSerializerSettings CreateSettings()
    {
        var settings = new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.Auto,
            TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
            SerializationBinder = new SaveTypeBinder(),
            ContractResolver = SaveTypeRegistry.ContractResolver,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Formatting = Formatting.Indented,
            Culture = CultureInfo.InvariantCulture,
            DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        };
        settings.Converters.Add(new StringEnumConverter());
        settings.Error += OnError;
        return settings;
    }

    // A refused tag costs only the object it tags: log it and let the reader skip past it.
    private static void OnError(object? sender, Newtonsoft.Json.Serialization.ErrorEventArgs args)
    {
        for (var ex = args.ErrorContext.Error; ex is not null; ex = ex.InnerException)
        {
            if (ex is not SaveTypeRefusedException refused) continue;
            if (!args.ErrorContext.Handled)
            {
                _refusedTags++;
                Log.Error($"[SaveJson] Refused the type tag '{refused.Tag}' at {args.ErrorContext.Path}; that object is skipped");
            }
            args.ErrorContext.Handled = true;
            return;
        }
    }
}
