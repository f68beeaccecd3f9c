/*
 * Picks one of two offer controllers from the reward's payload when constructed, and Add forwards
 * to it.
 */
namespace Rewards.Implementations.Behaviours;

/// <summary>Puts the offer named by the first payload entry into the shop.</summary>
public sealed class SpecialOfferRewardBehavior : IRewardBehaviour
{
    private readonly ISpecialOfferController? _controller;

    public SpecialOfferRewardBehavior(RewardContainer reward, ISpecialOfferController? starterPack, ISpecialOfferController? premiumPack)
    {
        var first = reward.Payload is { Count: > 0 } payload ? payload[0] : "";
        // TryParse also accepts numeric text such as "99", so IsDefined turns away numbers that
        // match no offer. The controller then stays null and Add does nothing.
        if (Enum.TryParse<ESpecialOfferType>(first, ignoreCase: false, out var type) && Enum.IsDefined(type))
            _controller = type == ESpecialOfferType.StarterPack ? starterPack : premiumPack;
        else Log.Error("ArgumentOutOfRangeException");
    }

    public void Add() => _controller?.Add();
}
