using Rewards.Data;
using Rewards.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Rewards.Implementations;

/// <summary>Grants currency rewards through the economy; other kinds wait for their own features.</summary>
public sealed class RewardController : IRewardController
{
    private static readonly InstanceHolder<RewardController> _instance = new();

    private readonly IRewardPopupController? _popup;

    public RewardController(IRewardPopupController? popup = null)
    {
        _popup = popup;
        _instance.Set(this);
    }

    public static RewardController? Instance => _instance.Value;

    public void Claim(RewardContainer reward, CurrencyOpArgs? args, List<CurrencyOpArgs>? multipleArgs, bool silent, float modifier)
    {
        if (reward is null)
        {
            Log.Warning("[RewardController] Claim without a reward is ignored");
            return;
        }
        if (!reward.IsCurrency)
        {
            Log.Warning($"[RewardController] Reward '{reward.Id}' of kind {reward.ItemType} can't be granted yet; skipped");
            return;
        }
        var amount = (int)(reward.CountMax * modifier);
        if (amount != 0) Economy.Add(CurrencyContainer.Currency(new Currency(reward.ItemType, amount)), args);
        if (!silent) _popup?.Show(reward).Forget();
    }
}
