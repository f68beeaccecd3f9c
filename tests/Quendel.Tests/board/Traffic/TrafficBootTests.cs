using Quendel.Tests.AppEntry;
using Traffic.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Traffic;

/// <summary>The traffic every district board ships with, in the running game.</summary>
public sealed class TrafficBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    [Fact]
    public void The_board_gets_its_ring_traffic_tram_and_parked_vehicles_without_a_warning()
    {
        // A fixed seed, so the parked count and the paints are the same on every run.
        EngineRandom.Seed(7);
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(30);

        var routes = EngineObject.FindObjectsOfType<TrafficRoute>().ToDictionary(r => r.gameObject.name);
        Assert.Equal(6, routes["RingRoute"].vehicleCollection.Count);
        Assert.Equal(3, routes["TramRoute"].vehicleCollection.Count);
        var parked = EngineObject.FindObjectOfType<TrafficManager>()!.spawnedObjects;
        Assert.InRange(parked.Count, 2 + 3, 4 + 3);
        Assert.DoesNotContain(_boot.Logs.Warnings, w => w.StartsWith("[Traffic]", StringComparison.Ordinal));
        Assert.DoesNotContain(_boot.Logs.Errors, e => e.Contains("Traffic", StringComparison.Ordinal));

        // Each copy of a car picks its own paint.
        var paints = routes["RingRoute"].vehicleCollection
            .SelectMany(v => v!.GetComponentsInChildren<MeshRenderer>(true))
            .Where(r => r.gameObject.name == TrafficPaint.PartName)
            .Select(r => r.color).Distinct().Count();
        Assert.True(paints > 1);
    }

    public void Dispose() => _boot.Dispose();
}
