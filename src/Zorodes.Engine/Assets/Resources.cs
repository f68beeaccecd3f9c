/*
 * Finds assets by path and type in an AssetCatalog. The public Load overloads use the shared
 * catalogue instance, while the internal one takes the catalogue as a parameter, as
 * RemoteAssetReader needs. The requested type picks the registry and the normalized path is the id
 * in it. LoadAll filters the ids from IdsFor by folder and sends each through Load, so the type
 * branches in Load and IdsFor must be kept in step.
 */
using Zorodes.Engine.Audio;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Zorodes.Engine.Assets;

/// <summary>
/// Path lookups over the catalogue, as game code calls them ("Singletons/AudioManager", "icons/rub").
/// Game objects come back as prefabs to clone; components as the prefab's component.
/// </summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object? Load(string path, Type type) => Load(AssetCatalog.Instance, path, type);

    /// <summary>
    /// Types are matched exactly, apart from components, where any subclass counts. A type with no
    /// branch leaves found null and ends in the same warning as a missing id.
    /// </summary>
    internal static object? Load(AssetCatalog catalog, string path, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var key = Normalize(path);
        object? found = null;
        if (type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type))
        {
            // LoadPrefab logs an error for an unknown id, so asking Contains first leaves a
            // missing path with just the warning below.
            if (catalog.Templates.Contains(key))
            {
                var prefab = catalog.Templates.LoadPrefab(key);
                // A prefab without the wanted component gives null here and is reported as not
                // found.
                found = type == typeof(GameObject) ? prefab : prefab?.GetComponent(type);
            }
        }
        else if (type == typeof(Sprite)) found = Lookup(catalog.Sprites, key);
        else if (type == typeof(Texture2D)) found = Lookup(catalog.Sprites, key)?.texture;
        else if (type == typeof(AudioClip)) found = Lookup(catalog.Sounds, key) ?? Lookup(catalog.Music, key);
        else if (type == typeof(Mesh)) found = Lookup(catalog.Meshes, key);
        else if (type == typeof(FontAsset)) found = Lookup(catalog.Fonts, key);

        if (found is null) Log.Warning($"[Resources] Nothing of type {type.Name} at '{path}'");
        return found;
    }

    /// <summary>Every asset of the type whose id sits under <paramref name="folder"/>, in id order.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalize(folder);
        // With the slash, the folder "icons" matches "icons/rub" but not "icons2/rub". An empty
        // folder keeps an empty prefix and matches every id.
        if (prefix.Length > 0) prefix += "/";
        var ids = IdsFor(typeof(T)).Where(id => id.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        var result = new List<T>();
        foreach (var id in ids)
            if (Load(id, typeof(T)) is T t) result.Add(t);
        return [.. result];
    }

    private static IEnumerable<string> IdsFor(Type type)
    {
        var c = AssetCatalog.Instance;
        if (type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type)) return c.Templates.Ids.ToArray();
        if (type == typeof(Sprite) || type == typeof(Texture2D)) return c.Sprites.Ids;
        if (type == typeof(AudioClip)) return c.Sounds.Ids.Concat(c.Music.Ids);
        if (type == typeof(Mesh)) return c.Meshes.Ids;
        if (type == typeof(FontAsset)) return c.Fonts.Ids;
        return [];
    }

    // Quiet lookup: the caller logs once with the path it was given.
    private static T? Lookup<T>(AssetRegistry<T> registry, string key) where T : class =>
        registry.TryGet(key, out var asset) ? asset : null;

    /// <summary>
    /// Turns "\icons\rub/" into "icons/rub" and null into an empty string; letter case is kept.
    /// </summary>
    private static string Normalize(string? path) => (path ?? "").Replace('\\', '/').Trim('/');
}
