/*
 * Turns reward records into behaviours with ItemBehaviourFactory, runs them and checks what they
 * change in the economy, the cards, the offers and the energy. The constructor builds the services
 * in order of need: the economy storage gets its model before the service and the energy
 * controller are made over it, and the factory comes last. A test then creates a record, asks the
 * factory for its behaviour, calls Add and reads the result from the stores, the static Economy or
 * the logs.
 */
using Analytics.Data;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.Initializable;
using Quendel.Tests.SharedUtilities;
using Quendel.Tests.ZorodeTemplates;
using Rewards.Cheats;
using Rewards.Implementations;
using ZorodeCards.Implementations;
using ZorodeTemplates.Interfaces;

namespace Quendel.Tests.RewardClaims;

/// <summary>The real behaviours over a real economy, energy and zorode collection.</summary>
public sealed class ItemBehaviourFactoryTests : StaticsTestBase
{
    private readonly EconomyStorage _economy;
    private readonly ZorodesStorage _zorodes;
    private readonly ItemBehaviourFactory _factory;
    private readonly List<ZorodesDetails> _added = new();

    public ItemBehaviourFactoryTests()
    {
        TestServices.Bind(new MEvent());
        _economy = TestServices.Bind(new EconomyStorage());
        _economy.SetDataSilent(new EconomyModel());
        TestServices.Bind(new global::EconomyService(_economy, null, null, null));
        _ = TestServices.Bind(new EnergyController(_economy));
        _zorodes = TestServices.Bind(new ZorodesStorage());
        // Keeps the details of each added card, so that a test can check where the card was
        // reported to come from.
        TestServices.Bind(new ZorodesController(_zorodes)).OnZorodeAdded += _added.Add;
        var tables = new ZorodeTables(ZorodeTables.Table(ZorodeTables.Zorode(3)), ZorodeTables.Table(ZorodeTables.Row("Fighter", "Common")));
        // Id 3 has a template and is unlocked. Other ids, such as 77 below, have no template.
        tables.Unlocked.Add(3);
        _factory = TestServices.Bind(new ItemBehaviourFactory(TestServices.Bind(new LootboxDataProvider(new FakeRemoteConfigs())), new Lazy<IZorodeTemplatesProvider>(() => tables.Templates)));
    }

    [Fact]
    public void A_currency_grant_draws_every_amount_in_its_range()
    {
        var seen = new HashSet<int>();
        // If the draws are even, 400 of them miss one of the 11 amounts with a chance near 11 ×
        // (10/11)^400, which is negligible.
        for (var i = 0; i < 400; i++)
        {
            // The balance grows from grant to grant, so each one is measured as the difference
            // from the balance before it.
            var before = global::Economy.Get(EItemType.RUB).amount;
            _factory.Create(ItemRewardFactory.CreateCurrency(EItemType.RUB, 10, 20))!.Add();
            seen.Add(global::Economy.Get(EItemType.RUB).amount - before);
        }

        // Range takes a start and a count, so this is 10 to 20 with both ends included.
        Assert.Equal(Enumerable.Range(10, 11), seen.Order());
    }

    [Fact]
    public void Quest_line_zorodes_are_reported_as_quest_rewards_and_a_missing_template_adds_nothing()
    {
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Quest, MechanicDetail = EMechanicDetail.Main, ObjectName = "Q_0_01" };

        _factory.Create(ItemRewardFactory.CreateConcreteZorode(3, 2), args)!.Add();
        _factory.Create(ItemRewardFactory.CreateConcreteZorode(77, 1), args)!.Add();

