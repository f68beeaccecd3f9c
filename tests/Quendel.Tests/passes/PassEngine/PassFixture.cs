/*
 * Supplies pass tests with a pass described in plain text, kept on a fresh storage model, whose
 * rewards are recorded instead of paid out. PassFixture joins TextPassProvider, CatalogueRewards
 * and a BattlePassesStorage through the real BattlePassControllerFactory. Setup then gives the
 * pass its id, start progress and locked list, and Saved looks up the stored model under that same
 * id. The parts are public, so a test can alter or inspect them.
 */
using BattlePass.Implementations;
using BattlePass.Interfaces;
using BattlePass.Models;
using CalendarBonus.Interfaces;
using PlayerData.Implementations;
using Rewards.Data;
using Rewards.Interfaces;
using Shop.Data;

namespace Quendel.Tests.PassEngine;

/// <summary>A pass layout given as text, one string per line: "a,,b" is a line of three cells, the middle one empty.</summary>
internal sealed class TextPassProvider : IBattlePassDataProvider
{
    public string[] Lines = [];
    public List<ShopData> Products = [new ShopData { ID = "pass_premium", Sku = "pass_premium", PriceCurrency = EItemType.IAP }];

    public void DataInitialize() { }

    /// <summary>
    /// RequiredProgress follows the position, so in "a,,b" the cell b needs 3 and the empty cell
    /// keeps its place with requirement 2. An empty string still makes one cell, because Split
    /// returns one part. Each call builds new models from the current Lines.
    /// </summary>
    public List<BattlePassLineSavingModel> GetBattlePassLines() =>
        Lines.Select(line => new BattlePassLineSavingModel
        {
            Rewards = line.Split(',').Select((id, level) => new BattlePassRewardSavingModel
            {
                Id = id,
                RequiredProgress = level + 1,
            }).ToList(),
        }).ToList();

    public List<ShopData> GetAllShopProducts() => Products;
}

/// <summary>Grants what its catalogue knows; every grant is recorded.</summary>
internal sealed class CatalogueRewards : IRewardController
{
    public HashSet<string> Known = ["rub_500", "usd_5", "seeds_100", "tickets_1"];
    public List<(RewardContainer Reward, CurrencyOpArgs Args, List<CurrencyOpArgs>? PerItem)> Grants { get; } = new();

    public event Action<RewardContainer>? RewardReceived;

    public bool IsContainsReward(string id) => Known.Contains(id);

    /// <summary>
    /// Known is not consulted here, so a container with an unlisted id is recorded too; the
    /// overload that takes a single id is the one that answers null for it.
    /// </summary>
    public RewardNode Claim(RewardContainer rewardData, CurrencyOpArgs currencyOpArgs, List<CurrencyOpArgs>? multipleArgs = null, bool silent = false)
    {
        Grants.Add((rewardData, currencyOpArgs, multipleArgs));
        RewardReceived?.Invoke(rewardData);
        return new RewardNode(rewardData);
    }

    /// <summary>
    /// Arguments are paired with rewards by position, so a shorter argument list throws.
    /// </summary>
    public List<RewardNode> Claim(List<RewardContainer> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) =>
        rewardData.Select((r, i) => Claim(r, currencyOpArgs[i])).ToList();

    public List<RewardNode> Claim(List<string> rewardData, List<CurrencyOpArgs> currencyOpArgs, bool silent = false) => new();

    public RewardNode? Claim(string rewardId, CurrencyOpArgs currencyOpArgs, bool silent = false) =>
        Known.Contains(rewardId) ? Claim(new RewardContainer(rewardId, null, EItemType.RUB, null, 1, 1, 1, null, ""), currencyOpArgs) : null;

    public List<string> GrantedIds => Grants.Select(g => g.Reward.Id).ToList();
}

/// <summary>A pass on a fresh storage, with the provider and the rewards it grants through.</summary>
internal sealed class PassFixture
{
    public const string Id = "TestPass";

    public readonly BattlePassesStorage Storage = new();
    public readonly TextPassProvider Provider = new();
    public readonly CatalogueRewards Rewards = new();
    public readonly BattlePassController Pass;

    public PassFixture(params string[] lines)
    {
        // The storage has its model and the provider its lines before the factory creates the
        // pass, so creation cannot meet either one unfilled.
        Storage.SetDataSilent(new BattlePassesModel());
        Provider.Lines = lines;
        var factory = new BattlePassControllerFactory(new Lazy<IBattlePassesStorage>(() => Storage), new Lazy<IRewardController>(() => Rewards));
        Pass = factory.Create(Provider);
    }

    /// <summary>
    /// The locked list comes after startProgress, so Setup(0, 1) means progress 0 and a locked list
    /// of [1]. Returning the fixture lets a test chain this onto the constructor.
    /// </summary>
    public PassFixture Setup(int startProgress = 0, params int[] locked)
    {
        Pass.SetupBattlePass(locked.ToList(), Id, startProgress);
        return this;
    }

    public BattlePassSavingModel Saved => Storage.GetBattlePassSavingModel(Id);
}
