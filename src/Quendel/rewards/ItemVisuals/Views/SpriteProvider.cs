/*
 * Maps store product ids to sprites and keeps the result per context. Initialize stores the atlas,
 * then resolves each product through the name rules into Icons; GetIcon later reads only that
 * dictionary. Initialize must therefore run before GetIcon, and it can fill the icons again after
 * PlayerLoop.Resetting has cleared them.
 */
namespace ItemVisuals.Views;

/// <summary>Icons of store products, picked from the UI atlas by what the product id contains; filled once per process.</summary>
public sealed class SpriteProvider : MonoBehaviour
{
    public const string DefaultIconName = "default_icon";

    // First match wins: "tokenFragment" is tested before "token" and before "energy".
    private static readonly (string Part, string Sprite)[] Rules =
    [
        ("rub", "rub"), ("bucks", "usd"), ("tokenFragment", "tokenFragment"), ("token", "token"), ("cards", "card"), ("chest", "chest"),
        ("energy", "energy"),
    ];

    static SpriteProvider()
    {
        PlayerLoop.Resetting += static () =>
        {
            Icons.Clear();
            UiAtlas = null;
        };
    }

    public static AssetRegistry<Sprite>? UiAtlas { get => _uiAtlas.Value; private set => _uiAtlas.Value = value; }

    public static Dictionary<string, Sprite> Icons => _icons.Value;

    // One game's atlas and icons.
    private static readonly ContextLocal<AssetRegistry<Sprite>?> _uiAtlas = new();
    private static readonly ContextLocal<Dictionary<string, Sprite>> _icons = new(static () => new(StringComparer.Ordinal));

    public static void Initialize(IEnumerable<string> products, AssetRegistry<Sprite> uiAtlas)
    {
        // The guard looks at stored icons, not at earlier calls, so a call that found no sprite
        // does not block the next one.
        if (Icons.Count > 0)
        {
            Log.Error("StoreIconProvider has already been initialized!");
            return;
        }
        // Set before the loop, because GetIconFromAtlas returns null without an atlas.
        UiAtlas = uiAtlas;
        foreach (var product in products)
            if (GetIconFromAtlas(product) is { } icon) Icons[product] = icon;
    }

    /// <summary>
    /// Needs the exact product id given to Initialize; the name rules are not tried again here.
    /// </summary>
    public static Sprite? GetIcon(string id)
    {
        if (Icons.TryGetValue(id, out var icon)) return icon;
        Log.Error("Icon not found. Make sure StoreIconProvider is initialized properly.");
        Log.Error("StoreIconProvider.GetIcon() called before initialization or for an unrecognized ID.");
        return null;
    }

    public static Sprite? GetIconFromAtlas(string productId) =>
        UiAtlas is not null && UiAtlas.TryGet(DetermineIconName(productId), out var sprite) ? sprite : null;

    /// <summary>
    /// The match is case-sensitive and may sit anywhere in the id: "pack_token_5" gives "token",
    /// while "pack_Token_5" gives the default name.
    /// </summary>
    public static string DetermineIconName(string productId)
    {
        foreach (var (part, sprite) in Rules)
            if (productId.Contains(part, StringComparison.Ordinal)) return sprite;
        return DefaultIconName;
    }
}
