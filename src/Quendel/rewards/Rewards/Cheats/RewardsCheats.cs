/*
 * Console grants that go straight to the controllers, the economy or an item behaviour, without a
 * claim through RewardController.
 */
using System.ComponentModel;

namespace Rewards.Cheats;

/// <summary>Console commands that grant currencies, experience and zorodes directly.</summary>
public sealed class RewardsCheats
{
    [Description("Adds an amount of a currency (energy through the energy controller)")]
    public void Cmd_AddCurrency(EItemType type, [ConsoleRange(-CheatLimits.MaxAmount, CheatLimits.MaxAmount)] int amount)
    {
        // The range admits negative amounts, and they are passed on with their sign. Energy has
        // its own controller and gets no operation arguments here.
        if (type == EItemType.Energy) EnergyController.Instance?.AddEnergy(amount, null);
        else Economy.Add(CurrencyContainer.Currency(new Currency(type, amount)));
    }

    [Description("Adds player experience")]
    public void Cmd_GiveExperience([ConsoleRange(-CheatLimits.MaxAmount, CheatLimits.MaxAmount)] int amount) => PlayerExperienceController.Instance?.AddExperience(amount);

    [Description("Adds copies of a zorode card by its id")]
    public void Cmd_AddZorode([ConsoleRange(-1, CheatLimits.MaxIndex)] int id, [ConsoleRange(1, CheatLimits.MaxCount)] int amount)
    {
        // Cards take the same route as a reward: a record is made, the factory picks its
        // behaviour, and Add grants it. When the factory returns no behaviour, nothing is added.
        var reward = ItemRewardFactory.CreateConcreteZorode(id, amount);
        var factory = ItemBehaviourFactory.Instance;
        if (factory is null)
        {
            Log.Error("[RewardsCheats] No item behaviours; the zorode is not added");
            return;
        }
        factory.Create(reward, new CurrencyOpArgs())?.Add();
    }
}
