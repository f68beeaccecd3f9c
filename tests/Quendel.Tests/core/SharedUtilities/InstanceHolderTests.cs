/*
 * Tests InstanceHolder through a small service that registers itself in its constructor and
 * withdraws in Dispose. Reading the value of an empty holder logs an error and gives null, while
 * asking whether it has one stays silent.
 */
using Zorodes.Engine;

namespace Quendel.Tests.SharedUtilities;

[Collection("Engine")]
public sealed class InstanceHolderTests : StaticsTestBase
{
    private sealed class ProbeService
    {
        /// <summary>
        /// Static, so it outlives a single test; the tests count on an engine reset to empty it.
        /// </summary>
        private static readonly InstanceHolder<ProbeService> _instance = new();

        public ProbeService() => _instance.Set(this);

        public static ProbeService? Instance => _instance.Value;

        public static bool Exists => _instance.HasValue;

        public void Dispose() => _instance.ClearIf(this);
    }

    [Fact]
    public void ReadingBeforeTheConstructorLogsTheClassNameAndGivesNull()
    {
        Assert.False(ProbeService.Exists);
        Assert.Empty(Logs.Messages);

        Assert.Null(ProbeService.Instance);
        Assert.Equal(new[] { "ProbeService instance is not created. Use the constructor to create an instance." }, Logs.Errors);
    }

    [Fact]
    public void TheLatestInstanceWinsAndOnlyItCanClearItself()
    {
        var old = new ProbeService();
        var current = new ProbeService();

        // The holder already points to the newer service, so ClearIf finds no match and leaves it
        // in place.
        old.Dispose();
        Assert.Same(current, ProbeService.Instance);
        current.Dispose();
        Assert.False(ProbeService.Exists);
    }

    [Fact]
    public void AnEngineResetForgetsTheInstanceAndAGivenNameIsUsedInTheMessage()
    {
        _ = new ProbeService();
        PlayerLoop.ResetAll();
        Assert.False(ProbeService.Exists);

        // The given name replaces the type name in the message.
        var named = new InstanceHolder<List<int>>("ItemsCache");
        Assert.Null(named.Value);
        Assert.Contains("ItemsCache instance is not created. Use the constructor to create an instance.", Logs.Errors);
    }
}
