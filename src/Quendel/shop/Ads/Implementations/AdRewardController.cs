/*
 * Runs a rewarded ad for a placement and pays for it in one of two ways. The list form of Handle
 * works out the multiplied rewards, shows the ad and claims the difference; the form answering
 * bool shows the ad and then runs the placement's custom behaviour. Both deal with the permission
 * before the ad is shown, so a failed ad does not give it back. shouldSkipAd is passed on to the
 * network, whose success result decides the payment in either case.
 */
namespace Ads.Implementations;

/// <summary>
/// The reward handler of rewarded advertisements. The caller has already granted the base reward; after a watched ad
/// this grants only the difference to the multiplied reward, silently, and answers the multiplied rewards.
/// </summary>
public sealed class AdRewardController(IAdPermissionController permissions, IRewardAdSettingsProvider settings, IRewardMultiplierController multiplier,
    IAdBehaviourFactory behaviours, Lazy<IRewardController> rewards, Func<IAdsNetwork?> network) : IAdRewardController
{
    /// <summary>
    /// Sent to the network and written as ObjectName on the claim. The multiplier itself comes from
    /// the settings or the caller, not from this text.
    /// </summary>
    public const string RewardId = "Reward x2";
    public const string CustomRewardId = "Free";

    private static readonly ServiceForward<AdRewardController> _instance = new("IAdRewardController");

    private readonly IAdPermissionController _permissions = permissions;
    private readonly IRewardAdSettingsProvider _settings = settings;
    private readonly IRewardMultiplierController _multiplier = multiplier;
    private readonly IAdBehaviourFactory _behaviours = behaviours;
    /// <summary>
    /// Resolved only when there is something to claim, so building this handler does not build the
    /// reward controller.
    /// </summary>
    private readonly Lazy<IRewardController> _rewards = rewards;
    /// <summary>
    /// Asked anew on each call, so a network that appears after construction is still found.
    /// </summary>
    private readonly Func<IAdsNetwork?> _network = network;

    [Inject]
    public AdRewardController(IAdPermissionController permissions, IRewardAdSettingsProvider settings, IRewardMultiplierController multiplier,
        IAdBehaviourFactory behaviours, Lazy<IRewardController> rewards)
        : this(permissions, settings, multiplier, behaviours, rewards, static () => AdManager.inst?.Network)
    {
    }

    public static IAdRewardController? Instance => _instance.Value;

    /// <summary>
    /// NaN as customMultiplier means the placement's table value; any other number, 0 included, is
    /// used as given.
    /// </summary>
    public Task<List<RewardContainer>> Handle(RewardContainer rewardData, EAdTarget adTarget, bool shouldSkipAd, CurrencyOpArgs args,
        float customMultiplier = float.NaN) =>
        Handle([rewardData], adTarget, shouldSkipAd, [args], customMultiplier);

    /// <summary>
    /// Answers the multiplied rewards after a successful ad, and the caller's own list when there
    /// is no network or the ad fails, since that base is already granted.
    /// </summary>
    public async Task<List<RewardContainer>> Handle(List<RewardContainer> rewardData, EAdTarget adTarget, bool shouldSkipAd, List<CurrencyOpArgs> args,
        float customMultiplier = float.NaN)
    {
        // Two views of one result: if Multiply turns 100 into 200, final holds the 200 to answer
        // and toGrant the 100 still to be paid.
        var toGrant = new List<RewardContainer>();
        var final = new List<RewardContainer>();
        for (var i = 0; i < rewardData.Count; i++)
        {
            var reward = rewardData[i];
            if (reward is null)
            {
                Log.Error("ArgumentNullException: reward");
                // A null entry ends the call with an empty list, before an ad is shown or anything
                // is claimed.
                return new List<RewardContainer>();
            }
            // One advertisement pays for the whole list.
            if (i == 0 && !shouldSkipAd) CheckAndUsePermission(adTarget);
            // IsNaN is needed because NaN compares unequal even to itself, so an == test would
            // never match.
            var multiplier = float.IsNaN(customMultiplier) ? _settings.GetRewardValue(adTarget) : customMultiplier;
            var multiplied = _multiplier.Multiply(reward, multiplier);
            final.Add(multiplied);
            toGrant.Add(_multiplier.Difference(multiplied, reward));
        }

        var mechanic = ListMechanic(adTarget);
        // One ad covers the list, so the first entry's detail is reported for all of it; an empty
        // list falls back to Simple.
        var detail = args.Count > 0 ? args[0].MechanicDetail : EMechanicDetail.Simple;
        if (NetworkOrLog(adTarget, "pays nothing more") is not { } network) return rewardData;
        var result = await network.ShowRewardedAsync(RewardId, mechanic, detail, shouldSkipAd);
        if (!result.success) return rewardData;

        // Changes the caller's own args objects, so the extra claim is booked under the ad;
        // MechanicDetail keeps its value.
        foreach (var arg in args)
        {
            arg.MechanicName = mechanic;
            arg.ObjectName = RewardId;
        }
        _rewards.Value.Claim(toGrant, args, silent: true);
        return final;
    }

    /// <summary>
    /// Answers true only once the custom behaviour has run; the other outcomes are logged or come
    /// from an unsuccessful ad.
    /// </summary>
    public async Task<bool> Handle(EAdTarget adTarget, bool shouldSkipAd)
    {
        // A premium restart still uses up a restart.
        CheckAndUsePermission(adTarget);
        // Checked before the ad, so the player does not watch one for a placement that has no
        // mapping.
        if (!TryCustomMechanic(adTarget, out var mechanic, out var detail))
        {
            Log.Error(string.Format("ArgumentOutOfRangeException: {0}, {1}", "adTarget", adTarget));
            return false;
        }
        if (NetworkOrLog(adTarget, "is not granted") is not { } network) return false;
        var result = await network.ShowRewardedAsync(CustomRewardId, mechanic, detail, shouldSkipAd);
        if (!result.success) return false;
        var behaviour = _behaviours.Create(adTarget);
        if (behaviour is null)
        {
            // The mapping accepts these placements, but nothing says what they buy: grant nothing rather than guess.
            Log.Error($"[AdRewardController] {adTarget} has no custom reward; nothing is granted");
            return false;
        }
        behaviour.TakeReward();
        return true;
    }

    /// <summary>
    /// A refusal is only logged and does not stop the caller, so whoever offers the ad must check
    /// HasPermission beforehand.
    /// </summary>
    private void CheckAndUsePermission(EAdTarget target)
    {
        if (_permissions.HasPermission(target)) _permissions.UsePermission(target);
        else Log.Error(string.Format("No permission for {0}. Check with {1} method before.", target, "HasPermission"));
    }

    /// <summary>
    /// An unlisted placement such as QuestReward is logged and reported as Error, and the ad still
    /// goes ahead.
    /// </summary>
    private static EMechanicName ListMechanic(EAdTarget target)
    {
        switch (target)
        {
            case EAdTarget.MinigameReward: return EMechanicName.Minigame;
            case EAdTarget.GrannyTileReward: return EMechanicName.Map;
            case EAdTarget.Achievement: return EMechanicName.Achievement;
            case EAdTarget.DailyFinalReward: return EMechanicName.DailyFinalReward;
            case EAdTarget.OfflineBonus: return EMechanicName.OfflineBonus;
            default:
                Log.Error(string.Format("ArgumentOutOfRangeException({0}, {1})", "adTarget", target));
                return EMechanicName.Error;
        }
    }

    private static bool TryCustomMechanic(EAdTarget target, out EMechanicName mechanic, out EMechanicDetail detail)
    {
        (mechanic, detail) = target switch
        {
            EAdTarget.MinigameReward => (EMechanicName.Minigame, EMechanicDetail.Simple),
            EAdTarget.GrannyTileReward => (EMechanicName.Map, EMechanicDetail.Granny),
            EAdTarget.FightRestart => (EMechanicName.Fight, EMechanicDetail.RestartAdd),
            _ => (EMechanicName.Error, EMechanicDetail.Error),
        };
        // Error doubles as the sign for an unmapped placement. A new custom placement needs an
        // entry here as well as a behaviour from the factory.
        return mechanic != EMechanicName.Error;
    }

    // Without a network the ad cannot run: logged, and the caller falls back to what it pays without one.
    private IAdsNetwork? NetworkOrLog(EAdTarget adTarget, string outcome)
    {
        // Read once, so the instance tested for null is the one the caller uses.
        var network = _network();
        if (network is null) Log.Error($"[AdRewardController] No advertisement network; {adTarget} {outcome}");
        return network;
    }
}
