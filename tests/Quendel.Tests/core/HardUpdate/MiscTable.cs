/*
 * Feeds chosen rows to a real MiscInfoDataProvider by acting as its remote config source. Provider
 * wraps the rows, binds the provider and initialises it, so callers get one ready to query.
 */
using MiscInformation.Data;
using MiscInformation.Implementations;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;

namespace Quendel.Tests.HardUpdate;

/// <summary>A Misc table given as rows, read through the real misc provider.</summary>
public sealed class MiscTable : IRemoteConfigs
{
    private readonly List<MiscInfoData> _rows;

    private MiscTable(List<MiscInfoData> rows) => _rows = rows;

    /// <summary>
    /// Subscriptions are accepted and dropped, because this source never fetches and has nothing to
    /// announce.
    /// </summary>
    public event Action<bool>? OnFetchDone { add { } remove { } }

    public static MiscInfoDataProvider Provider(params (string Name, object? Value)[] rows)
    {
        var provider = TestServices.Bind(new MiscInfoDataProvider(new MiscTable(rows.Select(r => new MiscInfoData { Name = r.Name, Value = r.Value }).ToList())));
        // Must run before the provider is returned, so that lookups find the rows.
        provider.DataInitialize();
        return provider;
    }

    public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) { }

    /// <summary>
    /// Returns the rows only for the Misc table and only if the caller asks for a type the list
    /// fits; otherwise the default, which is null for reference types.
    /// </summary>
    public T? GetData<T>(ERemoteConfigs configType) => configType == ERemoteConfigs.Misc && _rows is T rows ? rows : default;

    public string GetRawConfig(ERemoteConfigs configType) => "";
}
