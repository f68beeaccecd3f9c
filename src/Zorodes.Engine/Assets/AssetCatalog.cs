using Zorodes.Engine.Audio;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Zorodes.Engine.Assets;

/// <summary>
/// The process's assets by id: sprites, fonts, sound clips, music, meshes and templates, plus the palette and
/// the remote groups. One per process; an engine reset starts a new, empty one.
/// </summary>
public sealed class AssetCatalog
{
    private static PerContext S => ContextState<PerContext>.Current;

    private RemoteAssetGroups? _remote;

    static AssetCatalog()
    {
        PlayerLoop.Resetting += () => S.Instance = null;
    }

    public static AssetCatalog Instance => S.Instance ??= new AssetCatalog();

    public AssetRegistry<Sprite> Sprites { get; } = new("Sprite");
    public AssetRegistry<FontAsset> Fonts { get; } = new("Font");
    public AssetRegistry<AudioClip> Sounds { get; } = new("Sound");
    public AssetRegistry<AudioClip> Music { get; } = new("Music");
    public AssetRegistry<Mesh> Meshes { get; } = new("Mesh");
    public TemplateRegistry Templates { get; } = new();

    /// <summary>Colours by name; the built-in defaults until the game loads its own file.</summary>
    public Palette Palette { get; set; } = Palette.CreateDefault();

    /// <summary>Downloadable groups served from &lt;content&gt;/remote, created on first use.</summary>
    public RemoteAssetGroups Remote
    {
        get => _remote ??= new RemoteAssetGroups(Path.Combine(Paths.ContentPath, "remote"), this);
        set => _remote = value;
    }

    /// <summary>The font registered as "default", else the first system sans-serif the renderer would pick.</summary>
    public FontAsset? DefaultFont
    {
        get
        {
            if (Fonts.TryGet(FontIds.Default, out var font)) return font;
            var path = FontFiles.FindFirst(File.Exists);
            return path is null ? null : new FontAsset(FontIds.Default, path);
        }
    }

    public GameObject? Instantiate(string templateId, Transform? parent = null) => Templates.Instantiate(templateId, parent);

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public AssetCatalog? Instance;
    }
}
