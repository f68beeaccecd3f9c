using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Hosting;

/// <summary>Engine-wide set-up every run needs after a reset: event system, built-in art, sounds and icon tags.</summary>
public static class EngineBoot
{
    public static void RegisterBuiltIns()
    {
        EventSystem.EnsureExists();
        var catalog = AssetCatalog.Instance;
        ProceduralArt.RegisterBuiltIns(catalog);
        BuiltInSounds.Register(catalog);
        // Music loops take a moment to synthesize; render them off the main thread so start-up doesn't wait.
        BuiltInSounds.Preload(catalog).Forget();
        IconTextTags.RegisterAsync(catalog).Forget();
    }
}
