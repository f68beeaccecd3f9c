/*
 * Resolves a random zorode reward into concrete ones, without granting them. Grant reads the
 * rarity from the first payload entry, draws the amount and calls Generate once per unit. A bad
 * payload yields null, while a failed draw is logged and left out, so the list can be shorter than
 * the amount.
 */
namespace Rewards.Implementations;

/// <summary>Draws available friendly zorodes of the reward's rarity, never the reference template; draws are independent.</summary>
public sealed class RandomZorodeRewardController : IRandomZorodeRewardController
{
    private readonly Lazy<IZorodeTemplatesProvider>? _templates;

    public RandomZorodeRewardController([InjectOptional] Lazy<IZorodeTemplatesProvider>? templates = null) => _templates = templates;

    public List<RewardContainer>? Grant(RewardContainer rewardData)
    {
        if (rewardData.Payload is not { Count: > 0 } payload)
        {
            Log.Error("RewardContainer.Payload is empty — не указана редкость пацана.");
            return null;
        }
        // TryParse also accepts numeric text, so IsDefined is needed to turn away a number that
        // matches no rarity. Case must match exactly.
        if (!Enum.TryParse<ERarity>(payload[0], ignoreCase: false, out var rarity) || !Enum.IsDefined(rarity))
        {
            Log.Error("Некорректное значение редкости: " + payload[0]);
            return null;
        }
        var count = RewardAmount.Draw(rewardData);
        var result = new List<RewardContainer>();
        // Each unit becomes its own record with a count of 1, so the same zorode can appear more
        // than once.
        for (var i = 0; i < count; i++)
            if (Generate(rarity) is { } id) result.Add(ItemRewardFactory.CreateConcreteZorode(id, 1));
        return result;
    }

    private int? Generate(ERarity rarity)
    {
        var templates = _templates?.Value;
        var available = templates?.GetAvailableZorodes(isEnemy: false);
        if (templates is null || available is null)
        {
            Log.Error("GetZorodes() вернул null. Проверь реализацию IZorodeTemplatesProvider.");
            return null;
        }
        var matching = available.Where(t => t is not null && t.Rarity == rarity && t.zorodeID != ZorodeTemplatesProvider.ReferenceId).ToList();
        if (matching.Count == 0)
        {
            Log.Error(string.Format("Нет подходящих пацанов для генерации. rarity: {0}, heroLevel: {1}", rarity, Game.data?.heroLevel ?? 0));
            return null;
        }
        // RandomItem gets a non-empty list here, because the empty case has returned above.
        var picked = MRandom.RandomItem(matching)!;
        // The pick is looked up again by id, so an id that the provider cannot resolve is not
        // handed out as a reward.
        if (templates.FindAnyZorodeTemplate(picked.zorodeID) is null)
        {
            Log.Error(string.Format("Шаблон пацана не найден для zorodeID = {0}.", picked.zorodeID));
            return null;
        }
        return picked.zorodeID;
    }
}
