using MiscInformation.Data;
using MiscInformation.Interfaces;

namespace Quendel.Tests.UIRoot;

/// <summary>Integer settings by type; anything else is the default.</summary>
public sealed class FakeMisc : IMiscInfoDataProvider
{
    public readonly Dictionary<EMiscType, int> Values = new();

    public void DataInitialize() { }

    public T? GetValue<T>(EMiscType miscType) =>
        Values.TryGetValue(miscType, out var v) && v is T t ? t : default;
}
