/*
 * Turns a reward record, or the catalogue id of one, into an object whose Add makes the grant. The
 * id and list overloads end in the main Create without operation arguments, after a catalogue
 * lookup where an id was given. Optional services are handed on as possibly null, and the lazy
 * ones are resolved when a kind that needs them is requested.
 */
namespace Rewards.Implementations;

/// <summary>Maps an item kind to the behaviour that grants it; kinds that are not grantable are logged.</summary>
public sealed class ItemBehaviourFactory(
    ILootboxDataProvider catalogue,
    [InjectOptional] Lazy<IZorodeTemplatesProvider>? templates = null,
    [InjectOptional] Lazy<StarterPackController>? starterPack = null,
    [InjectOptional] Lazy<PremiumPackController>? premiumPack = null,
    [InjectOptional] IPlayerExperienceController? experience = null) : BoundService<ItemBehaviourFactory>, IItemBehaviourFactory
{
    public static readonly IReadOnlySet<EItemType> CurrencyTypes = new HashSet<EItemType> { EItemType.RUB, EItemType.USD, EItemType.Seeds, EItemType.BPexp };

    public IRewardBehaviour? Create(RewardContainer rewardData, CurrencyOpArgs? args = null)
    {
        var type = rewardData.ItemType;
        // Currencies are tested ahead of the switch, so a kind listed in CurrencyTypes never
        // reaches the cases below.
        if (CurrencyTypes.Contains(type)) return new LegacyCurrencyBehavior(rewardData, args);
        switch (type)
        {
            case EItemType.Energy: return new EnergyRewardBehavior(rewardData, args);
            case EItemType.Exp: return new ExperienceRewardBehavior(rewardData, experience);
            case EItemType.Authority:
                return new AuthorityRewardBehavior(rewardData, AuthorityController.HasInstance ? AuthorityController.Instance : null);
            case EItemType.ConcreteZorode:
                // Without arguments (the id and list variants) the grant is reported as a plain zorode add.
                return new ConcreteZorodeRewardBehavior(rewardData, templates?.Value, args?.MechanicDetail ?? EMechanicDetail.ZorodeAdd, args?.ObjectName ?? rewardData.Id);
            case EItemType.RandomZorode: return new RandomZorodeRewardBehavior(rewardData);
            case EItemType.Lootbox: return new LootboxBehaviour(rewardData);
            case EItemType.MinigameHubTickets: return new MinigameTicketBehavior(rewardData);
            case EItemType.SpecialOffer: return new SpecialOfferRewardBehavior(rewardData, starterPack?.Value, premiumPack?.Value);
            case EItemType.Subscription: return new SubscriptionRewardBehavour();
            // Goods and None, for example, have no case, so they are logged and yield null; a
            // caller must allow for that, as RewardController does with its null-conditional Add.
            default:
                Log.Error(string.Format("Unknown item type: {0}", type));
                return null;
        }
    }

    /// <summary>
    /// Keeps one entry per id in the same order, so an unknown id leaves a null in its place
    /// instead of shortening the list.
    /// </summary>
    public IEnumerable<IRewardBehaviour?> Create(string[] ids) => ids.Select(Create).ToList();

    public IRewardBehaviour? Create(string id) => catalogue.WithId(id) is { } record ? Create(record) : null;

    public List<IRewardBehaviour?> Create(List<RewardContainer> itemData) => itemData.Select(r => Create(r)).ToList();
}
