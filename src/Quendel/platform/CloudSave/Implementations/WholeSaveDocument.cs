using System.Text;

namespace CloudSave.Implementations;

/// <summary>
/// Every storage's model as one JSON array, each element tagged with its class, in the save's own JSON setup.
/// Reading is all or nothing: one element naming a class outside the save allow-list refuses the whole document.
/// </summary>
public static class WholeSaveDocument
{
    // The array as the indented writer lays it out: each element on its own line, two spaces in.
    private static readonly string Open = "[" + Environment.NewLine + "  ";
    private static readonly string Close = Environment.NewLine + "]";

    public static string BuildText(IEnumerable<IPlayerDataStorage> storages) => Encoding.UTF8.GetString(Build(storages));

    /// <summary>The document in UTF-8, written straight into bytes; a cache supplies the elements it still holds.</summary>
    public static byte[] Build(IEnumerable<IPlayerDataStorage> storages, ElementCache? cache = null) =>
        SaveJson.WriteUtf8(json =>
        {
            json.WriteStartArray();
            foreach (var storage in storages)
            {
                if (cache?.Element(storage) is { } kept) json.WriteRawValue(kept);
                // Declared as object, as an element of the array: the model carries its class tag.
                else SaveJson.Serializer.Serialize(json, storage.GetData(), typeof(object));
            }
            json.WriteEndArray();
        });

    /// <summary>One model as it stands inside the document: written as the only element of an array, then cut out of it.</summary>
    private static string Element(object? model)
    {
        var text = JsonConvert.SerializeObject(new List<object?> { model }, typeof(List<object>), SaveJson.Settings);
        if (!text.StartsWith(Open, StringComparison.Ordinal) || !text.EndsWith(Close, StringComparison.Ordinal))
            throw new JsonSerializationException("the save's JSON setup no longer writes an indented array");
        return text[Open.Length..^Close.Length];
    }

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

    /// <summary>
    /// The element of each storage that <see cref="IReportsEveryChange"/> from the last document, kept until the storage
    /// reports a change, asks to be saved, has its model replaced or hands out another model. The district stats hold
    /// every roll and make half the document, yet change about once a throw. Main thread only, like the storages' events.
    /// </summary>
    public sealed class ElementCache : IDisposable
    {
        private readonly Dictionary<IPlayerDataStorage, Entry> _entries = new(ReferenceEqualityComparer.Instance);

        /// <summary>The storage's element, or null for one written afresh every time.</summary>
        internal string? Element(IPlayerDataStorage storage)
        {
            if (storage is not IReportsEveryChange) return null;
            var model = storage.GetData();
            if (!_entries.TryGetValue(storage, out var entry))
            {
                entry = new Entry(storage);
                _entries[storage] = entry;
            }
            if (entry.Text is null || !ReferenceEquals(entry.Model, model))
            {
                entry.Text = WholeSaveDocument.Element(model);
                entry.Model = model;
            }
            return entry.Text;
        }

        public void Dispose()
        {
            foreach (var entry in _entries.Values) entry.Dispose();
            _entries.Clear();
        }

        private sealed class Entry : IDisposable
        {
            private readonly IPlayerDataStorage _storage;

            public Entry(IPlayerDataStorage storage)
            {
                _storage = storage;
                storage.OnDataChanged += OnChanged;
                storage.OnSaveRequested += OnChanged;
                storage.OnModelUpdated += OnReplaced;
            }

            public object? Model;
            public string? Text;

            private void OnChanged(IPlayerDataStorage _) => Text = null;

            private void OnReplaced() => Text = null;

            public void Dispose()
            {
                _storage.OnDataChanged -= OnChanged;
                _storage.OnSaveRequested -= OnChanged;
                _storage.OnModelUpdated -= OnReplaced;
            }
        }
    }
}
