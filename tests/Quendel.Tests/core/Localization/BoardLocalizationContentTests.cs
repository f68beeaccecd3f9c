/*
 * Collects the board's texts through the localization providers and fails on those that come back
 * as "#key#", the form Get gives a key with no text. BoardTexts yields label and text pairs
 * lazily, built from fixed keys, the tile ids and goods of the shipped configs, and enum members.
 * The other tests skip the providers and compare the numbered placeholders in the raw tables of
 * both languages.
 */
using System.Text.RegularExpressions;
using BoardWindows.Views;
using Buildings.Implementations;
using DevTools.Views;
using Goods.Data;
using Jail.Views;
using Localization.Implementations;
using Map.Data;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Messages.Data;
using Messages.Views;
using Overlay.Views;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Data;
using Stats.Data;
using Stats.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Localization;

/// <summary>Every text the board shows has a text in both shipped languages, never a raw "#key#".</summary>
public sealed partial class BoardLocalizationContentTests : StaticsTestBase
{
    private static readonly ContentRemoteConfigs Remote = new();

    /// <summary>
    /// Reads and parses the file again on each call. Parse gives null for a bad table, so a broken
    /// file shows up here as a null reference in the calling test.
    /// </summary>
    private static Dictionary<string, string> Table(string code)
        => LocalizationTablesLoader.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", code + ".json")), code)!;

    /// <summary>
    /// Constants are taken from the classes that use them, so a changed key is checked under its
    /// new value; only "on" and "off" are spelled out.
    /// </summary>
    private static readonly string[] FixedKeys =
    [
        BuildingPopupController.TitleTopKioskKey, BuildingPopupController.TitleTopBusinessKey,
        BuildingPopupController.TitleDownKeyBought, BuildingPopupController.TitleDownKeyCaptured,
        BuildingPopupController.TitleDownKeyRecaptured, BuildingPopupController.TitleTopLost,
        BuildingPopupController.TitleDownKeyLost,
        JailWindowView.JailDescKey, JailWindowView.JailFinedKey, JailWindowView.JailTitleKey, JailWindowView.RollDiceKey,
        MapLocalizationProvider.JailEscapeKey, MapLocalizationProvider.JailFailedKey,
        MapLocalizationProvider.WarehouseBuyPriceTextKey, MapLocalizationProvider.WarehouseSellPriceTextKey,
        MapLocalizationProvider.WarehouseNoGoodsKey, MapLocalizationProvider.WarehouseButtonBuyAllKey,
        NewLevelWindow.MaxRollsKey, UI.FailureKey, UI.SuccessKey, UI.MsgNotEnoughMoneyKey, UI.NotEnoughKey,
        StatsLocalizationProvider.UpgradeKey, StatsLocalizationProvider.UpgradeMaxKey,
        TransitionScreen.WinTitleKey, MessageScreen.ErrorTitleKey, MessageScreen.ErrorKey,
        DevScreen.MsgDeleteAppDataKey, "on", "off",
    ];

    /// <summary>
    /// Each map holds its tiles as one comma-separated string. For example "T1,,B2,T1" gives T1 and
    /// B2: the empty entry goes, and a tile used twice is checked once.
    /// </summary>
    private static IEnumerable<string> BoardTileIds() => Remote.GetData<List<MapsData>>(ERemoteConfigs.Maps)!
        .SelectMany(m => m.Values.Split(',', StringSplitOptions.RemoveEmptyEntries)).Distinct();

