/*
 * Checks the shipped skin and template tables against the mesh catalogue, and the builder that
 * turns a look into body part renderers. The data test reads JSON from the Content folder beside
 * the test binaries, turns each skin into a look and looks up its parts. The other tests build
 * figures under a holder object and read the variant, pieces and colours from their renderers.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;
using ZorodeCharacter.Data;
using ZorodeCharacter.Views;
using ZorodeSkins.Data;
using ZorodeTemplates.Data;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.ZorodeCharacterParts;

/// <summary>Characters are assembled from the body parts their skins name, and every shipped skin names real parts.</summary>
public sealed class ZorodeBodypartsTests : StaticsTestBase
{
    /// <summary>
    /// Must stay in ascending enum order, because one test compares it directly with the sorted
    /// part types of a built figure.
    /// </summary>
    private static readonly ZorodeBodypartType[] Parts =
        [ZorodeBodypartType.Head, ZorodeBodypartType.Hands, ZorodeBodypartType.Torso, ZorodeBodypartType.Pants, ZorodeBodypartType.Legs, ZorodeBodypartType.Shoes];

    private static string Content(string folder, string name) => Path.Combine(AppContext.BaseDirectory, "Content", folder, name);

    private static List<ZorodeSO> Skins(string file) => JsonConvert.DeserializeObject<List<ZorodeSO>>(File.ReadAllText(Content("config", file)))!;

    /// <summary>
    /// ToDictionary throws on a repeated key, so a VisualId used twice, within one file or across
    /// both, fails the test here.
    /// </summary>
    private static Dictionary<string, ZorodeSO> AllSkins() =>
        Skins("ZorodeSOs.json").Concat(Skins("HeroZorodeSOs.json")).ToDictionary(static s => s.VisualId);

    // Template id, class, rarity and its first skin, from every table of templates.
    private static IEnumerable<(int id, string cls, string rarity, string skin)> Templates() =>
        new[] { "Zorodes.json", "Enemies.json" }
            .SelectMany(f => JArray.Parse(File.ReadAllText(Content("remote", f))))
            .Select(static r => ((int)r["ID"]!, (string)r["Class"]!, (string)r["Rarity"]!, ((string)r["SkinIds"]!).Split(',')[0].Trim()));

    /// <summary>
    /// Reduces a look to text for comparison: the six variants plus the jacket and cap colours.
    /// Looks that agree in all eight count as the same, whatever else differs.
    /// </summary>
    private static string Key(ZorodeCharacterLook l) =>
        string.Join("/", Parts.Select(l.Part)) + "/" + l.jacket.ToHex() + "/" + l.cap.ToHex();

    [Fact]
    public void Every_shipped_skin_names_six_parts_that_exist_and_every_template_and_boss_looks_distinct()
    {
        var skins = AllSkins();
        // The second argument is a look with every part blank, so that a part the skin does not
        // supply is not covered up by a default variant. Each gap becomes an entry such as "skin
        // id: Head", and a failure lists them together.
        var missing = skins.Values
            .SelectMany(s => Parts.Where(p => !ZorodeBodypartMeshes.Exists(p, ZorodeCharacterLook.ForSkin(s, new ZorodeCharacterLook { head = "", hands = "", torso = "", pants = "", legs = "", shoes = "" }).Part(p)))
                .Select(p => $"{s.VisualId}: {p}"))
            .ToList();
        Assert.Empty(missing);

        var templates = Templates().ToList();
        // Comes before the looks are built, because the indexer below would throw on an unknown
        // skin without saying which template named it.
        Assert.All(templates, t => Assert.True(skins.ContainsKey(t.skin), $"template {t.id} names skin {t.skin}"));
        // Template -100 is left out of the comparison; the others, from both tables, must each
        // have a key of their own.
        var looks = templates.Where(static t => t.id != -100).Select(t => (t.id, key: Key(ZorodeCharacterLook.ForSkin(skins[t.skin])))).ToList();
        var clashes = looks.GroupBy(static l => l.key).Where(static g => g.Count() > 1).Select(static g => string.Join(",", g.Select(l => l.id))).ToList();
        Assert.Empty(clashes);
    }

    [Theory]
    [InlineData(EZorodeClass.Rat, ERarity.Common, EZorodeClass.Toughguy, ERarity.Legendary)]
    [InlineData(EZorodeClass.Fighter, ERarity.Rare, EZorodeClass.Rat, ERarity.Boss)]
    public void Templates_of_another_class_and_rarity_are_built_from_other_parts(EZorodeClass classA, ERarity rarityA, EZorodeClass classB, ERarity rarityB)
    {
        static Dictionary<ZorodeBodypartType, string> Built(EZorodeClass c, ERarity r)
        {
            var look = ZorodeCharacterLook.ForTemplate(new ZorodeInfoData { zorodeClass = c, Rarity = r }, Color.FromHex("#3B82F6"));
            var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, look);
            // One part type can have several renderers, so they are grouped by type and the first
            // one's variant stands for the group.
            return zorode.bodypartRenderers.GroupBy(static b => b.type).ToDictionary(static g => g.Key, static g => g.First().mesh!.Variant);
        }

        var a = Built(classA, rarityA);
        var b = Built(classB, rarityB);

        // The built figure must have renderers for exactly these six types, neither fewer nor
        // more.
        Assert.Equal(Parts, a.Keys.Order());
        Assert.Contains(Parts, p => a[p] != b[p]);
        Assert.NotEqual(a[ZorodeBodypartType.Head], b[ZorodeBodypartType.Head]);
    }

    [Fact]
    public void A_part_the_catalogue_lacks_is_logged_and_drawn_as_the_first_variant()
    {
        // Only the torso names an unknown variant; the other parts keep the defaults of a new
        // look.
        var look = new ZorodeCharacterLook { torso = "spacesuit" };

        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, look);

        var chest = zorode.bodypartRenderers.First(static b => b.role == "chest");
        Assert.Equal(ZorodeBodypartMeshes.Default(ZorodeBodypartType.Torso), chest.mesh!.Variant);
        // Falling back to the first variant must still produce visible pieces, not just a mesh
        // reference.
        Assert.NotEmpty(chest.meshRenderers);
        Assert.Contains(Logs.Warnings, static w => w.StartsWith("[ZorodeBodypartMeshes]") && w.Contains("spacesuit"));
    }

    [Fact]
    public void A_part_takes_another_mesh_and_material_in_place()
    {
        // Starts from "bare", so that the variant read after the swap can only come from
        // SetMeshAndMaterial.
        var zorode = ZorodeCharacterBuilder.Create(new GameObject("Holder").transform, new ZorodeCharacterLook { hands = "bare" });
        var hand = zorode.bodypartRenderers.First(static b => b.role == "hand");
        var red = Color.FromHex("#E5484D");

        hand.SetMeshAndMaterial(ZorodeBodypartMeshes.Get(ZorodeBodypartType.Hands, "gloves"), red);

        Assert.Equal("gloves", hand.mesh!.Variant);
        // The gloves are made of two pieces; any piece of the old mesh left in the list would
        // raise this count.
        Assert.Equal(2, hand.meshRenderers.Count);
        Assert.Equal(red, hand.meshRenderers[0].color);
        // Get hands out one shared instance per part and variant, so altering a mesh for one
        // figure would alter it for others that use it. Colour is therefore passed separately.
        Assert.Same(ZorodeBodypartMeshes.Get(ZorodeBodypartType.Hands, "gloves"), hand.mesh);
    }
}
