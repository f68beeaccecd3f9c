/*
 * Checks how quest texts are built: QuestTriggerLocalizationController picks the rule for a text
 * kind, and that rule looks up the text and fills {GI} with the goal item and {GV} with the goal
 * value. The constructor binds a small text table, the localization providers on top of it and a
 * controller holding the full rule set from AllStrategies. The tests then cover the normal texts,
 * the fallbacks for bad input, and the separate provider method for full descriptions. The
 * captured log tells a clean result from a fallback.
 */
using Hero.Implementations;
using HomeInterior.Implementations;
using Localization.Implementations;
using Quests.Data;
using Quests.Implementations;
using Quests.Implementations.TriggerTexts;
using Quests.Interfaces;
using ZorodeLocalization.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Quests;

/// <summary>Short texts by kind, the full description's placeholders and the faults of the text rules.</summary>
public sealed class QuestTextsTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();
    private readonly HeroStorage _hero = TestServices.Bind(new HeroStorage());
    private readonly QuestLocalizationProvider _provider;
    private readonly QuestTriggerLocalizationController _controller;

    public QuestTextsTests()
    {
        var texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            ["QuestDescShort/gv"] = "Win {GV} fights",
            ["QuestDescShort/both"] = "{GI} x{GV}",
            ["QuestDescShort/plain"] = "Get fit {GI} {GV}",
            ["Goods/good.name.beer"] = "Beer",
            ["Main/furniture.name.3"] = "Sofa",
            ["Characters/zorode.name.12"] = "Rat",
            ["Characters/hero.name.2"] = "Boxer",
        }));
        var zorodes = TestServices.Bind(new ZorodeLocalizationProvider(texts));
        _provider = TestServices.Bind(new QuestLocalizationProvider(texts));
        // Makes character 2 the player's hero, which is where the name Boxer comes from when a
        // goal item is -1.
        _hero.SetHeroCharacter(2);
        _controller = TestServices.Bind(new QuestTriggerLocalizationController(AllStrategies(texts, _provider, zorodes, TestServices.Bind(new HomeInteriorLocalizationProvider(texts)), _hero)));
    }

    public void Dispose() => _logs.Dispose();

    /// <summary>
    /// A new text kind needs its rule added to this list, or the test that compares the rules with
    /// the enum fails.
    /// </summary>
    private static List<IQuestTriggerLocalization> AllStrategies(LocalizationProvider l, IQuestLocalizationProvider p, ZorodeLocalizationProvider z,
        HomeInteriorLocalizationProvider h, HeroStorage hero) =>
    [
        new GetKioskTriggerLocalization(p), new UpgradeKioskTriggerLocalization(p), new BuyGoodsTriggerLocalization(p), new SellGoodsTriggerLocalization(p),
        new UpgradeKioskTotalTriggerLocalization(p), new UpgradeHomeTriggerLocalization(l, h), new UpgradeKiosksCountTriggerLocalization(l),
        new ReachLevelTriggerLocalization(p), new CollectRubTriggerLocalization(p), new OwnRubTriggerLocalization(p), new WinTriggerLocalization(p),
        new UpgradePastanTriggerLocalization(l, new Lazy<global::ZorodeLocalization.Interfaces.IZorodeLocalizationProvider>(z)), new BuyBusinessTriggerLocalization(p), new UpgradeBusinessTriggerLocalization(p),
        new UpgradeBusinessCountTriggerLocalization(l), new LocalizedTextTriggerLocalization(l), new GetSportTriggerLocalization(l),
        new WinAttackTriggerLocalization(p), new PlayMinigamesTriggerLocalization(p), new WinSmallTriggerLocalization(p),
        new UpgradeZorodeLevelsTriggerLocalization(p), new UpgradeNZorodesLevelsTriggerLocalization(p), new SpendTriggerLocalization(l),
        new SpendShopTriggerLocalization(p), new ThrowDoubleTriggerLocalization(p), new UpgradeKioskByGoodsIdTriggerLocalization(l),
    ];

    [Fact]
    public void Every_kind_has_exactly_one_rule()
    {
        // Empty text tables are enough here, since only each rule's TriggerType is read.
        var kinds = AllStrategies(TestServices.Bind(new LocalizationProvider()), _provider, TestServices.Bind(new ZorodeLocalizationProvider(TestServices.Bind(new LocalizationProvider()))),
            TestServices.Bind(new HomeInteriorLocalizationProvider(TestServices.Bind(new LocalizationProvider()))), _hero).Select(static s => s.TriggerType).ToList();

        // Sorting both sides makes the list order irrelevant, while a missing kind or a second
        // rule for the same kind still breaks the equality.
        Assert.Equal(Enum.GetValues<EQuestShortDescType>().OrderBy(static k => k), kinds.OrderBy(static k => k));
    }

    /// <summary>
    /// A kind fills only the placeholders it uses: QDS_GetKiosk leaves {GI} standing, and
    /// QDS_get_sport and LocalizedText leave both. QDS_Spend inserts the raw item, whereas the
    /// goods, house and zorode kinds look up a name, so beer becomes Beer and 3 becomes Sofa. An
    /// empty item is inserted as nothing, giving " x5". A missing text comes back as its key
    /// between # marks, and that logs no error.
    /// </summary>
    [Theory]
    [InlineData(EQuestShortDescType.QDS_win, "gv", "", 3, "Win 3 fights")]
    [InlineData(EQuestShortDescType.QDS_win, "gv", "", 0, "Win 0 fights")]
    [InlineData(EQuestShortDescType.QDS_win, "gv", "", -4, "Win -4 fights")]
    [InlineData(EQuestShortDescType.QDS_GetKiosk, "both", "K1", 2, "{GI} x2")]
    [InlineData(EQuestShortDescType.QDS_Spend, "both", "RUB", 500, "RUB x500")]
    [InlineData(EQuestShortDescType.QDS_Spend, "both", "", 5, " x5")]
    [InlineData(EQuestShortDescType.QDS_UpgradeKioskbyGoodsID, "both", "beer", 2, "Beer x2")]
    [InlineData(EQuestShortDescType.QDS_UpgradeKioskbyGoodsID, "both", "", 2, " x2")]
    [InlineData(EQuestShortDescType.QDS_house, "both", "3", 2, "Sofa x2")]
    [InlineData(EQuestShortDescType.QDS_UpgradeZorode, "both", "12", 5, "Rat x5")]
    [InlineData(EQuestShortDescType.QDS_UpgradeZorode, "both", "-1", 5, "Boxer x5")]
    [InlineData(EQuestShortDescType.QDS_get_sport, "plain", "x", 1, "Get fit {GI} {GV}")]
    [InlineData(EQuestShortDescType.LocalizedText, "plain", "x", 1, "Get fit {GI} {GV}")]
    [InlineData(EQuestShortDescType.QDS_win, "nokey", "", 3, "#QuestDescShort/nokey#")]
    public void A_short_text_fills_what_its_kind_names(EQuestShortDescType kind, string key, string item, int value, string expected)
    {
        Assert.Equal(expected, _controller.GetLocalizedString(kind, key, item, value));
        Assert.Empty(_logs.Errors);
    }

    /// <summary>
    /// These kinds need a numeric item for their name lookup. When it does not parse, the result is
    /// the key "both" itself, not its text "{GI} x{GV}", and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(EQuestShortDescType.QDS_UpgradeZorode)]
    [InlineData(EQuestShortDescType.QDS_house)]
    public void A_goal_item_that_is_no_number_gives_the_bare_key(EQuestShortDescType kind)
    {
        Assert.Equal("both", _controller.GetLocalizedString(kind, "both", "abc", 1));
        Assert.Contains("Goal item abc is not a valid integer.", _logs.Errors);
    }

    [Fact]
    public void A_kind_without_a_rule_gives_its_number_between_marks()
    {
        // C# lets any number be cast to an enum, and one without a member prints as its digits,
        // hence #26#. If a kind with the value 26 is ever added, this test needs another unused
        // number.
        Assert.Equal("#26#", _controller.GetLocalizedString((EQuestShortDescType)26, "gv", "", 1));
        Assert.Contains("Trigger type 26 is not supported for localization.", _logs.Errors);
    }

    [Fact]
    public void Two_rules_for_one_kind_fail_the_set_up()
    {
        // Each kind may have one rule only. Assert.Throws wants exactly ArgumentException, so a
        // derived exception type would fail too.
        Assert.Throws<ArgumentException>(() => TestServices.Bind(new QuestTriggerLocalizationController([new WinTriggerLocalization(_provider), new WinTriggerLocalization(_provider)])));
    }

    /// <summary>
    /// The order shows in the last row: "Item {GI}" first becomes "Item has {GV}" and then "Item
    /// has 7". Filling the value first would leave {GV} in the result. An item is ignored when the
    /// text has no {GI}, as in the first row.
    /// </summary>
    [Theory]
    [InlineData("Beat {GV} rats", "ignored", "4", "Beat 4 rats")]
    [InlineData("Upgrade {GI} to {GV}", "Rat", "4", "Upgrade Rat to 4")]
    [InlineData("Item {GI}", "has {GV}", "7", "Item has 7")]
    public void The_full_description_fills_the_item_first(string desc, string item, string value, string expected)
    {
        Assert.Equal(expected, _provider.GetQuestGvGiReplacedDescription(desc, item, value));
    }
}
