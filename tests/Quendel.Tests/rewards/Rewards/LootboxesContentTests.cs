/*
 * Loads the shipped content through the real LootboxDataProvider and checks that its references
 * hold together: box payloads, offer payloads, and title keys against the language tables. Nothing
 * is faked in the catalogue, so a failure here points at the content or at its parsing. Most
 * assertions carry the offending id or key as their message.
 */
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.UniversalConditions;
using Rewards.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.RewardClaims;

/// <summary>The shipped reward catalogue holds every id its boxes and offers name, with titles in both languages.</summary>
public sealed class LootboxesContentTests : StaticsTestBase
{
    [Fact]
    public void Every_box_and_offer_names_rows_that_exist_and_every_title_has_its_texts()
    {
        var catalogue = TestServices.Bind(new LootboxDataProvider(new ContentRemoteConfigs()));
        catalogue.DataInitialize();

        Assert.InRange(catalogue.Where(_ => true).Count, 25, 40);
        foreach (var id in new[] { "rub_500", "usd_5", "seeds_100", "energy_5", "tickets_1", "bpexp_50", "exp_100", "authority_10",
                     "zorode_random_common", "zorode_random_rare", "zorode_random_epic", "zorode_random_legendary",
                     "Common_Case_1", "Big_Case_1", "Special_Case_1", "StarterPack", "PremiumPack" })
            Assert.True(catalogue.HasItem(id), id);
        // Weights may be absent, but when present they pair with the payload by position, so the
        // two lists must have equal length.
        foreach (var box in catalogue.WithType(EItemType.Lootbox))
        {
            Assert.All(box.Payload!, id => Assert.True(catalogue.HasItem(id), box.Id + " → " + id));
            Assert.True(box.Weights is null || box.Weights.Count == box.Payload!.Count, box.Id);
        }
        foreach (var offer in catalogue.WithType(EItemType.SpecialOffer))
            Assert.True(catalogue.HaveItem(offer.Payload![1], EItemType.Lootbox), offer.Id);
        // Two keys are added by hand because they are not collected from the rows.
        var titles = catalogue.Where(r => !string.IsNullOrEmpty(r.LocalizedTitleKey)).Select(r => r.LocalizedTitleKey!)
            .Append("Items/case.migration").Append("Items/case.migration.ok").ToList();
        foreach (var code in new[] { "en", "ru" })
        {
            var table = LocalizationTablesLoader.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "loc", code + ".json")), code)!;
            // A missing key reads as null, so absent and blank texts fail alike.
            Assert.All(titles, k => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(k)), code + ": " + k));
        }
        Assert.Empty(Logs.Errors);
    }
}
