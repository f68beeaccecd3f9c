/*
 * Compares the icon ids named by the JSON content and the code with the sprites in the asset
 * catalog, and looks for pictures used twice. RegisterAll fills the shared catalog from the
 * database file, the item and stat icons and the art of each bundle, and must run before sprites
 * are looked up. The second test reads the config and ItemIcons directly, so it needs no
 * registration.
 */
using System.Text.RegularExpressions;
using Icons.Implementations;
using ItemVisuals.Data;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using Stats.Data;
using Zorodes.Engine;
using Zorodes.Engine.Assets;

namespace Quendel.Tests.Icons;

/// <summary>Every icon the content or the HUD asks for is drawn, and the things a player collects or taps each have a picture of their own.</summary>
[Collection("Engine")]
public sealed partial class GameIconsTests : StaticsTestBase
{
    private static readonly string ConfigPath = Path.Combine(Paths.ContentPath, "config");

    /// <summary>
    /// The quotes at both ends make it match a whole JSON string, so an icon path inside a longer
    /// text is passed over. Group 1 is the id without the quotes.
    /// </summary>
    [GeneratedRegex("\"(icons/[A-Za-z0-9_/]+)\"")]
    private static partial Regex IconId();

    /// <summary>
    /// A config file adds art only if its root is an object with an array under ArtKey; other JSON
    /// files are passed over.
    /// </summary>
    private static void RegisterAll()
    {
        VornDBLoader.Load(Path.Combine(ConfigPath, VornDBLoader.FileName));
        ItemIcons.Register(AssetCatalog.Instance);
        StatIcons.Register(AssetCatalog.Instance);
        // The bundles' own pictures, as each bundle registers them when it loads.
        foreach (var path in Directory.EnumerateFiles(ConfigPath, "*.json"))
            if (JToken.Parse(File.ReadAllText(path)) is JObject root && root[AuthoredBundleFile.ArtKey] is JArray art)
                AuthoredBundleFile.RegisterArt(AssetCatalog.Instance, art.ToObject<List<AuthoredArt?>>() ?? []);
    }

    [Fact]
    public void Every_icon_id_the_content_or_the_hud_names_is_drawn()
    {
        RegisterAll();
        var named = Directory.EnumerateFiles(Paths.ContentPath, "*.json", SearchOption.AllDirectories)
            .SelectMany(path => IconId().Matches(File.ReadAllText(path)).Select(m => m.Groups[1].Value))
            .Concat(HudIcons.All)
            .Concat([GameIconIds.Kiosk, GameIconIds.Business, GameIconIds.Warehouse, GameIconIds.Dice, GameIconIds.NotEnough, GameIconIds.Info])
            .Distinct().ToList();
        // Guards against the checks below passing on a list that was gathered without the HUD
        // icons.
        Assert.Contains(HudIcons.Home, named);

        var sprites = AssetCatalog.Instance.Sprites;
        // Collects the gaps before asserting, so one failing run names them together and the loop
        // below can rely on Get finding a sprite.
        var missing = named.Where(id => !sprites.Contains(id)).ToList();
        Assert.True(missing.Count == 0, "not drawn: " + string.Join(", ", missing));
        foreach (var id in named)
        {
            var t = sprites.Get(id)!.texture;
            // Samples the centre pixel only; alpha runs to 255, so above 200 means nearly or fully
            // opaque.
            Assert.True(t.GetPixel32(t.width / 2, t.height / 2).a > 200, id + " paints an opaque badge");
        }
    }

    [Fact]
    public void Currencies_items_and_hud_buttons_each_have_a_picture_of_their_own()
    {
        var json = JObject.Parse(File.ReadAllText(Path.Combine(ConfigPath, VornDBLoader.FileName)));
        // An entry's picture is its glyph, else its text, else an empty string, so two entries
        // with neither would count as sharing one.
        var pictures = ((JArray)json["icons"]!).OfType<JObject>()
            .Where(static e => e.Value<string>("id") is { } id && (id.StartsWith("icons/items/", StringComparison.Ordinal) || id.StartsWith("icons/hud/", StringComparison.Ordinal)))
            .Select(static e => (Id: e.Value<string>("id")!, Picture: e.Value<string>("glyph") ?? e.Value<string>("text") ?? ""))
            .Concat(ItemIcons.All.Select(static i => (Id: i.Id, Picture: i.Glyph.ToString())))
            .ToList();
        Assert.Contains(pictures, static p => p.Id == HudIcons.Map);

        // Both sources are grouped together, so an item icon from code also collides with a config
        // icon that has the same glyph.
        var shared = pictures.GroupBy(static p => p.Picture).Where(static g => g.Count() > 1)
            .Select(static g => g.Key + ": " + string.Join(", ", g.Select(static p => p.Id))).ToList();
        Assert.True(shared.Count == 0, "pictures used twice: " + string.Join("; ", shared));
    }
}
