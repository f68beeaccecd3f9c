using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Assets;

/// <summary>Makes icons usable in text as &lt;sprite name=coin&gt;, under each icon's tag name.</summary>
public static class IconTextTags
{
    /// <summary>Paints (if needed) and registers every icon now, on the main thread.</summary>
    public static void Register(AssetCatalog catalog, IReadOnlyList<IconDefinition>? icons = null)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        foreach (var (name, sprite) in Paint(catalog, icons ?? BuiltInIcons.All)) SpriteAssetRegistry.Register(name, sprite);
    }

    /// <summary>
    /// Paints the icons on the thread pool and registers them on the main thread's next pump, so boot doesn't wait
    /// for the painting; text laid out before then picks the icons up when they arrive. Without a main thread there is
    /// no pump to come back to, so they are painted and registered at once: the registry is the caller's, and a pool
    /// thread writing into it beside the caller can lose entries.
    /// </summary>
    public static async Task RegisterAsync(AssetCatalog catalog, IReadOnlyList<IconDefinition>? icons = null)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var list = icons ?? BuiltInIcons.All;
        if (!MainThread.IsInstalled)
        {
            Register(catalog, list);
            return;
        }
        var painted = await BackgroundWork.Run(() => Paint(catalog, list)).ConfigureAwait(false);
        await GameTask.SwitchToMainThread();
        foreach (var (name, sprite) in painted) SpriteAssetRegistry.Register(name, sprite);
    }

    private static List<(string Name, Sprite Sprite)> Paint(AssetCatalog catalog, IReadOnlyList<IconDefinition> icons)
    {
        var result = new List<(string, Sprite)>(icons.Count);
        foreach (var icon in icons)
        {
            // The catalogue's copy when it has one, so text and images share a texture.
            if (!catalog.Sprites.TryGet(icon.Id, out var sprite)) sprite = IconFactory.Create(icon, catalog.Palette);
            result.Add((icon.TagName, sprite));
        }
        return result;
    }
}