        Assert.Equal(2, _zorodes.GetZorodeCard(3)!.count);
        // The arguments said Main, but the cards are reported with Quest as their detail; the
        // object name passes through unchanged.
        Assert.All(_added, d => Assert.Equal((EMechanicDetail.Quest, "Q_0_01"), (d.MechanicDetail, d.ObjectName)));
        // There is one report per card: the reward of two gives two, and the one without a
        // template gives none.
        Assert.Equal(2, _added.Count);
        Assert.Contains("No available zorodes to generate a card!", Logs.Warnings);
        Assert.False(_zorodes.HasZorodeCard(77));
    }

    [Fact]
    public void An_offer_record_names_its_offer_in_the_first_payload_entry()
    {
        var offers = new global::SpecialOffers.Implementations.SpecialOffersStorage();
        var catalogue = new Quendel.Tests.Offers.OfferCatalogue();
        var starter = TestServices.Bind(new global::SpecialOffers.Implementations.StarterPackController(catalogue, offers, new Lazy<global::Shop.Interfaces.IShopDataProvider?>(() => null),
            new Lazy<global::TimeManagement.Interfaces.ITimeProvider?>(() => null), new Lazy<global::Shop.Interfaces.IShopPurchaseController?>(() => null)));
        var premium = TestServices.Bind(new global::Premium.Implementations.PremiumPackController(static () => null, static () => [], static () => 0,
            new global::Premium.Implementations.PremiumPackController.Services { Storage = offers, Catalogue = catalogue }));
        // An offer grant needs no zorode templates, so null is passed for them, and the two offer
        // controllers are passed in their place.
        var factory = TestServices.Bind(new ItemBehaviourFactory(TestServices.Bind(new LootboxDataProvider(new FakeRemoteConfigs())), null,
            new Lazy<global::SpecialOffers.Implementations.StarterPackController>(() => starter), new Lazy<global::Premium.Implementations.PremiumPackController>(() => premium)));

        factory.Create(ItemRewardFactory.CreateOffer(global::SpecialOffers.Data.ESpecialOfferType.PremiumPack, "premium_pack_box"))!.Add();

        Assert.Equal((false, true), (starter.IsActive, premium.IsActive));
        // Errors logged up to here are skipped in the last check, so it compares just those of the
        // odd record.
        var errors = Logs.Errors.Count;
        // Its first payload entry is the box id, where an offer's name is expected. Add does not
        // throw to the caller; the exception ends up in the log.
        factory.Create(new global::Rewards.Data.RewardContainer("odd", ["premium_pack_box"], EItemType.SpecialOffer, null, 1, 1, 1, "", ""))!.Add();
        Assert.Equal(["ArgumentOutOfRangeException"], Logs.Errors.Skip(errors));
    }

    [Theory]
    [InlineData(EItemType.Goods)]
    [InlineData(EItemType.None)]
    [InlineData(EItemType.Kiosk)]
    public void Kinds_that_are_not_granted_are_named_in_the_error(EItemType type)
    {
        // Create answers null for a kind it cannot grant, so a caller has to check the result
        // before it calls Add.
        Assert.Null(_factory.Create(ItemRewardFactory.CreateCurrency(type, 1)));
        Assert.Equal([$"Unknown item type: {type}"], Logs.Errors);
    }

    [Fact]
    public void Tickets_check_their_record_and_the_console_adds_energy_through_the_energy_controller()
    {
        // The record's kind does not fit a ticket, which logs an error, but its amount still
        // counts as tickets: 2 here and 3 from the next line make the 5 expected below, while USD
        // stays at 0.
        new global::Rewards.Implementations.Behaviours.MinigameTicketBehavior(ItemRewardFactory.CreateCurrency(EItemType.USD, 2)).Add();
        _factory.Create(ItemRewardFactory.CreateCurrency(EItemType.MinigameHubTickets, 3))!.Add();
        var energyEvents = 0;
        // The count shows that the console's grant goes through the energy controller, since a
        // change made in the economy alone would not have to raise its event.
        EnergyController.Instance!.OnEnergyChangedEvent += _ => energyEvents++;

        new RewardsCheats().Cmd_AddCurrency(EItemType.Energy, 4);

        Assert.Equal((5, 4, 0), (global::Economy.Get(EItemType.MinigameHubTickets).amount, global::Economy.Get(EItemType.Energy).amount, global::Economy.Get(EItemType.USD).amount));
        // The 4 energy arrive as one change, not as one event per unit.
        Assert.Equal(1, energyEvents);
        Assert.Single(Logs.Errors, e => e.StartsWith("Invalid reward container: ", StringComparison.Ordinal));
    }
}
