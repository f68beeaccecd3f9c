/*
 * Hands back the JailData it holds, which a test may replace, without loading anything.
 */
using Jail.Data;
using Jail.Interfaces;

namespace Quendel.Tests.Jail;

public sealed class FakeJailDataProvider(JailData data) : IJailDataProvider
{
    public JailData Data { get; set; } = data;

    public void DataInitialize() { }

    public JailData GetData() => Data;
}
