/*
 * Gathers strings from two sources, the static string fields of the game's assembly and the JSON
 * files under the content path, and filters them in two ways. CatalogueIds keeps strings that are
 * an id as a whole, while TextTags pulls sprite names out of tags inside longer texts. Each result
 * carries the place it came from, so a caller can report where a bad name stands.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;

namespace Quendel.Tests.AppEntry;

/// <summary>Every sprite the game names: catalogue ids and text sprite tags, from the game's code and its content files.</summary>
internal static partial class SpriteKeys
{
    /// <summary>
    /// Anchored at both ends: icons/map/coin_2 matches, but icons/coin.png and icons/{0} do not, as
    /// dots and braces are outside the set.
    /// </summary>
    [GeneratedRegex(@"^(icons|ui|shapes)/[A-Za-z0-9_/]+$")]
    private static partial Regex CatalogueId();

    // <sprite name="X" ...> or <sprite=X ...>; format holes ({0}) are filled elsewhere and walked there.
    [GeneratedRegex(@"<sprite(?:\s+name=""([^""{}]+)""|=([A-Za-z0-9_]+))")]
    private static partial Regex SpriteTag();

    /// <summary>
    /// Evaluated lazily, so each enumeration reflects over the assembly and reads the files again;
    /// an id named in two places comes out twice.
    /// </summary>
    public static IEnumerable<(string Where, string Id)> CatalogueIds() =>
        CodeStrings().Where(s => CatalogueId().IsMatch(s.Value)).Select(s => (s.Where, s.Value))
            .Concat(ContentStrings().Where(s => CatalogueId().IsMatch(s.Value)));

    public static IEnumerable<(string Where, string Name)> TextTags()
    {
        // Copied to a list because the tags MFormat builds at run time, which no field or file
        // need contain, are added below.
        var texts = CodeStrings().Concat(ContentStrings()).ToList();
        foreach (var type in Enum.GetValues<EItemType>().Where(t => t != EItemType.None))
            foreach (var dark in new[] { true, false })
                texts.Add(("MFormat.CurrencyIcon " + type, MFormat.CurrencyIcon(type, dark, tint: false)));
        foreach (var type in Enum.GetValues<IconType>().Where(t => t != IconType.None))
            foreach (var dark in new[] { true, false })
                texts.Add(("MFormat.Icon " + type, MFormat.Icon(type, tint: false, dark)));
        var goods = JArray.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", "Goods.json")));
        foreach (var row in goods) texts.Add(("Goods " + row["ID"], MFormat.GoodsIcon(row.Value<int>("IconID"), tint: false)));

        // One text can hold several tags. Group 1 is the quoted name and group 2 the unquoted one;
        // only one of them succeeds per match.
        foreach (var (where, text) in texts)
            foreach (Match m in SpriteTag().Matches(text))
                yield return (where, m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value);
    }

    private static IEnumerable<(string Where, string Value)> CodeStrings()
    {
        // Only const and static readonly strings are read; literals inside method bodies are not
        // seen. Open generic types are skipped, since their static fields have no value to read.
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(Game).Assembly.GetTypes().Where(t => !t.ContainsGenericParameters))
            foreach (var field in type.GetFields(Flags).Where(f => f.FieldType == typeof(string) && (f.IsLiteral || f.IsInitOnly)))
                if ((field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null)) is string value)
                    yield return (type.Name + "." + field.Name, value);
    }

    /// <summary>
    /// Yields each string value with its JSON path, then the direct keys of any spriteTags object.
    /// Those keys are wrapped as a tag so that SpriteTag finds them.
    /// </summary>
    private static IEnumerable<(string Where, string Value)> ContentStrings()
    {
        foreach (var file in Directory.EnumerateFiles(Paths.ContentPath, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(Paths.ContentPath, file);
            foreach (var token in JToken.Parse(File.ReadAllText(file)).SelectTokens("$..*").OfType<JValue>())
                if (token.Type == JTokenType.String) yield return (name + " " + token.Path, (string)token.Value!);
            // Object keys name tags too (the database's tag map).
            foreach (var property in JToken.Parse(File.ReadAllText(file)).SelectTokens("$..*").OfType<JObject>().SelectMany(o => o.Properties()))
                if (property.Parent?.Parent is JProperty { Name: "spriteTags" }) yield return (name + " spriteTags", "<sprite name=\"" + property.Name + "\">");
        }
    }
}
