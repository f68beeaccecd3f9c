/*
 * Stands in for remote configs with only an events table, kept as JSON text and served either raw
 * or deserialized.
 */
using GameEvents.Data;
using Newtonsoft.Json;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;

namespace Quendel.Tests.GameEvents;

/// <summary>An Events table given as rows; every other table is empty.</summary>
public sealed class EventsRemoteConfigs(params EventData[] rows) : IRemoteConfigs
{
    /// <summary>
    /// Serialized once at construction, so later changes to the row objects are not seen.
    /// </summary>
    private readonly string _text = JsonConvert.SerializeObject(rows);

    /// <summary>
    /// Handlers are discarded, so code waiting for a fetch to finish is never called back.
    /// </summary>
    public event Action<bool>? OnFetchDone { add { } remove { } }

    public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) { }

    /// <summary>
    /// Each call parses the text again, so callers get separate objects.
    /// </summary>
    public T? GetData<T>(ERemoteConfigs configType) => configType == ERemoteConfigs.Events ? JsonConvert.DeserializeObject<T>(_text) : default;

    public string GetRawConfig(ERemoteConfigs configType) => configType == ERemoteConfigs.Events ? _text : "";
}
