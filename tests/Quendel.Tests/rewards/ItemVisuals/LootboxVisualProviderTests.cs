/*
 * Checks how lootbox rewards become visuals: the percentage arithmetic on its own, then whole
 * boxes through the fixture's Provider, and last the failure paths on a separately built provider.
 * The constructor fills Catalogue with the three rewards that box payloads refer to by id. It runs
 * after the fixture's constructor, which is early enough because the providers reach the catalogue
 * lazily.
 */
using ItemVisuals.Data;
using ItemVisuals.Implementations;

namespace Quendel.Tests.ItemVisualProviders;

public sealed class LootboxVisualProviderTests : ItemVisualsFixture
{
    public LootboxVisualProviderTests()
    {
        Catalogue.Add(Reward(EItemType.RUB, "rub_10", 10, 10));
        Catalogue.Add(Reward(EItemType.USD, "usd_5", 5, 5));
        Catalogue.Add(Reward(EItemType.RandomZorode, "epic_card", payload: ["Epic"]));
    }

    /// <summary>
    /// The length of the expected array doubles as the item count. Weights 1 and 7 give 12.5 and
    /// 87.5, which round to the even 12 and 88; three equal weights give 33 each, so the sum may be
    /// 99. No weights at all means 100 for each item, while a count that differs from the items, or
    /// a zero total, gives zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, new[] { 25, 25, 50 })]
    [InlineData(new[] { 1, 7 }, new[] { 12, 88 })]
    [InlineData(new[] { 3, 1 }, new[] { 75, 25 })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 33, 33, 33 })]
    [InlineData(new int[0], new[] { 100, 100, 100 })]
    [InlineData(new[] { 1, 1 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 0, 0 }, new[] { 0, 0 })]
    public void Chances_are_whole_percents_rounded_one_by_one_with_halves_to_even(int[] weights, int[] expected)
    {
        Assert.Equal(expected, LootboxVisualProvider.Chances(expected.Length, weights));
    }

    [Fact]
    public async Task A_box_shows_its_items_in_payload_order_with_their_chances_and_its_count_max()
    {
        // The payload order differs from the order in which the catalogue was filled, so the
        // amounts 5, 10, 1 prove that the payload decides. Weights 1, 1, 2 total 4, hence 25, 25
        // and 50.
        var box = Reward(EItemType.Lootbox, "box", 1, 3, iconId: "gold", title: "Items/box", payload: ["usd_5", "rub_10", "epic_card"], weights: [1, 1, 2]);

        var visual = await Provider.CreateVisual<LootboxVisual>(box);

        Assert.NotNull(visual);
        Assert.Equal(("Box", "3", EItemType.Lootbox), (visual.LocalizedName, visual.Amount, visual.ItemType));
        Assert.Equal(["5", "10", "1"], visual.items.Select(i => i?.Amount));
        Assert.Equal([25, 25, 50], visual.chances);
        Assert.Same(Gold, visual.GetIcon(EItemSize.Default));
        Assert.Equal("gold", visual.VisualSizedData?.Id);
        Assert.Null(visual.RarityIcon);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// A null icon id falls back silently, whereas an id that matches no look falls back and logs
    /// an error.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("plastic", new[] { "No lootbox visuals with id plastic" })]
    public async Task A_box_without_its_own_look_uses_the_strongbox(string? iconId, string[] errors)
    {
        var visual = await Provider.CreateVisual<LootboxVisual>(Reward(EItemType.Lootbox, "box", iconId: iconId, payload: ["rub_10"]));

        Assert.Equal(LootboxVisualProvider.DefaultIconId, visual?.VisualSizedData?.Id);
        Assert.Same(Box, visual?.GetIcon(EItemSize.Default));
        Assert.Equal(errors, Logs.Errors);
    }

    /// <summary>
    /// One bad entry rejects the whole box, even when the entries around it are valid. An empty id,
    /// an unknown id and a null payload each have their own message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "rub_10", "gone", "usd_5" }, "Lootbox box has invalid payload. Item gone not found.")]
    [InlineData(new[] { "rub_10", "" }, "Lootbox box has empty payload.")]
    [InlineData(null, "Lootbox box has no payload.")]
    public async Task Bad_payload_gives_no_box_at_all(string[]? payload, string error)
    {
        var box = Reward(EItemType.Lootbox, "box", payload: payload?.ToList());
        var provider = new LootboxVisualProvider(new LootboxIconBundle(), new Lazy<global::ItemVisuals.Interfaces.IItemVisualProvider>(() => Provider),
            new(() => Catalogue));

        Assert.Null(await provider.CreateLootboxViewData(box));
        Assert.Contains(error, Logs.Errors);

        // The list overload keeps one slot per box: the failed box leaves null in its place and
        // does not stop the valid one before it.
        var both = await provider.CreateLootboxViewData([Reward(EItemType.Lootbox, "ok", payload: ["rub_10"]), box]);
        Assert.Equal([true, false], both.Select(v => v is not null));
    }
}
