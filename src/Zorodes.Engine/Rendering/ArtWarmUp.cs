using Zorodes.Engine.Tasks;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Rendering;

/// <summary>Paints the deferred art a built but hidden screen will show, so its first draw only uploads it.</summary>
public static class ArtWarmUp
{
    /// <summary>Paints the textures of every image and sprite under <paramref name="root"/>, hidden ones too; returns how many were still unpainted.</summary>
    public static int Prepaint(GameObject? root)
    {
        if (root is null) return 0;
        var painted = 0;
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true)) painted += Prepaint(image.sprite);
        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) painted += Prepaint(renderer.sprite);
        return painted;
    }

    /// <summary>
    /// The unpainted textures under the roots (read here, on the main thread), painted on the thread pool: a big
    /// picture takes tens of ms, more than any frame can give. A draw that comes first waits for that paint, as it
    /// would for its own.
    /// </summary>
    public static Task PrepaintInBackground(params GameObject?[] roots)
    {
        var textures = new HashSet<Texture2D>();
        foreach (var root in roots)
        {
            if (root is null) continue;
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true)) Add(image.sprite);
            foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) Add(renderer.sprite);
        }
        return textures.Count == 0 ? Task.CompletedTask : BackgroundWork.Run(() =>
        {
            foreach (var texture in textures) texture.Prepaint();
        });

        void Add(Sprite? sprite)
        {
            if (sprite?.texture is { IsPainted: false } texture) textures.Add(texture);
        }
    }

    public static int Prepaint(Sprite? sprite)
    {
        if (sprite?.texture is not { IsPainted: false } texture) return 0;
        texture.Prepaint();
        return 1;
    }
}
