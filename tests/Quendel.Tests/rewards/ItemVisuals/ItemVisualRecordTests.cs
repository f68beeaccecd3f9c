/*
 * Checks the visual records on their own, without a provider. It covers how they compare, which
 * values the composite records take from the parts they are given, and the defaults of the card
 * drawer. The last test covers the map that a sized list builds on first use.
 */
using BuildingVisuals.Data;
using ItemVisuals.Data;
using Profile.Data;
using ZorodeCardDrawers.Data;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class ItemVisualRecordTests
{
    private static readonly Sprite Icon = ItemVisualsFixture.Icon("i");

    /// <summary>
    /// Builds a new dictionary on each call, so two results have equal content but are different
    /// objects.
    /// </summary>
    private static Dictionary<EItemSize, Sprite> Map() => new() { [EItemSize.Default] = Icon };

    [Fact]
    public void Records_compare_by_value_but_maps_by_identity()
    {
        var shared = Map();
        var a = new ItemCommonVisualData("Coins", EItemType.RUB, "5", shared);

        Assert.Equal(a, new ItemCommonVisualData("Coins", EItemType.RUB, "5", shared));
        Assert.True(a == new ItemCommonVisualData("Coins", EItemType.RUB, "5", shared));
        Assert.Equal(a.GetHashCode(), new ItemCommonVisualData("Coins", EItemType.RUB, "5", shared).GetHashCode());
        // The same values with another map object are unequal, because a dictionary compares by
        // reference inside a record.
        Assert.NotEqual(a, new ItemCommonVisualData("Coins", EItemType.RUB, "5", Map()));
        // Records of different types are unequal even when one was built from the other.
        Assert.NotEqual<ItemVisual>(a, new LootboxVisual(a, [], [], null));
        Assert.False(a == null);
        Assert.True((ItemCommonVisualData?)null == null);
        Assert.StartsWith("ItemCommonVisualData { LocalizedName = Coins, ItemType = RUB", a.ToString());
    }

    [Fact]
    public void Composite_records_take_their_name_and_icons_from_their_part_and_fix_their_kind()
    {
        var box = new ItemCommonVisualData("Box", EItemType.RUB, "2", Map(), Icon);
        // The box is given as roubles with a rarity icon. The lootbox takes over its name, amount
        // and icon map, but reports Lootbox as its kind and has no rarity icon.
        var lootbox = new LootboxVisual(box, [null], [100], null);
        Assert.Equal(("Box", "2", EItemType.Lootbox), (lootbox.LocalizedName, lootbox.Amount, lootbox.ItemType));
        Assert.Same(box.Icons, lootbox.Icons);
        Assert.Null(lootbox.RarityIcon);

        var offer = new OfferVisual(box, null, lootbox, 7);
        Assert.Equal((EItemType.SpecialOffer, "Box", 7), (offer.ItemType, offer.LocalizedName, offer.DaysToFinnishCountDown));
        Assert.Null(offer.price);
        Assert.Same(lootbox, offer.lootbox);

        Assert.Equal(EItemType.Kiosk, new BuildingVisual(Icon, "Shop").ItemType);
        // The two drawer data objects are created separately, so this holds only while they too
        // compare by value.
        Assert.Equal(new ZorodeVisual(new ZorodeCardDrawerData(), "Z"), new ZorodeVisual(new ZorodeCardDrawerData(), "Z"));
        // The pattern "is var" matches in every case; it just names the new record so that two of
        // its properties can be read in one expression.
        Assert.Equal(("Boss", EItemType.ConcreteZorode), new FightBeginVisual(new ZorodeProfileData { name = "Boss" }) is var begin
            ? (begin.LocalizedName, begin.ItemType) : default);
        Assert.Equal(("", EItemType.None), (new Empty().LocalizedName, new Empty().ItemType));
    }

    [Fact]
    public void A_card_drawer_shows_coloured_abilities_unless_told_otherwise()
    {
        var data = new ZorodeCardDrawerData();

        Assert.True(data.coloredAbilities);
        Assert.False(data.hintsEnabled);
        Assert.False(data.showUpgradeable);
    }

    [Fact]
    public void A_sized_list_builds_its_map_once_and_keeps_it()
    {
        var list = new ItemVisualSizedList([new ItemVisualSized(EItemSize.Default, Icon)]);
        var first = list.VisualDictionary;
        // The addition comes after the map was first read, so the map still holds one entry. Sizes
        // have to be in the list before that first read.
        list.VisualSizedList.Add(new ItemVisualSized(EItemSize.TextSymbolSize, Icon));

        Assert.Same(first, list.VisualDictionary);
        Assert.Single(first);
    }
}
