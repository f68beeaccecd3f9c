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
    /// The frames after the first interactive one that still draw things for the first time: the driver compiles
    /// their shaders and frees the scratch, so the host hands the C heap's free pages back after each of them too.
    /// </summary>
    public const int TrimmedFramesAfterReady = 8;

    /// <summary>
    /// Work the first interactive frame doesn't need, started once it is drawn: rendering every effect and music loop
    /// (well over half a second of CPU and some 15 MiB) would otherwise compete with the boot. A loop played before
    /// then still renders itself off the main thread on first play. Without a sound device nothing is heard, so
    /// nothing is rendered ahead: a clip something reads still renders itself then.
    /// </summary>
    public static Task StartDeferredWork()
    {
        // The first frame compiled the driver's shaders and freed its scratch memory: give those pages back
        // before the deferred work and the game's own buffers start to grow the heap again.
        NativeHeap.Trim();
        return AudioSystem.Backend.IsSilent ? Task.CompletedTask : BuiltInSounds.Preload(AssetCatalog.Instance);
    }
}
