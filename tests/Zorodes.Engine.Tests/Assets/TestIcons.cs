using Zorodes.Engine.Assets;

namespace Zorodes.Engine.Tests.Assets;

/// <summary>Two item icons of the kind a game registers beside the engine's plain ones.</summary>
public static class TestIcons
{
    public static readonly IconDefinition Rub = new("icons/rub", "rub", BadgeShape.Round, PaletteNames.Green, ShapeKind.Rouble, PaletteNames.Text);
    public static readonly IconDefinition Energy = new("icons/energy", "energy", BadgeShape.Round, PaletteNames.Accent, ShapeKind.Bolt, PaletteNames.TextDark);

    public static IReadOnlyList<IconDefinition> All { get; } = [Rub, Energy];

    /// <summary>The engine's built-ins with these two icons and their text tags, as a game boot registers them.</summary>
    public static void RegisterWithBuiltIns(AssetCatalog catalog)
    {
        ProceduralArt.RegisterBuiltIns(catalog);
        ProceduralArt.RegisterIcons(catalog, All);
    }
}