    /// <summary>What the board's texts resolve to, through the same providers the game uses.</summary>
    private static IEnumerable<(string what, string text)> BoardTexts(LocalizationProvider loc)
    {
        foreach (var key in FixedKeys) yield return (key, loc.Get(key));

        var map = TestServices.Bind(new MapLocalizationProvider(loc));
        foreach (var id in BoardTileIds())
        {
            // Plain tiles have no name of their own; the tile panel must not ask for one.
            if (MapTile.GetTileType(id) is ETileType.Empty) continue;
            yield return ("tile name " + id, MFormat.TileNameLocalized(id));
            // Reading the first letter needs a non-empty id, which the split in BoardTileIds
            // ensures. Ids with another first letter get the tile name check only.
            switch (id[0])
            {
                case 'T': yield return ("kiosk " + id, map.GetTochkaNameLocalized(id)); break;
                case 'B': yield return ("business " + id, map.GetBusinessNameLocalized(id)); break;
                case 'S': yield return ("warehouse " + id, map.GetWarehouseNameLocalized(id)); break;
            }
        }
        // Walks the whole enum, Empty included, so a new tile type needs its panel text before
        // this test passes.
        foreach (var type in Enum.GetValues<ETileType>()) yield return ("enter " + type, map.GetTilePanelEnterLocalized(type));

        foreach (var good in Remote.GetData<List<GoodsData>>(ERemoteConfigs.Goods)!)
            yield return ("good " + good.ID, loc.Get(GoodInfo.LocalizedNameKey(good.ID)));

        var stats = TestServices.Bind(new StatsLocalizationProvider(loc));
        // None is left out, so it needs neither a name nor a text.
        foreach (var type in Enum.GetValues<EStatType>().Where(t => t != EStatType.None))
        {
            yield return ("stat name " + type, stats.GetStatName(type));
            yield return ("stat " + type, stats.GetStat(type));
        }

        // The key ends in the enum member's name, so renaming a GameError member also means
        // renaming its key in both tables.
        foreach (var error in Enum.GetValues<GameError>()) yield return ("error " + error, loc.Get(QuickMessageScreen.ErrorKey + error));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void EveryBoardTextIsLocalized(string code)
    {
        using var loc = TestServices.Bind(new LocalizationProvider(Table(code)));

        // ToList runs the lazy sequence while loc is still alive. Both ends must be '#', so a text
        // like "#1 boss" is not taken for a missing key. The label stays in the result to show
        // which text failed.
        var raw = BoardTexts(loc).Where(t => t.text.StartsWith('#') && t.text.EndsWith('#')).Select(t => t.what + " = " + t.text).ToList();

        Assert.Empty(raw);
    }

    [Fact]
    public void BothLanguagesUseTheSamePlaceholders()
    {
        var en = Table("en");
        var ru = Table("ru");

        // Keys found in just one table are passed over here; LocalizationContentTests compares the
        // key sets.
        var mismatched = en.Keys.Where(k => ru.ContainsKey(k) && Placeholders(en[k]) != Placeholders(ru[k])).ToList();

        Assert.Empty(mismatched);
    }

    // Texts the code fills with exactly one argument through string.Format.
    [Theory]
    [InlineData(UI.NotEnoughKey)]
    [InlineData(MessageScreen.ErrorKey)]
    public void OneArgumentFormatsTakeExactlyThatArgument(string key)
    {
        foreach (var code in new[] { "en", "ru" })
        {
            // A missing key becomes an empty text, which has no placeholder and so fails the next
            // check.
            var text = Table(code).GetValueOrDefault(key, "");
            Assert.Equal("{0}", Placeholders(text));
            // Catches doubled braces: "{{0}}" passes the pattern check as "{0}", but Format turns
            // it into a literal "{0}" and drops the argument.
            Assert.DoesNotContain("{0}", string.Format(System.Globalization.CultureInfo.InvariantCulture, text, "x"));
        }
    }

    /// <summary>
    /// Removing repeats and sorting lets a translation reorder or repeat its arguments: "{1} of
    /// {0}, {1}" gives "{0},{1}". A format suffix counts, so "{0:N0}" and "{0}" differ.
    /// </summary>
    private static string Placeholders(string text)
        => string.Join(",", PlaceholderPattern().Matches(text).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches numbered placeholders with an optional format; a named one such as "{GV}" has no
    /// digits and is not compared.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
