using Quendel.Tests.AppEntry;
using Zorodes.Engine;

namespace Quendel.Tests.Events;

/// <summary>
/// A game that ends takes the listeners of its services off the bus, so the next game in the process hears nothing
/// of them. What stays belongs to the board's scene objects (and the quest trackers and HUD rows they hold), which the process
/// reset sweeps away.
/// </summary>
public sealed class BusListenersAtRelaunchTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_game_that_ends_leaves_only_its_scene_objects_on_the_bus()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(30);

        _boot.Quit();

        var services = MEvent.Listeners().Select(static l => l is Delegate d ? d.Target : l)
            // The HUD's goods row goes with the HUD, a scene object.
            .Where(static owner => owner is not (Component or EventTracker or global::HUD.Views.HudGoodsRow or null))
            .Select(static owner => owner!.GetType().Name).Distinct().ToList();
        Assert.True(services.Count == 0, string.Join(", ", services));
    }
}
