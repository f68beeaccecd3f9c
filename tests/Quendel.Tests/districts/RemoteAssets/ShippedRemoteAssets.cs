using RemoteAssets.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.RemoteAssets;

/// <summary>The remote asset manager over the shipped group folders, with the named groups already downloaded.</summary>
public static class ShippedRemoteAssets
{
    public static RemoteAssetsManager With(Action frame, params string[] downloaded)
    {
        var delivery = new RemoteAssetGroups(Path.Combine(Paths.ContentPath, "remote"), AssetCatalog.Instance) { DownloadFrames = 1 };
        // The download moves on in frames through the game's main-thread context.
        if (SynchronizationContext.Current != MainThread.Context) MainThread.Install();
        foreach (var label in downloaded)
        {
            var handle = delivery.DownloadDependenciesAsync(label);
            for (var i = 0; i < 10 && !handle.IsDone; i++) frame();
            Assert.True(handle.IsDone && handle.OperationException is null, $"the group '{label}' did not download");
            delivery.Release(handle);
        }
        return TestServices.Bind(new RemoteAssetsManager(delivery, _ => null));
    }
}
