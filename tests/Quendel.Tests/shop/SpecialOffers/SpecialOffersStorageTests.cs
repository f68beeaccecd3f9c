/*
 * Covers the saved offer list, the catalogue lookup and the migration of the legacy save, all in
 * memory. Storage tests work on an empty model set by the constructor and pass in records made by
 * Offer. Catalogue tests feed JSON rows from Row through a real lootbox provider on fake remote
 * configs. The two lookups take the same offer type but match payloads differently, so each has
 * its own table of cases.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using Rewards.Data;
using Rewards.Implementations;
using SpecialOffers.Data;
using SpecialOffers.Implementations;
using SpecialOffers.Models;

namespace Quendel.Tests.Offers;

/// <summary>The saved offers and the catalogue lookup follow different rules; every change is written and uploaded; the legacy save is carried over.</summary>
public sealed class SpecialOffersStorageTests : StaticsTestBase
{
    private readonly SpecialOffersStorage _storage = new();

    public SpecialOffersStorageTests() => _storage.SetDataSilent(new SpecialOffersModel());

    /// <summary>
    /// Only the payload varies. The records share the id "offer", so a test tells them apart by
    /// payload or by reference.
    /// </summary>
    private static RewardContainer Offer(params string[] payload) => new("offer", [.. payload], EItemType.SpecialOffer, null, 1, 1, 1, "", "");

    /// <summary>
    /// The rows must be in the fake table before DataInitialize, which loads them into the
    /// provider. The lookup then reaches that provider through the Lazy.
    /// </summary>
    private static SpecialOfferDataProvider Catalogue(string rows)
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.Lootboxes] = rows;
        var lootboxes = TestServices.Bind(new LootboxDataProvider(remote));
        lootboxes.DataInitialize();
        return new SpecialOfferDataProvider(new Lazy<Rewards.Interfaces.ILootboxDataProvider?>(() => lootboxes));
    }

    /// <summary>
    /// With two dollar signs only double braces are filled in, so the single braces stay as JSON.
    /// The payload is one string with commas between its entries.
    /// </summary>
    private static string Row(string id, string payload, string kind = "SpecialOffer") =>
        $$"""{ "Id": "{{id}}", "ItemType": "{{kind}}", "Payload": "{{payload}}", "CountMin": 1, "CountMax": 1 }""";

    /// <summary>
    /// The saved list matches the exact name at any position. A different case fails, and so does
    /// "1", although the catalogue accepts that number for the premium pack.
    /// </summary>
    [Theory]
    [InlineData("StarterPack,PremiumPack", ESpecialOfferType.PremiumPack, true)]
    [InlineData("PremiumPack,premium_pack_box", ESpecialOfferType.PremiumPack, true)]
    [InlineData("premiumpack", ESpecialOfferType.PremiumPack, false)]
    [InlineData("1", ESpecialOfferType.PremiumPack, false)]
    [InlineData("PremiumPack", ESpecialOfferType.StarterPack, false)]
    public void The_saved_list_finds_a_type_named_anywhere_in_the_payload(string payload, ESpecialOfferType type, bool found)
    {
        var offer = Offer(payload.Split(','));
        _storage.AddSpecialOfferInfo(offer);

        Assert.Equal(found, _storage.TryGetSpecialOfferInfo(type, out var hit));
        Assert.Equal(found ? offer : null, hit);
        // Both lookups must agree: the same record on a hit, null on a miss.
        Assert.Equal(hit, _storage.GetSpecialOfferInfo(type));
    }

    /// <summary>
    /// Position decides here: "StarterPack,PremiumPack" misses because its first entry names the
    /// other type, while "1,box" hits because 1 is the number of PremiumPack. A non-null expected
    /// value only means that a match is due; the Id checked is then "first".
    /// </summary>
    [Theory]
    [InlineData("StarterPack,PremiumPack", null)]
    [InlineData("1,box", "second")]
    [InlineData("PremiumPack,box", "second")]
    [InlineData("premiumpack", null)]
    [InlineData("", null)]
    public void The_catalogue_reads_only_the_first_payload_entry_by_name_or_number(string payload, string? expected)
    {
        var catalogue = Catalogue($"[{Row("first", payload)}, {Row("second", payload)}, {Row("box_row", "PremiumPack", "Lootbox")}]");

        // Both rows match alike, so the first wins; the box row is never an offer.
        var hit = catalogue.GetSpecialOfferInfo(ESpecialOfferType.PremiumPack);

        Assert.Equal(expected is null ? null : "first", hit?.Id);
    }

    [Fact]
    public void The_catalogue_without_special_offers_or_without_a_table_finds_nothing()
    {
        // The payload would match, but the row's kind is Lootbox, so it is not considered. The
        // next line covers a Lazy that yields no provider at all.
        Assert.Null(Catalogue($"[{Row("box", "PremiumPack", "Lootbox")}]").GetSpecialOfferInfo(ESpecialOfferType.PremiumPack));
        Assert.Null(new SpecialOfferDataProvider(new Lazy<Rewards.Interfaces.ILootboxDataProvider?>(() => null)).GetSpecialOfferInfo(ESpecialOfferType.StarterPack));
    }

    [Fact]
    public void Removing_takes_out_that_record_only_and_keeps_the_order_of_the_rest()
    {
        // The first two have the same payload, so once the first is removed the lookup has to move
        // on to the second.
        var (a, b, c) = (Offer("StarterPack"), Offer("StarterPack"), Offer("PremiumPack"));
        _storage.AddSpecialOfferInfo(a);
        _storage.AddSpecialOfferInfo(b);
        _storage.AddSpecialOfferInfo(c);

        _storage.RemoveSpecialOfferInfo(a);
        // A new record with the same content as the third removes nothing: a record has to be the
        // stored one, not merely look like it.
        _storage.RemoveSpecialOfferInfo(Offer("PremiumPack"));

        Assert.Equal([b, c], _storage.Model.SpecialOffers);
        Assert.Same(b, _storage.GetSpecialOfferInfo(ESpecialOfferType.StarterPack));
    }

    [Fact]
    public void Every_setter_and_list_change_writes_and_uploads_even_without_a_change()
    {
        // Three setters, one add and one remove make five of each. The setters assign values the
        // model already holds, so skipping equal values would lower the counts.
        var (writes, uploads) = (0, 0);
        _storage.OnDataChanged += _ => writes++;
        _storage.OnSaveTriggered += () => uploads++;

        _storage.NotEnoughOfferStreak = _storage.NotEnoughOfferStreak;
        _storage.IsStarterPackOffered = false;
        _storage.LastNotEnoughOffer = _storage.LastNotEnoughOffer;
        var offer = Offer("StarterPack");
        _storage.AddSpecialOfferInfo(offer);
        _storage.RemoveSpecialOfferInfo(offer);

        Assert.Equal((5, 5), (writes, uploads));
    }

    [Fact]
    public void A_damaged_file_without_a_list_or_with_empty_entries_loads_as_a_clean_list()
    {
        // SetData has to repair what it loads: a null list becomes an empty one, and a null entry
        // is dropped while its valid neighbour stays.
        var model = new SpecialOffersModel { SpecialOffers = null! };
        _storage.SetData(model);
        Assert.Empty(_storage.Model.SpecialOffers);

        _storage.SetData(new SpecialOffersModel { SpecialOffers = [null!, Offer("PremiumPack")] });
        Assert.Single(_storage.Model.SpecialOffers);
        Assert.NotNull(_storage.GetSpecialOfferInfo(ESpecialOfferType.PremiumPack));
    }

    /// <summary>
    /// Null, unreadable text and a missing key all end at DateTime.MinValue instead of failing the
    /// migration.
    /// </summary>
    [Theory]
    [InlineData("""{"lastNotEnoughOffer": null}""")]
    [InlineData("""{"lastNotEnoughOffer": "not a date"}""")]
    [InlineData("""{}""")]
    public void A_legacy_save_without_a_readable_last_offer_time_migrates_to_the_minimum_date(string legacy)
    {
        // The legacy object is the second argument; the first is empty here, so the values come
        // from the legacy data or from defaults.
        var data = new SpecialOffersMigration_1_36_0().Migrate(new JObject(), JObject.Parse(legacy));
        var model = data.ToObject<SpecialOffersModel>()!;

        Assert.Equal(DateTime.MinValue, model.LastNotEnoughOffer);
        Assert.Equal((0, false), (model.NotEnoughOfferStreak, model.IsStarterPackOffered));
        Assert.Empty(model.SpecialOffers);
    }

    [Fact]
    public void A_legacy_save_carries_its_offers_streak_flag_and_time_in_utc()
    {
        // The legacy keys, odd spelling included, are the ones the migration looks up, so they
        // must stay exactly as written.
        var legacy = JObject.Parse("""
            {"specialOffers": [{"Id": "PremiumPack", "Payload": ["PremiumPack", "premium_pack_box"], "ItemType": "SpecialOffer", "CountMin": 1, "CountMax": 1}],
             "notEnoughOfferStreak": 2, "_isStarterPackOferred": true, "lastNotEnoughOffer": "2024-03-10T09:30:00+02:00"}
            """);

        var model = new SpecialOffersMigration_1_36_0().Migrate(new JObject(), legacy).ToObject<SpecialOffersModel>()!;
        _storage.SetData(model);

        Assert.Equal((2, true), (model.NotEnoughOfferStreak, model.IsStarterPackOffered));
        // 09:30 at +02:00 is 07:30 UTC. Converting before the comparison keeps the result
        // independent of the machine's time zone.
        Assert.Equal(new DateTime(2024, 3, 10, 7, 30, 0, DateTimeKind.Utc), model.LastNotEnoughOffer.ToUniversalTime());
        Assert.NotNull(_storage.GetSpecialOfferInfo(ESpecialOfferType.PremiumPack));
    }
}
