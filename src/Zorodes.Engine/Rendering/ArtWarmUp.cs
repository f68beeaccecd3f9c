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

    public static int Prepaint(Sprite? sprite)
    {
        if (sprite?.texture is not { IsPainted: false } texture) return 0;
        texture.Prepaint();
        return 1;
    }
}
