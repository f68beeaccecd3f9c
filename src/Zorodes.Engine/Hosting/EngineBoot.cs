using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Hosting;

/// <summary>Engine-wide set-up every run needs after a reset: event system, built-in art and icon tags.</summary>
public static class EngineBoot
{
    public static void RegisterBuiltIns()
    {
        EventSystem.EnsureExists();
        var catalog = AssetCatalog.Instance;
        ProceduralArt.RegisterBuiltIns(catalog);
        IconTextTags.RegisterAsync(catalog).Forget();
    }

    /// <summary>
    /// Work the first interactive frame doesn't need, started once it is drawn: rendering every effect and music loop
    /// (well over half a second of CPU and some 15 MiB) would otherwise compete with the boot. A loop played before
    /// then still renders itself off the main thread on first play.
    /// </summary>
    public static void StartDeferredWork() => BuiltInSounds.Preload(AssetCatalog.Instance).Forget();
}
