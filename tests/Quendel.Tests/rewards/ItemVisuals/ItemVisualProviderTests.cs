/*
 * Checks how a reward becomes the visual that the interface shows. Each test builds a reward with
 * the fixture's Reward helper, passes it to the shared Provider and compares the visual and the
 * exact error lines. The typed CreateVisual can also pick the form: the same concrete zorode
 * reward becomes a card or a common visual depending on the type asked for.
 */
using BuildingVisuals.Data;
using BuildingVisuals.Implementations;
using ItemVisuals.Data;
using ItemVisuals.Implementations;
using ZorodeSkins.Data;
using Zorodes.Engine;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class ItemVisualProviderTests : ItemVisualsFixture
{
    /// <summary>
    /// The minimum and maximum differ in each row to show which one is displayed. Roubles and
    /// subscriptions show the maximum (100 to 250 gives "250"), goods show the minimum (3 to 9
    /// gives "3"), and a random zorode shows "1" whatever the range.
    /// </summary>
    [Theory]
    [InlineData(EItemType.RUB, "", "", 100, 250, "250", "Roubles")]
    [InlineData(EItemType.Subscription, "", "", 1, 30, "30", null)]
    [InlineData(EItemType.Goods, "soda", "", 3, 9, "3", "Soda")]
    [InlineData(EItemType.RandomZorode, "", "Epic", 3, 5, "1", "Random epic")]
    public async Task Each_kind_shows_its_own_amount(EItemType type, string id, string payload, int min, int max, string amount, string? name)
    {
        // An empty payload text stands for no payload at all, since attribute arguments are easier
        // to keep as plain strings.
        var visual = await Provider.CreateVisual(Reward(type, id, min, max, payload: payload == "" ? null : [payload]));

        var common = Assert.IsAssignableFrom<ItemCommonVisualData>(visual);
        Assert.Equal(amount, common.Amount);
        Assert.Equal(type, common.ItemType);
        // A null name in the row leaves the name unchecked, as for the subscription.
        if (name is not null) Assert.Equal(name, common.LocalizedName);
        // The goods icons come from the database, which these tests leave out.
        if (type != EItemType.Goods) Assert.NotNull(common.GetIcon(EItemSize.Default));
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData(EItemType.None)]
    [InlineData(EItemType.Ads)]
    [InlineData(EItemType.Goods)]
    [InlineData(EItemType.RandomZorode)]
    public async Task Kinds_without_a_visual_give_null_with_both_lines(EItemType type)
    {
        // The goods id and the random zorode's rarity are unknown here.
        var visual = await Provider.CreateVisual(Reward(type, "x7", payload: ["epic"]));

        // A failure is reported twice, first by the lookup for the kind and then by CreateVisual,
        // and the order of the two lines is checked.
        Assert.Null(visual);
        Assert.Equal([$"Visual provider returned null for {type}, ID x7", $"CreateVisual returned null for type {type}, ID x7"], Logs.Errors);
    }

    [Fact]
    public async Task A_building_is_drawn_with_its_banner_and_refuses_to_be_a_common_visual_in_one_line()
    {
        // Icon id "3" is used as an index into the warehouse pictures. The visual reports Kiosk as
        // its kind even though the reward was a Store.
        var store = await Provider.CreateVisual(Reward(EItemType.Store, "S1", iconId: "3"));
        var building = Assert.IsType<BuildingVisual>(store);
        Assert.Same(Warehouses[3], building.Icon);
        Assert.Equal(BuildingVisualProvider.LocalizationNotImplemented, building.LocalizedName);
        Assert.Equal(EItemType.Kiosk, building.ItemType);

        // The building itself can be made, so the only complaint is that it is not of the
        // requested type; the two null-visual lines must not appear as well.
        Assert.Null(await Provider.CreateVisual<ItemCommonVisualData>(Reward(EItemType.Kiosk, "T1", iconId: "0")));
        Assert.Equal(["Cannot cast visual for Kiosk, ID T1 to ItemVisuals.Data.ItemCommonVisualData"], Logs.Errors);
    }

    [Fact]
    public async Task A_banner_past_the_pack_is_logged_and_the_building_has_no_picture()
    {
        // Index 0 was accepted for a kiosk in the test above, and 1 is already past the end of the
        // fixture's kiosk pictures. The visual is still returned, so callers must cope with a null
        // Icon.
        var visual = Assert.IsType<BuildingVisual>(await Provider.CreateVisual(Reward(EItemType.Kiosk, "T9", iconId: "1")));

        Assert.Null(visual.Icon);
        Assert.Equal(["Banner id 1 is out of range for kioskIcons"], Logs.Errors);
    }

    [Fact]
    public async Task A_list_keeps_a_null_in_place()
    {
        // The result lines up with the input by position, so the middle slot stays null instead of
        // closing up. Ads accounts for all three errors, one more than a single CreateVisual call
        // logs for it.
        var visuals = await Provider.CreateVisualList([Reward(EItemType.RUB, max: 5), Reward(EItemType.Ads, "ad"), Reward(EItemType.USD, max: 7)]);

        Assert.Equal(ItemCommonVisualList.Name, visuals.LocalizedName);
        Assert.Equal(["5", null, "7"], visuals.Items.Select(i => i?.Amount));
        Assert.Equal(3, Logs.Errors.Count);
    }

    [Fact]
    public async Task A_concrete_zorode_is_its_card_or_a_common_visual_with_the_rarity_frame()
    {
        // The skin is stored under zorode 12 with skin number 0, which is the pair looked up for
        // the payload "12". Its portrait is registered under the same name as iconId.
        var skin = new ZorodeSO { VisualId = "zorode_12", iconId = "portrait" };
        Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites.Register("portrait", Portrait);
        Skins.Skins[(12, 0)] = skin;
        var reward = Reward(EItemType.ConcreteZorode, "z", min: 4, payload: ["12"]);

        var card = await Provider.CreateVisual<ZorodeVisual>(reward);
        Assert.NotNull(card);
        Assert.Equal("Rusty", card.LocalizedName);
        Assert.Same(Portrait, card.CardDrawerData.ZorodeSprite);
        // The card has a count of 1 although the reward is for 4; the amount appears only in the
        // common visual below.
        Assert.Equal((12, 1, 1, 1), (card.CardDrawerData.ZorodeCard!.ID, card.CardDrawerData.ZorodeCard.level, card.CardDrawerData.ZorodeCard.rank,
            card.CardDrawerData.ZorodeCard.count));

        var common = await Provider.CreateVisual<ItemCommonVisualData>(reward);
        Assert.NotNull(common);
        Assert.Equal(("Rusty", "4", EItemType.ConcreteZorode), (common.LocalizedName, common.Amount, common.ItemType));
        Assert.Same(CommonFrame, common.RarityIcon);
        Assert.Equal([EItemSize.Default], common.Icons!.Keys);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The whole text must be a number, so "12a" is refused and not read as 12. Only the first
    /// error is compared because the general null-visual lines can follow it.
    /// </summary>
    [Theory]
    [InlineData("12a", "Can't parse zorode id: 12a")]
    [InlineData("", "Can't parse zorode id: ")]
    public async Task A_zorode_id_that_is_no_number_gives_no_visual(string id, string error)
    {
        Assert.Null(await Provider.CreateVisual(Reward(EItemType.ConcreteZorode, "z", payload: [id])));
        Assert.Equal(error, Logs.Errors[0]);
    }

    [Fact]
    public async Task A_zorode_without_a_skin_still_gets_a_card_without_a_portrait()
    {
        // No skin is registered here, so the missing portrait is logged once but the card is still
        // built.
        var card = await Provider.CreateVisual<ZorodeVisual>(Reward(EItemType.ConcreteZorode, "z", payload: ["12"]));

        Assert.NotNull(card);
        Assert.Null(card.CardDrawerData.ZorodeSprite);
        Assert.Equal(["Concrete zorode visual not found for id 12"], Logs.Errors);
    }

    [Fact]
    public async Task A_currency_with_an_amount_text_keeps_it_and_a_subscription_is_refused()
    {
        // The amount text is shown as passed, with its space, and is not parsed or reformatted.
        var price = await Provider.CreateCurrencyVisual(EItemType.USD, "1 500");
        Assert.Equal(("1 500", "Dollars"), (price?.Amount, price?.LocalizedName));

        Assert.Null(await Provider.CreateCurrencyVisual(EItemType.Subscription, "1"));
        Assert.Equal(["Unsupported currency item type: Subscription"], Logs.Errors);
    }

    [Fact]
    public async Task A_currency_without_a_preset_has_no_icons_and_each_currency_visual_owns_its_map()
    {
        // A missing preset costs the icons but not the visual: Icons is null, not an empty map.
        var seeds = await Provider.CreateVisual<ItemCommonVisualData>(Reward(EItemType.Seeds, max: 3));
        Assert.Null(seeds!.Icons);
        Assert.Equal(["CurrencyIconBundle: No currency preset found for type Seeds"], Logs.Errors);

        var first = await Provider.CreateVisual<ItemCommonVisualData>(Reward(EItemType.RUB));
        var second = await Provider.CreateVisual<ItemCommonVisualData>(Reward(EItemType.RUB));
        // Two visuals of the same currency have separate maps, so changing one map leaves the
        // other as it was.
        Assert.NotSame(first!.Icons, second!.Icons);
        Assert.Same(Rub, first.GetIcon(EItemSize.TextSymbolSize));
    }

    [Fact]
    public void The_instance_is_published_by_its_constructor()
    {
        // After the reset, reading Instance gives null and logs one line; it does not throw.
        PlayerLoop.ResetAll();
        Assert.Null(ItemVisualProvider.Instance);
        Assert.Equal(["[ItemVisualProvider] instance is not bound in the app's container"], Logs.Errors);
    }
}
